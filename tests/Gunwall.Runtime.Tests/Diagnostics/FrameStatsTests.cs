/*
 * Checks the timing and allocation figures gathered from recorded frames. Each test feeds frame
 * times in milliseconds and allocated bytes, then reads the figures, which must stay right when
 * reads and records alternate. Two exclusions matter throughout: the first frame is left out of
 * the hitch count and the after-first maximum, and the warm-up frames are left out of the
 * allocation average.
 */
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Tests.Support;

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
        // Nearest rank picks a recorded frame: the 50th of 100 sorted values is 50, with no
        // averaging with 51 as a median would do.
        Assert.Equal(50, stats.P50);
        Assert.Equal(99, stats.P99);
        Assert.Equal(100, stats.Max);
    }

    /// <summary>
    /// Frames are numbered from 1, and 0 means there was none after the first. Even a 0 ms frame
    /// takes the place, as the third case gives frame 2, and a tie keeps the earlier frame, as the
    /// two 80s give frame 3.
    /// </summary>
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
        // Reading here, between two records, would expose a sorted or cached result that is not
        // refreshed afterwards.
        Assert.Equal(2, stats.P99);

        stats.Record(8, 0);

        Assert.Equal(8, stats.P99);
        Assert.Equal(2, stats.P50);
        Assert.Equal(5, stats.Mean);
    }

    [Fact]
    public void Percentiles_of_a_long_run_stay_within_one_percent_and_are_times_that_happened()
    {
        var stats = new FrameStats();
        var random = new Random(3);
        var times = new double[200_000];
        for (int i = 0; i < times.Length; i++)
        {
            times[i] = Math.Round(0.05 + random.NextDouble() * random.NextDouble() * 40, 4);
            stats.Record(times[i], 0);
        }
        Array.Sort(times);

        // Rank 100,000 of 200,000 is index 99,999, and rank 198,000 is index 197,999. The estimate
        // may be off by 1% of the exact value.
        Assert.Equal(times[99_999], stats.P50, times[99_999] * 0.01);
        Assert.Equal(times[197_999], stats.P99, times[197_999] * 0.01);
        // The figure must be a time that was recorded, not the edge or middle of some range of
        // times.
        Assert.Contains(stats.P50, times);
        Assert.Contains(stats.P99, times);
    }

    /// <summary>
    /// Exactly 50 ms is not a hitch, so the second case counts only 50.5 and 80; the 400 ms first
    /// frame never counts.
    /// </summary>
    [Theory]
    [InlineData(new[] { 400.0, 10, 20 }, 0)]
    [InlineData(new[] { 10.0, 50, 50.5, 80, 16 }, 2)]
    [InlineData(new[] { 10.0 }, 0)]
    public void Hitches_count_frames_over_50_ms_after_the_first(double[] frames, int hitches)
    {
        var stats = new FrameStats();

        foreach (double ms in frames) stats.Record(ms, 0);

        Assert.Equal(hitches, stats.Hitches);
    }

    [Fact]
    public void Frames_left_out_of_the_allocation_figure_do_not_count_at_all()
    {
        var stats = new FrameStats();
        for (int i = 0; i < FrameStats.WarmUpFrames; i++) stats.Record(1, 0);

        stats.Record(1, 30);
        stats.Record(1, 5_000_000, countAllocation: false);
        stats.Record(1, 10);

        // 30 and 10 average to 20 over two frames. Were the excluded frame still counted in the
        // divisor, the result would be about 13.3.
        Assert.Equal(20, stats.AllocatedBytesPerFrame);
    }

    /// <summary>
    /// The warm-up is 120 frames: a run of just that length has nothing to average and gives 0, and
    /// frame 121 is the first to count.
    /// </summary>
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
    public void Recording_allocates_nothing_however_long_the_run()
    {
        var stats = new FrameStats();
        // The first pass lets the runtime finish compiling the loop (tiering up mid-loop allocates on this thread).
        RecordMany(stats);

        Assert.Equal(0, SteadyAllocation.Of(() => RecordMany(stats)));
    }

    static void RecordMany(FrameStats stats)
    {
        // Times cycle from 0 to 99.6 ms, so the run covers many different values instead of
        // repeating one.
        for (int i = 0; i < 1_000_000; i++) stats.Record(i % 997 * 0.1, i);
    }
}
