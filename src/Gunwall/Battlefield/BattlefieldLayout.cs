using System.Numerics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Battlefield;

/// <summary>
/// Where everything of the battlefield stands, in world units: the camera starts at the origin with the wall
/// along the left edge of the view, the enemies come from beyond the right edge along the ground line.
/// </summary>
public static class BattlefieldLayout
{
    /// <summary>Half the view at the design size: 12.8 × 7.2 units.</summary>
    public const float ViewHalfWidth = 6.4f;
    public const float ViewHalfHeight = 3.6f;

    /// <summary>The line the enemies walk on where the field is flat.</summary>
    public const float GroundY = -2.2f;

    /// <summary>How far the ground runs each way, well past anything that walks.</summary>
    public const float GroundLeft = -9f;
    public const float GroundRight = 16f;

    /// <summary>The wall's picture hangs from the view's left edge, half way up.</summary>
    public static readonly Vector2 WallPicture = new(-ViewHalfWidth, 0);

    /// <summary>The wall's face towards the enemies: where they stop and strike.</summary>
    public const float WallFaceX = -4.4f;

    /// <summary>The gunner's feet at the top of its track, on the wall's walkway.</summary>
    public static readonly Vector2 GunnerTop = new(-5.25f, GroundY + 2.55f);

    /// <summary>From the top of the track to its foot: straight down the walkway.</summary>
    public static readonly Vector2 GunnerTrack = new(0, -2.95f);

    /// <summary>The camera may pan from the wall to a little past the view's right edge.</summary>
    public const float CameraLimitLeft = -ViewHalfWidth;
    public const float CameraLimitRight = ViewHalfWidth + 2.2f;

    /// <summary>Spawn corners: beyond the right edge even with the camera panned as far as it goes.</summary>
    public const float SpawnLeft = CameraLimitRight + 0.4f;
    public const float SpawnRight = SpawnLeft + 0.8f;

    /// <summary>Rockets start in the sky over the field and dive onto it.</summary>
    public static readonly Bounds RocketArea = Bounds.FromCenterSize(new Vector2(1, 3.1f), new Vector2(7, 0.5f));

    /// <summary>The candidate zone areas: three patches of ground between the wall and the gun's reach.</summary>
    public static readonly float[] ZoneCentres = [-2.3f, 0.5f, 3.3f];
    public static readonly Vector2 ZoneSize = new(2.6f, 2.4f);
}
