namespace Gunwall.Enemies;

/// <summary>Where a hit landed, when the weapon tells.</summary>
public enum BODYPART
{
    NONE = 0,
    HEAD = 1,
    BODY = 2,
    LEG_LEFT = 3,
    LEG_RIGHT = 4,
    KNEE_LEFT = 5,
    KNEE_RIGHT = 6,
}
