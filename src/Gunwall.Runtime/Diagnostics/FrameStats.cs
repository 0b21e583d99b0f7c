namespace Gunwall.Runtime.Diagnostics;

/// <summary>
/// Collects how long our code took each frame and how much it allocated. Recording never
/// allocates except when the preallocated storage has to double.
/// </summary>
public sealed class FrameStats(int initialCapacity = 1 << 16)
{
    /// <summary>Frames left out of the allocation figure: loading and JIT allocate freely at first.</summary>
    public const int WarmUpFrames = 120;

    double[] frameMs = new double[Math.Max(1, initialCapacity)];
    double[] sorted = [];
    bool sortedIsCurrent;
    double totalMs;
    long bytesAfterWarmUp;

    public int Frames { get; private set; }

    public double Mean => Frames == 0 ? 0 : totalMs / Frames;

    public double Max { get; private set; }

    /// <summary>
    /// The worst frame but the first (which pays for start-up and the first scene), and its number counted from 1;
    /// zeroes until there is a second frame. A stall a player sees in play shows here.
    /// </summary>
    public double MaxAfterFirst { get; private set; }
    public int MaxAfterFirstFrame { get; private set; }

    /// <summary>Nearest-rank median, so it is always a frame time that actually happened.</summary>
    public double P50 => Percentile(0.50);

    public double P99 => Percentile(0.99);

    /// <summary>Mean bytes per frame after the warm-up frames; 0 before there are any.</summary>
    public double AllocatedBytesPerFrame =>
        Frames > WarmUpFrames ? (double)bytesAfterWarmUp / (Frames - WarmUpFrames) : 0;

    public void Record(double frameMs, long allocatedBytes)
    {
        if (Frames == this.frameMs.Length) Array.Resize(ref this.frameMs, this.frameMs.Length * 2);
        this.frameMs[Frames] = frameMs;
        if (Frames >= WarmUpFrames) bytesAfterWarmUp += allocatedBytes;
        Frames++;
        totalMs += frameMs;
        if (Frames == 1 || frameMs > Max) Max = frameMs;
        if (Frames > 1 && (MaxAfterFirstFrame == 0 || frameMs > MaxAfterFirst))
        {
            MaxAfterFirst = frameMs;
            MaxAfterFirstFrame = Frames;
        }
        sortedIsCurrent = false;
    }

    double Percentile(double fraction)
    {
        if (Frames == 0) return 0;
        if (!sortedIsCurrent) SortFrames();
        int rank = (int)Math.Ceiling(fraction * Frames);
        return sorted[Math.Clamp(rank, 1, Frames) - 1];
    }

    void SortFrames()
    {
        if (sorted.Length < Frames) sorted = new double[frameMs.Length];
        Array.Copy(frameMs, sorted, Frames);
        Array.Sort(sorted, 0, Frames);
        sortedIsCurrent = true;
    }
}
