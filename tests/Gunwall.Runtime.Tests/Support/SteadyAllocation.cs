namespace Gunwall.Runtime.Tests.Support;

/// <summary>
/// Bytes this thread allocates over a window of steady work. On a loaded machine the runtime itself may allocate once
/// in a while on the test's thread (late tiering, lazy set-up of framework paths first met after the warm-up), so the
/// window is repeated until one allocates nothing, a few tries at the most, and the window after that is the one
/// measured: work that allocates every time, or in every window, still fails.
/// </summary>
internal static class SteadyAllocation
{
    const int QuietTries = 4;

    public static long Of(Action window)
    {
        for (int i = 0; i < QuietTries && Once(window) != 0; i++) { }
        return Once(window);
    }

    static long Once(Action window)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        window();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
