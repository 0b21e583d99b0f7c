namespace Gunwall.Enemies;

/// <summary>What an enemy is doing; HIT is kept for content that names it, no code enters it.</summary>
public enum EnemyState
{
    Spawning = 0,
    Idle = 1,
    Attack = 2,
    Walk = 3,
    Hit = 4,
    Death = 5,
}
