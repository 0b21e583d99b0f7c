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
using Gunwall.Tour;
using Gunwall.TutorialPrompts;

namespace Gunwall.App;

/// <summary>Builds the host from the options, runs frames until told to stop, then reports.</summary>
public static partial class GameApp
{
    public const int ContentError = 3;

    const string FirstFrameStep = "first frame";

    /// <summary>Runs the game, or the campaign; a failure nothing else caught, even before the first frame, ends in a crash report.</summary>
    public static int Run(GameOptions options) => options.Campaign ? CampaignApp.Run(options) : Run(options, play: null);

    /// <summary>The game's own start: the content, art, sounds and window were set going before the command line was parsed.</summary>
    public static int Run(GameOptions options, StartInAdvance start) => options.Campaign ? CampaignApp.Run(options) : Run(options, null, start);

    /// <param name="play">Plays the run in place of the first scene and the frame loop, and gives the exit code; the campaign's way in.</param>
    public static int Run(GameOptions options, Func<PlaySession, int>? play, StartInAdvance? start = null)
    {
        try
        {
            return RunGame(options, play, start);
        }
        catch (Exception e) when (!Debugger.IsAttached)
        {
            return CrashHandler.HandleBeforeStart(e, options);
        }
    }

    static int RunGame(GameOptions options, Func<PlaySession, int>? play, StartInAdvance? start)
    {
        if (options.ExportIconDirectory is { } iconFolder) return IconExport.Run(iconFolder);
        var times = start?.Times ?? new StartupTimes();
        times.Mark("command line read");
        var (sounds, art, checking) = BeginWork(options, start, times);
        // The log file opens only once the run is known to go on.
        using var log = start?.TakeLog() ?? StartLog();
        using var early = start is not null ? start.TakeWindow(options) : EarlyWindow.Open(options, log);
        if (early is { IsOpen: true })
        {
            if (start is null) times.Mark("hidden window open");
            // The art is needed before the first frame anyway, and is most often ready by now.
            early.Upload(art.GetAwaiter().GetResult());
            times.Mark("art uploaded");
        }
        if (Checked(checking, options, times, out var content) is { } stopped) return stopped;
        log.Open(options.LogPath ?? Path.Combine(Log.DefaultDirectory(), "gunwall.log"));
        using var prefs = new FilePreferences(options.PrefsPath ?? FilePreferences.DefaultPath(), log, writeInBackground: true);
        SettingsRepair.Run(prefs, log);
        PlatformChoice platform;
        try
        {
            platform = PlatformChoice.Create(options, log, art.GetAwaiter().GetResult(), WindowChoice.From(options, new PlayerSettings(prefs)), early);
        }
        catch (InputScriptException e)
        {
            Console.Error.WriteLine($"gunwall: {e.Message}");
            return GameCommandLine.BadUsage;
        }
        times.Mark("window shown");
        log.Info(GameArt.Source);
        int seed = platform.Seed;
        double? fixedStep = PlayClock.FixedStep(options, platform);
        CodeWarmup? warmup = null;
        var host = new GameHost(new HostOptions
        {
            Clock = PlayClock.Create(fixedStep, options.CrashAfterSeconds),
            Seed = seed,
            Prefs = prefs,
            Log = log,
            Trace = OutputFiles.OpenTrace(options.TracePath),
            Platform = new FirstFramePlatform(platform.Platform, () =>
            {
                times.Mark(FirstFrameStep);
                log.Debug(times.Describe());
                warmup?.Start();
                StartupProfile.End();
            }),
            Audio = early?.TakeAudio() ?? AudioChoice.For(platform.Headless, log),
        });
        platform.Autoplay?.Watch(host);
        platform.Tour?.Watch(host);
        if (platform.Monkey is { } monkey)
        {
            monkey.Bind(host.UI);
            log.Info($"Random input for {options.MonkeySeconds} s with seed {seed}");
        }
        try
        {
            times.Mark("host made");
            sounds.LoadOnto(host.Audio, log);
            GameScenes.Register(host, new PlayingSceneContent(content.Enemies, content.Guns, content.Fortress));
            GameFlowSetup.Install(host, content.Levels, options.Developer, content.Economy);
            host.Services.Add(new EndlessSiegeStarter(content.Levels, content.Enemies));
            SettingsSetup.Install(host);
            AdScenes.Install(host, options.Ads, content.Economy.rewardedVideoCoins);
            if (play is not null) return play(new PlaySession(host, content, platform));
            warmup = CodeWarmup.Attach(host, log);
            OpenFirstScene(host, content, options);
            times.Mark("first scene built");
            // A recording's replay lasts as long as the recorded run, unless the command line says otherwise.
            var runner = new FrameRunner(host, options.Seconds is null ? options with { Frames = options.Frames ?? platform.Script?.Frames } : options, platform.Headless,
                platform.Tour is { } tour ? tour.StageAfterFrame : null) { Warmup = warmup };
            runner.Run();
            if (options.RecordPath is { } recordPath) platform.SaveRecording(recordPath, seed, fixedStep ?? PlayClock.Step, log);
            platform.SaveScreenshot(options.ScreenshotPath, log);
            int written = options.ReportPath is null ? 0 : OutputFiles.WriteReport(Report(host, runner, platform.Tour, times), options.ReportPath);
            return written != 0 ? written : TourResult(platform.Tour);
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
        if (options.Endless)
        {
            host.Services.Get<EndlessSiegeStarter>().Open(host, options.Seed);
            return;
        }
        if (options.Level is not { } n)
        {
            host.Scenes.LoadImmediately(0);
            return;
        }
        var session = host.Services.Get<RunState>();
        session.LevelPlaying = n;
        session.WorldPlaying = content.Levels[n - 1].world;
        host.Scenes.LoadImmediately(PlayingSceneBuilder.SceneName);
    }

    static RunReport Report(GameHost host, FrameRunner runner, TourInput? tour, StartupTimes times)
    {
        var report = RunReport.FromStats(runner.Stats);
        report.GameSeconds = host.Time.TimeExact;
        report.WallSeconds = runner.WallSeconds;
        report.Scene = host.Scenes.Active?.Name ?? "";
        PlayReport.Fill(report, host.Scenes.Active);
        report.Extra["firstFrameClockSeconds"] = times.ClockSecondsAt(FirstFrameStep);
        report.Extra["stages"] = runner.Stages.ToReport();
        // Last, so the collection it forces leaves every other figure as the run made it.
        report.LiveHeapBytes = GC.GetTotalMemory(forceFullCollection: true);
        report.ClosedScenesHeld = host.Scenes.ClosedScenesStillHeld();
        if (tour is not null) report.Extra["tour"] = tour.Finished ? "finished" : $"stopped at {tour.StuckAt ?? tour.Stage}";
        return report;
    }

    /// <summary>A tour that did not get round ends the run with exit code 1; it was told in the log where it stopped.</summary>
    static int TourResult(TourInput? tour)
    {
        if (tour is null || tour.Finished) return 0;
        Console.Error.WriteLine($"gunwall: the tour stopped at \"{tour.StuckAt ?? tour.Stage}\" (the log says why)");
        return 1;
    }
}
