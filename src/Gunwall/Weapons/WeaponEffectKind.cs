using Gunwall.Art.Effects;

namespace Gunwall.Weapons;

/// <summary>The extra effect a hit carries.</summary>
public enum WeaponEffectKind
{
    None = 0,
    Poison = 1,
    Freeze = 2,
    Lightning = 3,
}
