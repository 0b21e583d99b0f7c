namespace Gunwall.Enemies;

/// <summary>Level-design label; no behaviour depends on it.</summary>
public enum ENEMYTYPE
{
    ONGROUND = 0,
    INWATER = 1,
    FLY = 2,
}
