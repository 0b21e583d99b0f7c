namespace Gunwall.Runtime.Timing;

/// <summary>Every frame lasts the same: with a seed this replays a game exactly.</summary>
public sealed class FixedStepClock(double stepSeconds = 1.0 / 60.0) : IFrameClock
{
    public double StepSeconds { get; } = stepSeconds > 0 ? stepSeconds : throw new ArgumentOutOfRangeException(nameof(stepSeconds));

    public double NextFrameSeconds() => StepSeconds;
}
