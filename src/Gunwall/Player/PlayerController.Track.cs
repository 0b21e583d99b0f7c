using System.Numerics;

namespace Gunwall.Player;

public sealed partial class PlayerController
{
    /// <summary>Aims the gunner's muzzle at the height of the finger; only the height matters.</summary>
    public void Move()
    {
        var world = Scene!.CameraView.ScreenToWorld(Scene.Input.PointerPosition);
        float wanted = world.Y - offsetWithGun.Y;
        targetPercent = pointA.Y == pointB.Y ? 0 : Math.Clamp((wanted - pointA.Y) / (pointB.Y - pointA.Y), 0, 1);
    }

    /// <summary>Puts a gun just taken in hand where the previous one stood, with no slide.</summary>
    public void ForceMoveToNewPosition()
    {
        SetUpTrack();
        PlaceOnTrack();
    }

    void SetUpTrack()
    {
        if ((pointA - pointB).LengthSquared() >= 9.9999994e-11f) return;
        pointA = Owner.Position;
        pointB = pointA + localPointB;
    }

    void PlaceOnTrack() => Owner.Position = Vector2.Lerp(pointA, pointB, Math.Clamp(movePercent, 0, 1));
}
