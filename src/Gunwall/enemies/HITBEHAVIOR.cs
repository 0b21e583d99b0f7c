namespace Gunwall.Enemies;

/// <summary>Whether a hit pushes the enemy back.</summary>
public enum HITBEHAVIOR
{
    NONE = 0,
    CANKNOCKBACK = 1,
}
