namespace Gunwall.Guns;

/// <summary>Gun names and their stored keys, built once so that per-bullet reads allocate nothing.</summary>
public static class GunNames
{
    static readonly string[] Names = [.. Enum.GetNames<GunType>()];
    static readonly string[] StepKeys = [.. Names.Select(n => n + "upgradeCurrent")];
    static readonly string[] DamageKeys = [.. Names.Select(n => n + "UpgradeRangeDamage")];

    public static string Name(GunType gun) => Names[(int)gun];

    public static string UpgradeCurrentKey(GunType gun) => StepKeys[(int)gun];

    public static string UpgradeRangeDamageKey(GunType gun) => DamageKeys[(int)gun];
}
