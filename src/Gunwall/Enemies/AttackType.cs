namespace Gunwall.Enemies;

/// <summary>Which attack component an enemy uses.</summary>
public enum AttackType
{
    Range = 0,
    Melee = 1,
    Throw = 2,
    None = 3,
}
