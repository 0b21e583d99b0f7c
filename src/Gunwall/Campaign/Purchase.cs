using Gunwall.Guns;

namespace Gunwall.Campaign;

/// <summary>One shop step: a gun's next upgrade, or the wall's when <see cref="Gun"/> is null.</summary>
/// <param name="Value">Damage a level gains per coin spent; 0 for the wall.</param>
public readonly record struct Purchase(GunType? Gun, int Price, float Value)
{
    public override string ToString() => (Gun is { } gun ? GunNames.Name(gun) : "wall") + " for " + Price;
}
