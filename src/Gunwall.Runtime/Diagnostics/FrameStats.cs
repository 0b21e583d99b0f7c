namespace Gunwall.Runtime.Diagnostics;

/// <summary>
/// Collects how long our code took each frame and how much it allocated, in fixed memory: frame times
/// go into a histogram of 1 % wide classes, so a run of any length (a paused headless loop runs
/// hundreds of thousands of frames a second) costs the same. Recording never allocates.
/// </summary>
public sealed class FrameStats
{
    /// <summary>Frames left out of the allocation figure: loading and JIT allocate freely at first.</summary>
    public const int WarmUpFrames = 120;

    /// <summary>A frame after the first that takes longer than this is a hitch a player notices.</summary>
    public const double HitchMs = 50;

    const double SmallestMs = 0.001;
    const double Growth = 1.01;
    // From 1 µs to well over a minute in 1 % steps; class 0 holds zero and anything smaller.
    const int Classes = 2400;
    static readonly double ClassesPerLog = 1 / Math.Log(Growth);

    readonly int[] counts = new int[Classes];
    readonly double[] largestIn = new double[Classes];
    double totalMs;
    long countedBytes;
    int countedFrames;

    public int Frames { get; private set; }

    public double Mean => Frames == 0 ? 0 : totalMs / Frames;

    public double Max { get; private set; }

    /// <summary>Frames after the first over <see cref="HitchMs"/>.</summary>
    public int Hitches { get; private set; }

    /// <summary>
    /// The worst frame but the first (which pays for start-up and the first scene), and its number counted from 1;
    /// zeroes until there is a second frame. A stall a player sees in play shows here.
    /// </summary>
    public double MaxAfterFirst { get; private set; }
    public int MaxAfterFirstFrame { get; private set; }

    /// <summary>Nearest-rank median within 1 %; always a frame time that actually happened.</summary>
    public double P50 => Percentile(0.50);

    public double P99 => Percentile(0.99);

    /// <summary>Mean bytes per frame over the frames counted after the warm-up; 0 before there are any.</summary>
    public double AllocatedBytesPerFrame => countedFrames == 0 ? 0 : (double)countedBytes / countedFrames;

    /// <summary>Bytes allocated over counted frames whose own figure was given as 0 (read once for a run of frames).</summary>
    public void AddAllocation(long bytes) => countedBytes += bytes;

    /// <param name="countAllocation">False leaves the frame out of the allocation figure (a scene switch builds a whole scene).</param>
    public void Record(double frameMs, long allocatedBytes, bool countAllocation = true)
    {
        if (Frames >= WarmUpFrames && countAllocation)
        {
            countedBytes += allocatedBytes;
            countedFrames++;
        }
        if (Frames > 0 && frameMs > HitchMs) Hitches++;
        Frames++;
        totalMs += frameMs;
        if (Frames == 1 || frameMs > Max) Max = frameMs;
        if (Frames > 1 && (MaxAfterFirstFrame == 0 || frameMs > MaxAfterFirst))
        {
            MaxAfterFirst = frameMs;
            MaxAfterFirstFrame = Frames;
        }
        int c = ClassOf(frameMs);
        counts[c]++;
        if (frameMs > largestIn[c]) largestIn[c] = frameMs;
    }

    static int ClassOf(double ms)
    {
        if (!(ms > SmallestMs)) return 0;
        double position = Math.Log(ms / SmallestMs) * ClassesPerLog;
        return position >= Classes - 2 ? Classes - 1 : (int)position + 1;
    }

    double Percentile(double fraction)
    {
        if (Frames == 0) return 0;
        long rank = Math.Clamp((long)Math.Ceiling(fraction * Frames), 1, Frames);
        long seen = 0;
        for (int c = 0; c < Classes; c++)
        {
            seen += counts[c];
            if (seen >= rank) return largestIn[c];
        }
        return Max;
    }
}
