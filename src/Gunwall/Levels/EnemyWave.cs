namespace Gunwall.Levels;

/// <summary>A wave: its groups, spawned one after another.</summary>
public sealed class EnemyWave
{
    /// <summary>Seconds before the wave's first group begins.</summary>
    public float wait = 3;

    public EnemySpawn[] enemySpawns = [];
}
