namespace Gunwall.Runtime.Timing;

/// <summary>A clock tests set by hand before each frame.</summary>
public sealed class ManualClock(double stepSeconds = 1.0 / 60.0) : IFrameClock
{
    public double StepSeconds { get; set; } = stepSeconds;

    public double NextFrameSeconds() => StepSeconds;
}
