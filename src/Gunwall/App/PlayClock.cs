using Gunwall.Runtime.Timing;

namespace Gunwall.App;

/// <summary>
/// How a run's frames are timed: at a fixed step when it must replay exactly (headless, --fixed-step, a recording
/// being made or replayed at its own step), else by the wall clock.
/// </summary>
public static class PlayClock
{
    public const double Step = 1.0 / 60.0;

    public static double? FixedStep(GameOptions options, PlatformChoice platform) =>
        platform.Script?.Step ?? (platform.Headless || options.FixedStep || options.RecordPath is not null ? Step : null);

    public static IFrameClock Create(double? fixedStep, double? crashAfterSeconds)
    {
        IFrameClock clock = fixedStep is { } step ? new FixedStepClock(step) : new RealClock();
        return crashAfterSeconds is { } seconds ? new ForcedCrashClock(clock, seconds) : clock;
    }
}
