using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>How the gunner holds one gun: where the trigger hand sits against the shoulder, where the other hand goes, and how to draw it.</summary>
internal sealed record GunnerGun(
    string Name,
    Vector2 TriggerFromShoulder,
    Vector2? SupportFromTrigger,
    Func<Sketch, Vector2, HeldGun> Draw,
    bool Dual = false)
{
    public static readonly IReadOnlyList<GunnerGun> All =
    [
        new(ArtNames.GunnerPistol, new Vector2(27, 1), null, GunShapes.Pistol),
        new(ArtNames.GunnerDualPistol, new Vector2(27, 2), null, GunShapes.Pistol, Dual: true),
        new(ArtNames.GunnerSubmachine, new Vector2(9, -8), new Vector2(20, 0), GunShapes.Submachine),
        new(ArtNames.GunnerShotgun, new Vector2(7, -4), new Vector2(32, 1), GunShapes.Shotgun),
        new(ArtNames.GunnerMachinegun, new Vector2(6, -24), new Vector2(30, 0), GunShapes.Machinegun),
    ];
}
