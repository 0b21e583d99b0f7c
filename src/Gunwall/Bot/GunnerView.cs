using System.Numerics;
using Gunwall.Guns;

namespace Gunwall.Bot;

/// <summary>The gunner in hand: its gun, its muzzle, the heights its track can bring the muzzle to, and how far it sees.</summary>
/// <param name="LowestAim">The muzzle's height at the bottom of the track.</param>
/// <param name="HighestAim">The muzzle's height at the top of the track.</param>
/// <param name="Reach">How far right of the muzzle the gun detects a target.</param>
public readonly record struct GunnerView(GunType Gun, Vector2 Muzzle, float LowestAim, float HighestAim, float Reach, Vector2 ThrowPoint)
{
    public bool CanAimAt(float bottom, float top) => top >= LowestAim && bottom <= HighestAim;
}
