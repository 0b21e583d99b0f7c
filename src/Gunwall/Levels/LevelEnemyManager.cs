using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;

namespace Gunwall.Levels;

/// <summary>
/// Brings the level's enemies in wave by wave, group by group, one copy at a time, between two spawn
/// points, and wins the level once every wave is out and none of its enemies is left.
/// </summary>
public sealed partial class LevelEnemyManager : Behaviour, IListener
{
    public SceneObject? spawnPositionA;
    public SceneObject? spawnPositionB;
    public EnemyWave[] EnemyWaves = [];
    public List<SceneObject> listEnemySpawned = [];
    public int totalEnemy;
    public int currentSpawn;

    /// <summary>Where the groups' enemy kinds are found as templates.</summary>
    public EnemyTemplateLibrary? enemyTemplates;

    protected override void OnCreate() => listEnemySpawned = [];

    protected override void OnFirstFrame()
    {
        if (Services.Find<GameLevelSetup>() is { } setup)
        {
            // The level check keeps play from reaching a level without a record; keep the authored waves if it does.
            if (setup.GetLevelWave() is { } waves) EnemyWaves = waves;
            else Host.Log.Error($"[LevelEnemyManager] No waves for level {Services.Get<RunState>().LevelPlaying}; using the waves set on the spawner");
        }
        totalEnemy = 0;
        foreach (var wave in EnemyWaves)
        {
            foreach (var group in wave.enemySpawns) totalEnemy += group.numberEnemy;
        }
        currentSpawn = 0;
    }

    /// <summary>True while a spawned copy is still in the scene and active there.</summary>
    public bool IsEnemyAlive()
    {
        for (int i = 0; i < listEnemySpawned.Count; i++)
        {
            var enemy = listEnemySpawned[i];
            if (SceneObject.Exists(enemy) && enemy.ActiveInScene) return true;
        }
        return false;
    }

    public void OnPlay() => StartRoutine(SpawnEnemyCo());

    public void OnSuccess() => StopAllRoutines();
}
