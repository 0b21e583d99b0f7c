namespace Gunwall.Levels;

/// <summary>One group of a wave: copies of one enemy kind, their timing and their strength bonuses.</summary>
public sealed class EnemySpawn
{
    /// <summary>Seconds before the group's first copy.</summary>
    public float wait = 3;

    /// <summary>The enemy kind to copy, by its name in the enemy content.</summary>
    public string enemy = "";

    public int numberEnemy = 5;

    /// <summary>Seconds after each copy before the next one.</summary>
    public float rate = 1;

    /// <summary>Above 0: that fraction of the enemy's own health is added (0.5 adds 50 %).</summary>
    public float customHealth;

    /// <summary>Above 0: that fraction of the enemy's own walking speed is added.</summary>
    public float customSpeed;

    /// <summary>When true the added speed is drawn per copy between 0 and the full bonus.</summary>
    public bool randomSpeed = true;

    /// <summary>Above 0: that fraction is added to the damage of each of the enemy's attacks.</summary>
    public float customAttackDmg;
}
