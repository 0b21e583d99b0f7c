using Gunwall.Enemies;
using Gunwall.Fortress;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.TutorialPrompts;

namespace Gunwall.App;

/// <summary>The play scene's figures in the run report: the level, how it ended, the stars, the wall, the enemies and the coins.</summary>
public static class PlayReport
{
    /// <summary>Adds the figures when the run ends in a level (the play scene or the tutorial); any other scene adds nothing.</summary>
    public static void Fill(RunReport report, Scene? scene)
    {
        if (scene?.Name is not (PlayingSceneBuilder.SceneName or GameScenes.Tutorial) || scene.Services.Find<GameManager>() is not { } game) return;
        report.Extra["level"] = scene.Services.Get<RunState>().LevelPlaying;
        report.Extra["result"] = ResultOf(game.State);
        report.Extra["stars"] = StarsShown(scene);
        if (scene.FindFirst<Wall>() is { } fortress)
        {
            report.Extra["fortress"] = new Dictionary<string, object> { ["health"] = fortress.currentHealth, ["max"] = fortress.maxHealth };
        }
        if (scene.Services.Find<LevelEnemyManager>() is { } spawner)
        {
            report.Extra["enemies"] = new Dictionary<string, object>
            {
                ["total"] = spawner.totalEnemy,
                ["spawned"] = spawner.currentSpawn,
                ["killed"] = Killed(spawner),
            };
        }
        if (scene.FindFirst<EndlessRecord>() is { } endless)
        {
            report.Extra["endless"] = new Dictionary<string, object> { ["wave"] = endless.Wave, ["best"] = endless.Best };
        }
        if (scene.FindFirst<PlayTally>() is { } tally)
        {
            report.Extra["coins"] = new Dictionary<string, object>
            {
                ["start"] = tally.startCoins,
                ["end"] = scene.Services.Get<Progress>().Coins,
                ["collected"] = tally.collected,
            };
        }
    }

    public static string ResultOf(GameManager.GameState state) => state switch
    {
        GameManager.GameState.Success => "victory",
        GameManager.GameState.GameOver => "gameover",
        _ => "running",
    };

    /// <summary>The stars the victory panel has shown in this run (the stored best may be higher).</summary>
    public static int StarsShown(Scene scene)
    {
        if (scene.FindFirst<VictoryPanel>() is not { } victory) return 0;
        int stars = 0;
        if (victory.Star1 is { ActiveSelf: true }) stars++;
        if (victory.Star2 is { ActiveSelf: true }) stars++;
        if (victory.Star3 is { ActiveSelf: true }) stars++;
        return stars;
    }

    static int Killed(LevelEnemyManager spawner)
    {
        int killed = 0;
        foreach (var copy in spawner.listEnemySpawned)
        {
            if (copy.Get<Enemy>() is { enemyState: EnemyState.Death }) killed++;
        }
        return killed;
    }
}
