namespace Gunwall.Levels;

/// <summary>Whatever shows how much of the level's enemies has been spawned (the in-game menu).</summary>
public interface IEnemyWaveView
{
    void UpdateEnemyWavePercent(float currentSpawn, float totalEnemy);
}
