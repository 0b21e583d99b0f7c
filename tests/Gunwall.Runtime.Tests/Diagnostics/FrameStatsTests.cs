using Gunwall.Runtime.Diagnostics;

namespace Gunwall.Runtime.Tests.Diagnostics;

public sealed class FrameStatsTests
{
    [Fact]
    public void No_frames_give_zeroes()
    {
        var stats = new FrameStats();

        Assert.Equal([0.0, 0, 0, 0, 0], [stats.Mean, stats.P50, stats.P99, stats.Max, stats.AllocatedBytesPerFrame]);
    }

    [Fact]
    public void Percentiles_are_nearest_rank_over_unsorted_frames()
    {
        var stats = new FrameStats();
        // 1..100 ms in a scrambled order: 37 is coprime with 100, so every value appears once.
        for (int i = 0; i < 100; i++) stats.Record(i * 37 % 100 + 1, 0);

        Assert.Equal(100, stats.Frames);
        Assert.Equal(50.5, stats.Mean, 9);
        Assert.Equal(50, stats.P50);
        Assert.Equal(99, stats.P99);
        Assert.Equal(100, stats.Max);
    }

    [Theory]
    [InlineData(new double[] { 400 }, 0, 0)]
    [InlineData(new double[] { 400, 3, 9, 2 }, 9, 3)]
    [InlineData(new double[] { 1, 0, 0 }, 0, 2)]
    [InlineData(new double[] { 400, 5, 80, 80 }, 80, 3)]
    public void The_worst_frame_after_the_first_leaves_out_start_up(double[] frames, double worst, int at)
    {
        var stats = new FrameStats();

        foreach (double ms in frames) stats.Record(ms, 0);

        Assert.Equal(worst, stats.MaxAfterFirst);
        Assert.Equal(at, stats.MaxAfterFirstFrame);
    }

    [Fact]
    public void Figures_follow_frames_recorded_after_they_were_read()
    {
        var stats = new FrameStats();
        stats.Record(2, 0);
        Assert.Equal(2, stats.P99);

        stats.Record(8, 0);

        Assert.Equal(8, stats.P99);
        Assert.Equal(2, stats.P50);
        Assert.Equal(5, stats.Mean);
    }

    [Fact]
    public void Storage_grows_past_the_initial_capacity()
    {
        var stats = new FrameStats(initialCapacity: 4);

        for (int i = 10; i >= 1; i--) stats.Record(i, 0);

        Assert.Equal(10, stats.Frames);
        Assert.Equal(5, stats.P50);
        Assert.Equal(10, stats.Max);
    }

    [Theory]
    [InlineData(120, 0)]
    [InlineData(121, 50)]
    [InlineData(130, 50)]
    public void Allocation_is_averaged_over_frames_after_the_warm_up(int frames, double expected)
    {
        var stats = new FrameStats();

        for (int i = 0; i < frames; i++) stats.Record(1, i < FrameStats.WarmUpFrames ? 100_000 : 50);

        Assert.Equal(expected, stats.AllocatedBytesPerFrame);
    }

    [Fact]
    public void Recording_allocates_nothing_within_capacity()
    {
        var stats = new FrameStats(initialCapacity: 2048);
        stats.Record(1, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) stats.Record(i, i);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
