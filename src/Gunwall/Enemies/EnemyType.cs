namespace Gunwall.Enemies;

/// <summary>Level-design label; no behaviour depends on it.</summary>
public enum EnemyType
{
    OnGround = 0,
    InWater = 1,
    Fly = 2,
}
