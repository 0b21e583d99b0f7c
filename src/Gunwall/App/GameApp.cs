using System.Diagnostics;
using Gunwall.Ads;
using Gunwall.Art;
using Gunwall.Campaign;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Settings;
using Gunwall.TutorialPrompts;

namespace Gunwall.App;

/// <summary>Builds the host from the options, runs frames until told to stop, then reports.</summary>
public static class GameApp
{
    public const int ContentError = 3;

    public static int Run(GameOptions options) => options.Campaign ? CampaignApp.Run(options) : Run(options, null);

    /// <param name="play">Plays the run in place of the first scene and the frame loop, and gives the exit code; the campaign's way in.</param>
    public static int Run(GameOptions options, Func<PlaySession, int>? play)
    {
        if (options.ExportIconDirectory is { } iconFolder) return IconExport.Run(iconFolder);
        var sounds = new SoundStartup();
        // All content is checked before anything opens: the game never starts with half a level.
        GameContent content;
        try
        {
            content = GameContent.Load(options.ContentDirectory);
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine($"gunwall: {e.Message}");
            return ContentError;
        }
        if (options.Level is { } asked && asked > content.Levels.Count)
        {
            Console.Error.WriteLine($"gunwall: --level {asked}: the game has {content.Levels.Count} levels");
            return GameCommandLine.BadUsage;
        }
        using var log = new Log(options.LogPath ?? Path.Combine(Log.DefaultDirectory(), "gunwall.log"));
        log.Info(BuildVersion.StartLine);
        var prefs = new FilePreferences(options.PrefsPath ?? FilePreferences.DefaultPath(), log);
        SettingsRepair.Run(prefs, log);
        PlatformChoice platform;
        try
        {
            platform = PlatformChoice.Create(options, log, GameArt.Build(), WindowChoice.From(options, new PlayerSettings(prefs)));
        }
        catch (InputScriptException e)
        {
            Console.Error.WriteLine($"gunwall: {e.Message}");
            return GameCommandLine.BadUsage;
        }
        int seed = platform.Seed;
        double? fixedStep = PlayClock.FixedStep(options, platform);
        var host = new GameHost(new HostOptions
        {
            Clock = PlayClock.Create(fixedStep, options.CrashAfterSeconds),
            Seed = seed,
            Prefs = prefs,
            Log = log,
            Trace = TraceWriter.Open(options.TracePath),
            Platform = platform.Platform,
            Audio = AudioChoice.For(platform.Headless, log),
        });
        try
        {
            sounds.LoadOnto(host.Audio, log);
            GameScenes.Register(host, new PlayingSceneContent(content.Enemies, content.Guns, content.Fortress));
            GameFlowSetup.Install(host, content.Levels, options.Developer, content.Economy);
            SettingsSetup.Install(host);
            AdScenes.Install(host, options.Ads, content.Economy.rewardedVideoCoins);
            if (play is not null) return play(new PlaySession(host, content, platform));
            OpenFirstScene(host, content, options);
            var stats = RunFrames(host, options, platform.Headless, out double wallSeconds);
            if (options.RecordPath is { } recordPath) platform.SaveRecording(recordPath, seed, fixedStep ?? PlayClock.Step, log);
            platform.SaveScreenshot(options.ScreenshotPath, log);
            if (options.ReportPath is not null) Report(host, stats, wallSeconds).WriteTo(options.ReportPath);
            return 0;
        }
        catch (Exception e) when (!Debugger.IsAttached)
        {
            return CrashHandler.Handle(e, host, options, platform, seed, fixedStep ?? PlayClock.Step);
        }
        finally
        {
            host.Dispose();
        }
    }

    /// <summary>The build's first scene, or straight into the tutorial or the level asked for on the command line.</summary>
    static void OpenFirstScene(GameHost host, GameContent content, GameOptions options)
    {
        if (options.Tutorial)
        {
            host.Scenes.LoadImmediately(GameScenes.Tutorial);
            return;
        }
        if (options.Level is not { } n)
        {
            host.Scenes.LoadImmediately(0);
            return;
        }
        GlobalValue.levelPlaying = n;
        GlobalValue.worldPlaying = content.Levels[n - 1].world;
        host.Scenes.LoadImmediately(PlayingSceneBuilder.SceneName);
    }

    /// <summary>Game seconds a headless run goes on after its level is decided, so the result panel has played out.</summary>
    public const double HeadlessResultSeconds = 5;

    static FrameStats RunFrames(GameHost host, GameOptions options, bool headless, out double wallSeconds)
    {
        var stats = new FrameStats();
        var wall = Stopwatch.StartNew();
        bool toldWhenToStop = options.Frames.HasValue || options.Seconds.HasValue;
        double? decidedAt = null;
        while (!host.QuitRequested && !host.Platform.CloseRequested)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Loop.RunFrame();
            long ticks = Stopwatch.GetTimestamp() - start - host.Loop.LastPresentTicks;
            stats.Record(ticks * 1000.0 / Stopwatch.Frequency, GC.GetAllocatedBytesForCurrentThread() - bytes);
            if (options.Frames is { } f && host.Time.FrameCount >= f) break;
            if (options.Seconds is { } s && host.Time.TimeExact >= s) break;
            if (!headless || toldWhenToStop) continue;
            if (decidedAt is null && IsDecided()) decidedAt = host.Time.TimeExact;
            if (host.Time.TimeExact - decidedAt >= HeadlessResultSeconds) break;
        }
        wallSeconds = wall.Elapsed.TotalSeconds;
        return stats;
    }

    static bool IsDecided() => GameManager.Instance is { State: GameManager.GameState.Success or GameManager.GameState.GameOver };

    static RunReport Report(GameHost host, FrameStats stats, double wallSeconds)
    {
        var report = RunReport.FromStats(stats);
        report.GameSeconds = host.Time.TimeExact;
        report.WallSeconds = wallSeconds;
        report.Scene = host.Scenes.Active?.Name ?? "";
        PlayReport.Fill(report, host.Scenes.Active);
        return report;
    }
}
