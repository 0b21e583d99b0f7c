using BenchmarkDotNet.Attributes;

namespace Gunwall.Benchmarks;

/// <summary>The run loop reads an allocation counter twice a frame: the current thread's, or every thread's, exactly or by the blocks handed out.</summary>
[MedianColumn]
public class AllocationCounterBenchmarks
{
    [Benchmark(Baseline = true)]
    public long CurrentThread() => GC.GetAllocatedBytesForCurrentThread();

    [Benchmark]
    public long AllThreadsExactly() => GC.GetTotalAllocatedBytes(precise: true);

    [Benchmark]
    public long AllThreadsByBlock() => GC.GetTotalAllocatedBytes(precise: false);
}
