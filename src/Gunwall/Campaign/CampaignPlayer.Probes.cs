using Gunwall.Levels;
using Gunwall.Progression;
using Gunwall.Runtime;

namespace Gunwall.Campaign;

public sealed partial class CampaignPlayer
{
    /// <summary>
    /// One try of every level with every upgrade bought, or with none, whatever the tries before it did. Each level
    /// starts from the starting balance, so what a try shows is the loadout's doing, not coins saved by the tries before.
    /// </summary>
    public List<LevelRun> Probe(int seed, bool everyUpgrade)
    {
        var prefs = session.Host.Prefs;
        var runs = new List<LevelRun>();
        for (int level = 1; level <= Levels && !Closed; level++)
        {
            session.Host.Services.Get<Progress>().LevelPass = level - 1;
            session.Host.Services.Get<Progress>().Coins = EconomyForecast.StartCoins;
            if (everyUpgrade) FullLoadout.Write(prefs, session.Content);
            var result = PlayTry(level, keep: false);
            runs.Add(new LevelRun
            {
                Seed = seed,
                Level = level,
                World = session.Content.Levels[level - 1].world,
                Won = result.Won,
                Stars = result.Stars,
                Tries = [result],
                LoadoutAfter = Loadout.Read(prefs).ToString(),
                CoinsAfter = session.Host.Services.Get<Progress>().Coins,
            });
        }
        return runs;
    }

    /// <summary>A try that never ended is a fault of the level or the game: the log says who was still out there.</summary>
    void ReportUndecided(int level, Gunwall.Runtime.Scene scene)
    {
        var left = scene.Services.Find<LevelEnemyManager>()?.listEnemySpawned.Where(e => e.ActiveInScene)
            .Select(e => $"{e.Name} at ({e.Position.X:0.0}, {e.Position.Y:0.0}) {e.Get<Gunwall.Enemies.Enemy>()?.enemyState}") ?? [];
        session.Log.Warning($"Level {level} was still undecided after {TryLimitSeconds} s; enemies left: {string.Join("; ", left)}");
    }
}
