using System.Diagnostics;

namespace Gunwall.Runtime.Timing;

/// <summary>Frames last as long as they really took.</summary>
public sealed class RealClock : IFrameClock
{
    long last = Stopwatch.GetTimestamp();

    public double NextFrameSeconds()
    {
        long now = Stopwatch.GetTimestamp();
        double seconds = (now - last) / (double)Stopwatch.Frequency;
        last = now;
        return seconds;
    }
}
