namespace Gunwall.Player;

/// <summary>The extra effect a hit carries.</summary>
public enum WEAPON_EFFECT
{
    NONE = 0,
    POISON = 1,
    FREEZE = 2,
    LIGHTING = 3,
}
