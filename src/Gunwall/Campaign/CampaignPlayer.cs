using System.Diagnostics;
using Gunwall.App;
using Gunwall.Bot;
using Gunwall.Economy;
using Gunwall.Enemies;
using Gunwall.Fortress;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;

namespace Gunwall.Campaign;

/// <summary>
/// One campaign in this process: the bot plays each level from the first not yet passed, replays a lost one up to
/// the tries allowed, opens the star chests earned and shops by the spending policy after every try.
/// </summary>
public sealed partial class CampaignPlayer
{
    /// <summary>A try still undecided after this much game time counts as lost.</summary>
    const double TryLimitSeconds = 900;

    readonly PlaySession session;
    readonly AutoplayInput bot;
    readonly SpendingPolicy policy;
    readonly ShopVisit shop;

    public CampaignPlayer(PlaySession session)
    {
        this.session = session;
        bot = session.Platform.Autoplay ?? throw new InvalidOperationException("a campaign needs the bot's input");
        policy = new SpendingPolicy(session.Content);
        shop = new ShopVisit(session.Host, Frames);
    }

    int Levels => session.Content.Levels.Count;

    /// <summary>Plays to the last level, or stops at the first level lost on every try.</summary>
    public List<LevelRun> Play(int seed, int tries)
    {
        var runs = new List<LevelRun>();
        for (int level = Math.Min(session.Host.Services.Get<Progress>().LevelPass + 1, Levels); level <= Levels && !Closed; level++)
        {
            var run = PlayLevel(seed, level, tries);
            runs.Add(run);
            if (!run.Won) break;
        }
        return runs;
    }

    LevelRun PlayLevel(int seed, int level, int tries)
    {
        var results = new List<TryResult>();
        var bought = new List<string>();
        int earned = 0, spent = 0;
        while (results.Count < tries && !Closed)
        {
            // The wall's next step is what the first fall buys; later falls buy damage again.
            bool firstFall = results.Count == 1 && !results[0].Won;
            var result = PlayTry(level, afterFall: firstFall);
            results.Add(result);
            earned += result.CoinsCollected;
            spent += result.CoinsSpent;
            earned += StarChests.ClaimAll(session.Host.Services.Get<Progress>(), session.Content.Economy.starChest, Levels);
            spent += Shop(level, bought, afterFall: !result.Won, wallFirst: !result.Won && results.Count == 1);
            if (result.Won) break;
        }
        return new LevelRun
        {
            Seed = seed,
            Level = level,
            World = session.Content.Levels[level - 1].world,
            Won = results.Count > 0 && results[^1].Won,
            Stars = session.Host.Services.Get<Progress>().LevelStar(level),
            Tries = results,
            CoinsEarned = earned,
            CoinsSpent = spent,
            Bought = bought,
            LoadoutAfter = Loadout.Read(session.Host.Prefs).ToString(),
            CoinsAfter = session.Host.Services.Get<Progress>().Coins,
        };
    }

    /// <param name="keep">Whether the bot saves by the policy; a probe spends freely.</param>
    TryResult PlayTry(int level, bool keep = true, bool afterFall = false)
    {
        var host = session.Host;
        session.Host.Services.Get<RunState>().LevelPlaying = level;
        session.Host.Services.Get<RunState>().WorldPlaying = session.Content.Levels[level - 1].world;
        (bot.KeepCoins, bot.KeepWorth) = keep ? policy.KeepInPlay(Loadout.Read(host.Prefs), session.Host.Services.Get<Progress>().LevelPass, level, afterFall) : (0, 0);
        bot.ReserveCoins = keep ? policy.Reserve : 0;
        int startCoins = session.Host.Services.Get<Progress>().Coins;
        var wall = Stopwatch.StartNew();
        double start = host.Time.TimeExact;
        var scene = host.Scenes.LoadImmediately(PlayingSceneBuilder.SceneName);
        while (!Closed && host.Time.TimeExact - start < TryLimitSeconds)
        {
            host.Loop.RunFrame();
            if (bot.Finished && scene.Services.Find<GameManager>() is { } playing && playing.Scene == scene) break;
        }
        if (!bot.Finished) ReportUndecided(level, scene);
        bool won = scene.Services.Find<GameManager>() is { State: GameManager.GameState.Success } game && game.Scene == scene;
        int collected = scene.FindFirst<PlayTally>()?.collected ?? 0;
        int spent = Math.Max(0, startCoins + collected - session.Host.Services.Get<Progress>().Coins);
        double share = scene.FindFirst<Wall>() is { maxHealth: > 0 } fortress ? Math.Max(0, fortress.currentHealth / fortress.maxHealth) : 0;
        return new TryResult(won, won ? PlayReport.StarsShown(scene) : 0, collected, spent, share, host.Time.TimeExact - start, wall.Elapsed.TotalSeconds);
    }

    /// <summary>Buys by the policy until it wants nothing more or the shop refuses; gives the coins spent.</summary>
    int Shop(int level, List<string> bought, bool afterFall, bool wallFirst)
    {
        var prefs = session.Host.Prefs;
        int before = session.Host.Services.Get<Progress>().Coins;
        bool opened = false;
        int nextLevel = afterFall ? level : Math.Min(level + 1, Levels);
        while (policy.Next(Loadout.Read(prefs), session.Host.Services.Get<Progress>().Coins, session.Host.Services.Get<Progress>().LevelPass, nextLevel, afterFall, wallFirst) is { } purchase)
        {
            if (!opened) shop.Open();
            opened = true;
            if (!shop.Buy(purchase)) break;
            bought.Add(purchase.ToString());
            wallFirst = false;
        }
        return before - session.Host.Services.Get<Progress>().Coins;
    }

    bool Closed => session.Host.QuitRequested || session.Host.Platform.CloseRequested;

    void Frames(int count)
    {
        for (int i = 0; i < count && !Closed; i++) session.Host.Loop.RunFrame();
    }
}
