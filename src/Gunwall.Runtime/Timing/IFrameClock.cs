namespace Gunwall.Runtime.Timing;

/// <summary>Where a frame's raw duration comes from: the wall clock, a fixed step or a test's hand.</summary>
public interface IFrameClock
{
    /// <summary>Seconds since the previous frame.</summary>
    double NextFrameSeconds();
}
