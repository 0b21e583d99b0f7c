using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;

namespace Gunwall.App;

/// <summary>
/// Compiles the game's code ahead, on a background thread from the first frame on, so that the first visit to a scene
/// does not stop its switch frame while the scene's builders and behaviours are compiled (before this, most of a
/// first scene build was compiling). The frames of a scene load, which only move a progress bar, help with a
/// bounded share of their time, so a run that goes faster than real time (headless) is warm by its first switch
/// too. Methods are only compiled, never run: no object is made and no game state is touched, so a seed plays the
/// same game with or without the warm-up.
/// </summary>
public sealed class CodeWarmup
{
    readonly Thread thread;
    readonly Log log;
    int started;
    readonly ManualResetEventSlim listed = new();
    MethodToCompile[] methods = [];
    int cursor = -1;
    int compiled;
    long startedAt;
    long allocated;

    /// <param name="assemblies">The game's own; the non-framework libraries they use are warmed too.</param>
    public CodeWarmup(Log log, params Assembly[] assemblies)
    {
        this.log = log;
        thread = new Thread(() => Run(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
    }

    /// <summary>Managed bytes the warm-up has allocated so far, on its thread and in the frames it was given.</summary>
    public long AllocatedBytes => Interlocked.Read(ref allocated);

    /// <summary>True once every method on the list has been taken to compile.</summary>
    public bool IsDone => listed.IsSet && Volatile.Read(ref cursor) >= methods.Length - 1;

    /// <summary>What a frame of a scene load gives the warm-up: well under a hitch, and nothing once it is done.</summary>
    public static readonly TimeSpan LoadingFrameHelp = TimeSpan.FromMilliseconds(20);

    /// <summary>A warm-up of the runtime and the game, not started yet, that the frames of every background scene load help.</summary>
    public static CodeWarmup Attach(GameHost host, Log log)
    {
        var warmup = new CodeWarmup(log, typeof(GameHost).Assembly, typeof(CodeWarmup).Assembly);
        host.Scenes.LoadingFrame += () => warmup.Help(LoadingFrameHelp);
        return warmup;
    }

    /// <summary>Starts the background thread; later calls do nothing.</summary>
    public void Start()
    {
        if (Interlocked.Exchange(ref started, 1) != 0) return;
        startedAt = Stopwatch.GetTimestamp();
        thread.Start();
    }

    /// <summary>Compiles on the calling thread for at most <paramref name="budget"/> once started, waiting for the list first if need be.</summary>
    public void Help(TimeSpan budget)
    {
        if (Volatile.Read(ref started) == 0 || IsDone) return;
        long until = Stopwatch.GetTimestamp() + (long)(budget.TotalSeconds * Stopwatch.Frequency);
        if (!listed.Wait(budget)) return;
        long before = GC.GetAllocatedBytesForCurrentThread();
        while (Stopwatch.GetTimestamp() < until && CompileNext()) { }
        Interlocked.Add(ref allocated, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void Run(Assembly[] assemblies)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        methods = WarmupList.Of(assemblies);
        Interlocked.Add(ref allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        listed.Set();
        while (true)
        {
            // Told a batch at a time, so a count of allocations taken mid-way leaves out what is done.
            before = GC.GetAllocatedBytesForCurrentThread();
            bool more = true;
            for (int i = 0; i < 64 && more; i++) more = CompileNext();
            Interlocked.Add(ref allocated, GC.GetAllocatedBytesForCurrentThread() - before);
            if (!more) return;
        }
    }

    bool CompileNext()
    {
        int index = Interlocked.Increment(ref cursor);
        if (index >= methods.Length) return false;
        if (methods[index].TryCompile()) Interlocked.Increment(ref compiled);
        if (index == methods.Length - 1)
            log.Info(FormattableString.Invariant($"Code warmed up: {compiled} of {methods.Length} methods compiled ahead, {Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds:0} ms after the start"));
        return true;
    }
}

/// <summary>A method to compile, with the type arguments of its generic type when it has some.</summary>
internal readonly record struct MethodToCompile(RuntimeMethodHandle Method, RuntimeTypeHandle[]? Instantiation)
{
    public bool TryCompile()
    {
        try
        {
            RuntimeHelpers.PrepareMethod(Method, Instantiation);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or PlatformNotSupportedException or InvalidOperationException)
        {
            // The runtime compiles this one when it is first called, as it would without the warm-up.
            return false;
        }
    }
}
