/*
 * Runs one game from parsed options to an exit code. Run hands campaign runs to CampaignApp;
 * otherwise it opens a GameSession, loads a first scene, loops frames, then saves the screenshot
 * and report while the session is still open. Each frame's time and allocation go into a
 * FrameStats, which Report joins with the clocks and the active scene.
 */
using System.Diagnostics;
using Gunwall.Campaign;
using Gunwall.GameFlow;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Scenes;

namespace Gunwall.App;

/// <summary>Builds the host from the options, runs frames until told to stop, then reports.</summary>
public static class GameApp
{
    public const int ContentError = 3;

    public static int Run(GameOptions options)
    {
        if (options.Campaign) return CampaignApp.Run(options);
        int opened = GameSession.TryOpen(options, out var session);
        // A null session means TryOpen has already printed the reason, so its exit code is simply
        // passed on.
        if (session is null) return opened;
        using (session)
        {
            var host = session.Host;
            OpenFirstScene(host, session.Content, options);
            var stats = RunFrames(host, options, session.Platform.Headless, out double wallSeconds);
            session.Platform.SaveScreenshot(options.ScreenshotPath, session.Log);
            if (options.ReportPath is not null) Report(host, stats, wallSeconds).WriteTo(options.ReportPath);
            return 0;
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
        // Levels are numbered from 1, so level 1 reads Levels[0]; TryOpen has already refused
        // numbers above the count. Both globals are set before the load, so the scene can read
        // them while it is built.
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
            // Present time is taken out, so waiting for the display does not count as frame work.
            long ticks = Stopwatch.GetTimestamp() - start - host.Loop.LastPresentTicks;
            stats.Record(ticks * 1000.0 / Stopwatch.Frequency, GC.GetAllocatedBytesForCurrentThread() - bytes);
            // Limits are tested after the frame, so a Frames value of 0 still runs one.
            if (options.Frames is { } f && host.Time.FrameCount >= f) break;
            if (options.Seconds is { } s && host.Time.TimeExact >= s) break;
            if (!headless || toldWhenToStop) continue;
            if (decidedAt is null && IsDecided()) decidedAt = host.Time.TimeExact;
            // While decidedAt is null the subtraction is null and the comparison false, so an
            // undecided level plays on. Decided at 12 s, the run ends on the first frame at or
            // past 17 s.
            if (host.Time.TimeExact - decidedAt >= HeadlessResultSeconds) break;
        }
        wallSeconds = wall.Elapsed.TotalSeconds;
        return stats;
    }

    /// <summary>
    /// False when there is no GameManager, because null fails the pattern.
    /// </summary>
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
