using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Gunwall.App;

/// <summary>
/// When each step of a start was done, counted from the process's start, for one debug line in the log once the
/// first frame is on screen: where a slow start spends its time, and how much of it the compiler takes.
/// Steps may be marked from any thread.
/// </summary>
internal sealed class StartupTimes
{
    readonly Lock gate = new();
    readonly List<(string Step, long At)> steps = [];

    // Asking the system when the process started takes milliseconds the first time: it is asked on a worker.
    readonly Task<long> processStart = Task.Run(() => Stopwatch.GetTimestamp() - (long)(SinceProcessStart().TotalSeconds * Stopwatch.Frequency));

    public void Mark(string step)
    {
        long now = Stopwatch.GetTimestamp();
        lock (gate) steps.Add((step, now));
    }

    /// <summary>
    /// When the step was done, on the system's monotonic clock in seconds (the clock every process reads alike), so a
    /// program that started this one can time the start from its own reading; null if the step was not done.
    /// </summary>
    public double? ClockSecondsAt(string step)
    {
        lock (gate)
        {
            foreach (var (name, at) in steps)
            {
                if (name == step) return at / (double)Stopwatch.Frequency;
            }
        }
        return null;
    }

    /// <summary>The steps in the order they were done, e.g. "Start-up: command line read 104 ms, content checked 388 ms, ...".</summary>
    public string Describe()
    {
        long start = processStart.GetAwaiter().GetResult();
        var line = new System.Text.StringBuilder("Start-up:");
        lock (gate)
        {
            steps.Sort((a, b) => a.At.CompareTo(b.At));
            foreach (var (step, at) in steps) line.Append(CultureInfo.InvariantCulture, $" {step} {Milliseconds(Stopwatch.GetElapsedTime(start, at))},");
        }
        line.Append(CultureInfo.InvariantCulture,
            $" {JitInfo.GetCompiledMethodCount():N0} methods compiled ({Milliseconds(JitInfo.GetCompilationTime())} compiling, all threads),");
        line.Append(CultureInfo.InvariantCulture, $" {GC.GetTotalAllocatedBytes() / (1 << 20):N0} MB allocated, {GC.CollectionCount(0)} collections");
        return line.ToString();
    }

    /// <summary>How long ago this process started, as the system counts it.</summary>
    static TimeSpan SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return TimeProvider.System.GetLocalNow().LocalDateTime - self.StartTime;
    }

    static string Milliseconds(TimeSpan span) => string.Create(CultureInfo.InvariantCulture, $"{span.TotalMilliseconds:0} ms");
}
