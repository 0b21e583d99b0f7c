using System.Numerics;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Bot;

/// <summary>
/// What the bot knows of the level at one decision, as plain values: the threats, the coins, the wall, the
/// gunner and what each HUD button would do. Filled from the running scene, or by hand in a test.
/// </summary>
public sealed class BattleSnapshot
{
    static readonly Func<Vector2, bool> AnywhereOpen = static _ => true;

    public float Time { get; set; }
    public float TimeScale { get; set; } = 1;
    public CameraView Camera { get; set; } = CameraView.Default;

    /// <summary>Whether a press at this design-screen point lands on the move area rather than on a HUD widget.</summary>
    public Func<Vector2, bool> IsFieldAt { get; set; } = AnywhereOpen;

    /// <summary>The fortress's face towards the enemies, in world x.</summary>
    public float WallX { get; set; }

    /// <summary>The fortress's health as a share of its full health.</summary>
    public float FortressShare { get; set; } = 1;

    public int Coins { get; set; }
    public GunnerView Gunner { get; set; }
    public GrenadeFlight GrenadeFlight { get; set; }

    /// <summary>What a grenade deals each enemy in its blast, and a rocket each enemy on the field.</summary>
    public float GrenadeDamage { get; set; }
    public float RocketDamage { get; set; }
    public List<EnemySighting> Enemies { get; } = [];
    public List<Vector2> CoinsOnField { get; } = [];
    public List<GunOffer> Guns { get; } = [];
    public List<ZoneOffer> Zones { get; } = [];

    /// <summary>The places a zone can be put, as world boxes.</summary>
    public List<Bounds> ZoneAreas { get; } = [];

    public HudControl Grenade { get; set; }
    public HudControl Rocket { get; set; }
    public HudControl Speed { get; set; }

    /// <summary>A zone button was pressed and the game waits for the touch that places it.</summary>
    public bool PlacingZone { get; set; }

    public bool IsOnScreen(Vector2 world) => DesignScreen.Rect.Contains(Camera.WorldToScreen(world));

    /// <summary>How far an enemy's front is from the wall.</summary>
    public float GapToWall(in EnemySighting enemy) => MathF.Max(0, enemy.Body.Min.X - WallX);

    public void Clear()
    {
        Enemies.Clear();
        CoinsOnField.Clear();
        Guns.Clear();
        Zones.Clear();
        ZoneAreas.Clear();
        Grenade = Rocket = Speed = HudControl.None;
        PlacingZone = false;
    }
}
