using Gunwall.Runtime.Timing;

namespace Gunwall.App;

/// <summary>A developer's test of the crash report: a clock that fails outside every behaviour once its seconds have passed.</summary>
public sealed class ForcedCrashClock(IFrameClock inner, double seconds) : IFrameClock
{
    double elapsed;

    public double NextFrameSeconds()
    {
        double frame = inner.NextFrameSeconds();
        elapsed += frame;
        if (elapsed >= seconds) throw new ForcedCrashException($"Crashed on purpose after {seconds:0.###} s (--crash-after)");
        return frame;
    }
}
