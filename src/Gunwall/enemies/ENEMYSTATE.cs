namespace Gunwall.Enemies;

/// <summary>What an enemy is doing; HIT is kept for content that names it, no code enters it.</summary>
public enum ENEMYSTATE
{
    SPAWNING = 0,
    IDLE = 1,
    ATTACK = 2,
    WALK = 3,
    HIT = 4,
    DEATH = 5,
}
