/*
 * Opens a window, loads the bench scene, runs warm-up frames and then times each measured frame,
 * printing medians, a 95th percentile and allocation totals. Each frame's whole time is taken
 * here, while the build and submit parts are read back from the platform. The exit code is 0 on
 * success, 1 when no window opens and 2 when the screenshot cannot be saved.
 */
using System.Diagnostics;
using System.Globalization;
using Gunwall.DrawBench;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Desktop;
using Gunwall.Runtime.Timing;

// Measures frame times of a sprite-heavy scene in a real window (run it under xvfb-run where there is no display).
var options = BenchOptions.Parse(args);
using var log = new Log();
var art = BenchArt.Build();
if (!DesktopPlatform.TryCreate(new DesktopOptions { TargetFrameRate = 0, Atlas = art, Title = "Gunwall draw bench", Width = options.WindowWidth, Height = options.WindowHeight }, log, out var platform))
{
    Console.Error.WriteLine("No window could be opened.");
    return 1;
}
using var host = new GameHost(new HostOptions { Platform = platform, Clock = new RealClock(), Log = log });
host.Scenes.Register("Bench", scene => BenchScene.Build(scene, art, options));
host.Scenes.LoadImmediately(0);

for (int i = 0; i < options.WarmupFrames; i++) host.Loop.RunFrame();
// The sample arrays are allocated before the counters are read, so they do not show up in the
// measured allocations.
var frameMs = new double[options.Frames];
var buildMs = new double[options.Frames];
var submitMs = new double[options.Frames];
long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
long totalBefore = GC.GetTotalAllocatedBytes(precise: true);
int collectionsBefore = GC.CollectionCount(0);
for (int i = 0; i < options.Frames; i++)
{
    long start = Stopwatch.GetTimestamp();
    host.Loop.RunFrame();
    frameMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    // These ticks belong to the frame just run, so they must be read before the next one.
    // Multiplying by 1000.0 first makes the division a floating-point one.
    buildMs[i] = platform!.LastBuildTicks * 1000.0 / Stopwatch.Frequency;
    submitMs[i] = platform.LastSubmitTicks * 1000.0 / Stopwatch.Frequency;
}
long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
long allocatedAllThreads = GC.GetTotalAllocatedBytes(precise: true) - totalBefore;
// The generation 0 count also includes collections of older generations, since those collect
// generation 0 as well.
int collections = GC.CollectionCount(0) - collectionsBefore;

// Each array is sorted on its own, so afterwards one index no longer means the same frame in all
// three. With 600 frames the median is element 300 and the 95th percentile element 570.
Array.Sort(frameMs);
Array.Sort(buildMs);
Array.Sort(submitMs);
string Ms(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
Console.WriteLine($"window {platform!.Screen.WindowWidth}x{platform.Screen.WindowHeight}, sprites {options.Sprites}, labels {options.Labels}");
Console.WriteLine($"items {platform.LastItemCount}, quads {platform.LastQuadCount}, segments {platform.LastSegmentCount}");
Console.WriteLine($"frames {options.Frames}: median {Ms(frameMs[frameMs.Length / 2])} ms, p95 {Ms(frameMs[(int)(frameMs.Length * 0.95)])} ms, min {Ms(frameMs[0])} ms");
Console.WriteLine($"median CPU per frame: build list and mesh {Ms(buildMs[buildMs.Length / 2])} ms, push to rlgl {Ms(submitMs[submitMs.Length / 2])} ms; the rest is rasterising and swapping");
Console.WriteLine($"allocated during measured frames: {allocated} B on the main thread, {allocatedAllThreads} B in all threads, {collections} gen0 collections");
if (options.ScreenshotPath is not null && !platform.SaveScreenshot(options.ScreenshotPath)) return 2;
return 0;
