using System.Text.Json;

namespace Gunwall.Runtime.Diagnostics;

/// <summary>The summary a run writes for <c>--report</c>; the game adds its own figures in <see cref="Extra"/>.</summary>
public sealed class RunReport
{
    static readonly string[] CoreNames =
        ["frames", "gameSeconds", "wallSeconds", "scene", "frameMs", "hitches", "allocatedBytesPerFrame", "liveHeapBytes", "closedScenesHeld"];

    public int Frames { get; set; }
    public double GameSeconds { get; set; }
    public double WallSeconds { get; set; }
    public string Scene { get; set; } = "";
    public double FrameMsMean { get; set; }
    public double FrameMsP50 { get; set; }
    public double FrameMsP99 { get; set; }
    public double FrameMsMax { get; set; }
    public double FrameMsMaxAfterFirst { get; set; }
    public int MaxAfterFirstFrame { get; set; }
    public int Hitches { get; set; }

    /// <summary>Bytes allocated by all threads per frame, scene switches left out.</summary>
    public double AllocatedBytesPerFrame { get; set; }

    /// <summary>
    /// Managed memory still reachable when the run ended, counted after a full collection. Unlike the resident
    /// size, which follows the collector's budgets, it grows between two runs of one seed only if something leaks.
    /// </summary>
    public long LiveHeapBytes { get; set; }

    /// <summary>Closed scenes still reachable at that collection; anything but zero is a leak.</summary>
    public int ClosedScenesHeld { get; set; }

    /// <summary>Written after the core fields, each value serialized as it is.</summary>
    public Dictionary<string, object?> Extra { get; } = [];

    /// <summary>A report with the frame figures taken from <paramref name="stats"/>.</summary>
    public static RunReport FromStats(FrameStats stats) => new()
    {
        Frames = stats.Frames,
        FrameMsMean = stats.Mean,
        FrameMsP50 = stats.P50,
        FrameMsP99 = stats.P99,
        FrameMsMax = stats.Max,
        FrameMsMaxAfterFirst = stats.MaxAfterFirst,
        MaxAfterFirstFrame = stats.MaxAfterFirstFrame,
        Hitches = stats.Hitches,
        AllocatedBytesPerFrame = stats.AllocatedBytesPerFrame,
    };

    /// <summary>Writes to the file at <paramref name="path"/>, or to standard output for "-".</summary>
    public void WriteTo(string path)
    {
        if (path == "-")
        {
            using var stdout = Console.OpenStandardOutput();
            WriteTo(stdout);
            return;
        }
        if (Storage.FileKinds.ProblemWithFile(path) is { } problem) throw new IOException($"{path} {problem}");
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        WriteTo(file);
    }

    public void WriteTo(Stream stream)
    {
        foreach (string name in CoreNames)
        {
            if (Extra.ContainsKey(name)) throw new InvalidOperationException($"Extra report field '{name}' would repeat a core field.");
        }
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteCore(json);
            foreach (var (name, value) in Extra)
            {
                json.WritePropertyName(name);
                JsonSerializer.Serialize(json, value);
            }
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        stream.Flush();
    }

    void WriteCore(Utf8JsonWriter json)
    {
        json.WriteNumber("frames", Frames);
        json.WriteNumber("gameSeconds", GameSeconds);
        json.WriteNumber("wallSeconds", WallSeconds);
        json.WriteString("scene", Scene);
        json.WriteStartObject("frameMs");
        json.WriteNumber("mean", FrameMsMean);
        json.WriteNumber("p50", FrameMsP50);
        json.WriteNumber("p99", FrameMsP99);
        json.WriteNumber("max", FrameMsMax);
        json.WriteNumber("maxAfterFirst", FrameMsMaxAfterFirst);
        json.WriteNumber("maxAfterFirstFrame", MaxAfterFirstFrame);
        json.WriteEndObject();
        json.WriteNumber("hitches", Hitches);
        json.WriteNumber("allocatedBytesPerFrame", AllocatedBytesPerFrame);
        json.WriteNumber("liveHeapBytes", LiveHeapBytes);
        json.WriteNumber("closedScenesHeld", ClosedScenesHeld);
    }
}
