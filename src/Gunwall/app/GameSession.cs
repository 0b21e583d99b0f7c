/*
 * Turns options into a ready host in a fixed order: content, level check, log and preferences,
 * platform, then the host with its scenes. The constructor is private, so sessions come from
 * TryOpen; on a failure it handles, it leaves the session null, prints to stderr and returns a
 * nonzero code. The caller owns the session and must dispose it, which closes the host and then
 * the log.
 */
using Gunwall.Art;
using Gunwall.GameFlow;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Scenes;

namespace Gunwall.App;

/// <summary>A started game: its checked content, log, platform and host with every scene registered, before the first scene opens.</summary>
public sealed class GameSession : IDisposable
{
    GameSession(GameContent content, Log log, PlatformChoice platform, GameHost host)
    {
        Content = content;
        Log = log;
        Platform = platform;
        Host = host;
    }

    public GameContent Content { get; }
    public Log Log { get; }
    public PlatformChoice Platform { get; }
    public GameHost Host { get; }

    /// <summary>Opens a session, or prints why not and gives the exit code: 3 for broken content, 2 for a bad replay script.</summary>
    public static int TryOpen(GameOptions options, out GameSession? session, string? prefsPath = null)
    {
        session = null;
        // All content is checked before anything opens: the game never starts with half a level.
        GameContent content;
        try
        {
            content = GameContent.Load(options.ContentDirectory);
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine($"gunwall: {e.Message}");
            return GameApp.ContentError;
        }
        // With 12 levels, 12 passes and 13 is refused; when no level was given the test is
        // skipped.
        if (options.Level is { } asked && asked > content.Levels.Count)
        {
            Console.Error.WriteLine($"gunwall: --level {asked}: the game has {content.Levels.Count} levels");
            return GameCommandLine.BadUsage;
        }
        var log = new Log(options.LogPath ?? Path.Combine(Log.DefaultDirectory(), "gunwall.log"));
        var prefs = new FilePreferences(prefsPath ?? options.PrefsPath ?? FilePreferences.DefaultPath(), log);
        PlatformChoice platform;
        try
        {
            platform = PlatformChoice.Create(options, log, GameArt.Build());
        }
        catch (InputScriptException e)
        {
            // No session exists yet to own the log, so it has to be closed here.
            log.Dispose();
            Console.Error.WriteLine($"gunwall: {e.Message}");
            return GameCommandLine.BadUsage;
        }
        // A headless run steps 1/60 s a frame whatever the real speed, so 300 frames make 5 game
        // seconds. Without a given seed the tick count is used, so runs differ.
        var host = new GameHost(new HostOptions
        {
            Clock = platform.Headless || options.FixedStep ? new FixedStepClock(1.0 / 60.0) : new RealClock(),
            Seed = options.SeedGiven ? options.Seed : Environment.TickCount,
            Prefs = prefs,
            Log = log,
            Trace = TraceWriter.Open(options.TracePath),
            Platform = platform.Platform,
        });
        GameScenes.Register(host, new PlayingSceneContent(content.Enemies, content.Guns, content.Fortress));
        GameFlowSetup.Install(host, content.Levels, options.Developer, content.Economy);
        AdScenes.Install(host, options.Ads, content.Economy.rewardedVideoCoins);
        session = new GameSession(content, log, platform, host);
        return 0;
    }

    public void Dispose()
    {
        // The host was built with this log and may still write to it while closing, so the log
        // goes last.
        Host.Dispose();
        Log.Dispose();
    }
}
