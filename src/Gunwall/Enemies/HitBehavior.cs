namespace Gunwall.Enemies;

/// <summary>Whether a hit pushes the enemy back.</summary>
public enum HitBehavior
{
    None = 0,
    CanKnockBack = 1,
}
