using System.Diagnostics;
using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;

namespace Gunwall.App;

/// <summary>
/// Runs frames until the game quits, the window closes or the command line's limit is reached, timing each.
/// --seconds and --monkey count unscaled time, the time that passes for the player, so a paused game or an ad
/// still ends the run. Allocation is counted over all threads (sound synthesis and saving run off the main
/// thread), leaving out scene switches: the exact all-thread counter costs microseconds, so it is read only
/// where a run of counted frames begins and ends, and at each switch.
/// </summary>
public sealed class FrameRunner
{
    /// <summary>Game seconds a headless run goes on after its level is decided, so the result panel has played out.</summary>
    public const double HeadlessResultSeconds = 5;

    // After a switch the new scene's behaviours start in the next frame, which allocates by design.
    const int FramesLeftOutPerSwitch = 1;

    readonly GameHost host;
    readonly GameOptions options;
    readonly bool headless;
    readonly Func<string> stage;
    int framesToLeaveOut;
    long? countedSince;

    /// <param name="stage">Names the stage each frame belongs to in <see cref="Stages"/>; the active scene's name when not given.</param>
    public FrameRunner(GameHost host, GameOptions options, bool headless, Func<string>? stage = null)
    {
        this.host = host;
        this.options = options;
        this.headless = headless;
        this.stage = stage ?? (() => host.Scenes.Active?.Name ?? "");
    }

    public FrameStats Stats { get; } = new();

    /// <summary>The run's code warm-up, whose allocations the figure leaves out.</summary>
    public CodeWarmup? Warmup { get; init; }

    /// <summary>The worst frame of each scene visited (or each stop of a tour), in order.</summary>
    public StageFrames Stages { get; } = new();

    public double WallSeconds { get; private set; }

    public void Run()
    {
        var wall = Stopwatch.StartNew();
        double? limit = options.MonkeySeconds ?? options.Seconds;
        // A tour ends itself once it has been everywhere.
        bool toldWhenToStop = options.Frames.HasValue || limit.HasValue || options.Tour;
        double? decidedAt = null;
        host.Scenes.Switching += EndCountedRun;
        host.Scenes.Switched += LeaveOutSwitch;
        try
        {
            while (!host.QuitRequested && !host.Platform.CloseRequested)
            {
                RunTimedFrame();
                if (options.Frames is { } f && host.Time.FrameCount >= f) break;
                if (limit is { } s && host.Time.UnscaledTime >= s) break;
                if (!headless || toldWhenToStop) continue;
                if (decidedAt is null && IsDecided(host)) decidedAt = host.Time.TimeExact;
                if (host.Time.TimeExact - decidedAt >= HeadlessResultSeconds) break;
            }
        }
        finally
        {
            EndCountedRun();
            host.Scenes.Switched -= LeaveOutSwitch;
            host.Scenes.Switching -= EndCountedRun;
            WallSeconds = wall.Elapsed.TotalSeconds;
        }
    }

    void RunTimedFrame()
    {
        bool counted = framesToLeaveOut == 0 && Stats.Frames >= FrameStats.WarmUpFrames;
        if (framesToLeaveOut > 0) framesToLeaveOut--;
        if (counted) countedSince ??= AllocatedSoFar();
        long start = Stopwatch.GetTimestamp();
        host.Loop.RunFrame();
        long whole = Stopwatch.GetTimestamp() - start;
        double ms = (whole - host.Loop.LastPresentTicks) * 1000.0 / Stopwatch.Frequency;
        Stats.Record(ms, 0, counted);
        // The stage of the scene the frame ended in: a switch frame belongs to the scene it built.
        Stages.Record(stage(), ms, whole * 1000.0 / Stopwatch.Frequency);
    }

    // The part of the switch frame before the switch counts; tearing down the old scene and building the new one do not.
    void LeaveOutSwitch(Scene scene) => framesToLeaveOut = FramesLeftOutPerSwitch;

    void EndCountedRun()
    {
        if (countedSince is not { } since) return;
        Stats.AddAllocation(AllocatedSoFar() - since);
        countedSince = null;
    }

    // The code warm-up compiles once, off the frame, like a scene switch builds once: its bytes are left out too.
    long AllocatedSoFar() => GC.GetTotalAllocatedBytes(precise: true) - (Warmup?.AllocatedBytes ?? 0);

    static bool IsDecided(GameHost host) => host.Scenes.Active?.Services.Find<GameManager>() is { State: GameManager.GameState.Success or GameManager.GameState.GameOver };
}
