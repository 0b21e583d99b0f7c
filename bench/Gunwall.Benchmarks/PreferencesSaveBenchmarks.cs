using BenchmarkDotNet.Attributes;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;

namespace Gunwall.Benchmarks;

/// <summary>
/// What a frame that picks up a coin pays on the main thread for saving it: the commit of two changed keys,
/// written before it returns (fsync and rename on the frame) or handed to the background writer.
/// </summary>
[MedianColumn]
public class PreferencesSaveBenchmarks
{
    string folder = "";
    Log log = null!;
    FilePreferences prefs = null!;
    int coins;

    [Params(false, true)]
    public bool InBackground { get; set; }

    [GlobalSetup]
    public void Open()
    {
        folder = Directory.CreateTempSubdirectory("gunwall-save-bench-").FullName;
        log = new Log(errorWriter: TextWriter.Null);
        prefs = new FilePreferences(Path.Combine(folder, "prefs.json"), log, InBackground) { DeferSaving = true };
    }

    [GlobalCleanup]
    public void Close()
    {
        prefs.Dispose();
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void CoinPickedUp()
    {
        prefs.SetInt("isEarnCoin", 1);
        prefs.SetInt("Coins", ++coins);
        prefs.Commit();
    }
}
