namespace Gunwall.Weapons;

/// <summary>
/// The extra effect of a weapon's hits with its chances and durations. Shared by reference: whoever
/// creates it owns it, receivers only read it and roll the chances themselves.
/// </summary>
public sealed class WeaponEffect
{
    public WeaponEffectKind effectType = WeaponEffectKind.None;

    // Kept for content that sets them; no hit reads them.
    public int normalDamageMin = 30;
    public int normalDamageMax = 50;

    public float poisonChance = 0.1f;
    public float poisonTime = 5;
    public float poisonDamagePerSec = 80;
    public float freezeChance = 0.1f;
    public float freezeTime = 5;
}
