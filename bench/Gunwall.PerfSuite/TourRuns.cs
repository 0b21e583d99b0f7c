/*
 * Plays the game's tour several times in child processes and turns their JSON reports into table
 * rows. RunOnce gives one report or null, and Run collects the usable ones, looks up each stop by
 * name in all of them and takes medians of its figures. In a window, each tour is followed by a
 * raw Raylib loop, whose slow frames show what the machine itself adds.
 */
using System.Globalization;
using System.Text.Json;

namespace Gunwall.PerfSuite;

/// <summary>
/// The game's own --tour (title, home, map, every shop tab, level 1 played by the bot, its result, home again),
/// headless or in a window, each run a process of its own on fresh progress with level 1 passed. Figures per stop
/// of the tour: the worst frame of our code and, in the window, the worst whole frame with its drawing.
/// </summary>
internal sealed class TourRuns(Table table, int runs, string? gameDirectory)
{
    /// <summary>About as many frames as the tour has, at 60 a second.</summary>
    const int RawFrames = 3000;

    const string Prefs = """{ "LevelReached": 1, "LevelStars1": 3, "Coins": 300 }""";

    public void Run(bool window)
    {
        string part = window ? "tour, window" : "tour, headless";
        var reports = new List<JsonElement>();
        var raw = new List<double[]>();
        // One sink serves all the runs and is stopped when Run returns. It is null for headless
        // tours and where the sink did not start; the tours then run without it.
        using var sound = window ? SoundSink.TryStart() : null;
        for (int run = 0; run < runs; run++)
        {
            if (RunOnce(window, sound) is { } report) reports.Add(report);
            // Alternating with the tours lets the raw loop meet much the same state of the
            // machine. Headless tours stop at the first test and start no such child.
            if (window && WindowChildren.Parse(Processes.Dotnet(Processes.Self, "--child", "raw-frames", RawFrames.ToString(CultureInfo.InvariantCulture)).Output) is { } figures) raw.Add(figures);
        }
        if (reports.Count == 0)
        {
            table.Add(part, "tour", "failed", "see the messages above");
            return;
        }
        // The first report sets the stops and their order.
        var names = reports[0].GetProperty("stages").EnumerateArray().Select(s => s.GetProperty("name").GetString()!).ToList();
        foreach (string name in names)
        {
            // A report lacking this stop gives null, which OfType drops, so the medians cover only
            // the runs that have it.
            var stages = reports.Select(r => Stage(r, name)).OfType<JsonElement>().ToList();
            double worst = Median(stages, "worstMs"), hitches = Median(stages, "hitches");
            string value = window ? $"{Ms(worst)} / {Ms(Median(stages, "worstPresentedMs"))}" : Ms(worst);
            table.Add(part, $"worst frame{(window ? " / with drawing" : "")}, {name}", value, hitches > 0 ? $"hitches {hitches:0}" : "");
        }
        table.Add(part, "hitches over the tour (frames after the first over 50 ms), each run", string.Join(" ", reports.Select(r => r.GetProperty("hitches").GetInt32())), "target 0");
        if (window)
            table.Add(part, "frames over 50 ms with their drawing, each run", string.Join(" ", reports.Select(r => r.GetProperty("stages").EnumerateArray().Sum(s => s.GetProperty("presentedHitches").GetInt32()))),
                sound is null ? "no sound device: pulseaudio not found" : "sound on a null sink");
        // A raw-frames child prints two figures: r[0] is its worst frame in milliseconds, r[1] its
        // count of frames over 50 ms.
        if (raw.Count > 0)
            table.Add(part, $"a raw Raylib loop, {RawFrames} frames of 400 sprites: worst frame, frames over 50 ms, each run", string.Join("  ", raw.Select(r => $"{Ms(r[0])}, {r[1]:0}")), "the machine's own stalls");
        table.Add(part, "worst frame after the first (frame number)", string.Join(" ", reports.Select(r => $"{Ms(r.GetProperty("frameMs").GetProperty("maxAfterFirst").GetDouble())} (#{r.GetProperty("frameMs").GetProperty("maxAfterFirstFrame").GetInt32()})")));
    }

    JsonElement? RunOnce(bool window, SoundSink? sound)
    {
        // A new folder for each run, so progress saved by one tour cannot change the next.
        string folder = Directory.CreateTempSubdirectory("gunwall-perf-tour-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), Prefs);
            string report = Path.Combine(folder, "report.json");
            List<string> args = ["--tour", "--seed", "1", "--prefs", Path.Combine(folder, "prefs.json"), "--log", Path.Combine(folder, "gunwall.log"), "--report", report];
            if (!window) args.Add("--headless");
            var (_, _, code, _) = Processes.Dotnet(Processes.GameDll(gameDirectory), sound?.Environment, [.. args]);
            // A failed exit code or a missing report makes the run unusable. Clone detaches the
            // element from its document, so it outlives both that document and the file deleted
            // below.
            return code == 0 && File.Exists(report) ? JsonDocument.Parse(File.ReadAllText(report)).RootElement.Clone() : null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The cast to a nullable type makes FirstOrDefault return null for an unknown name, where a
    /// plain JsonElement would come back as an undefined element.
    /// </summary>
    static JsonElement? Stage(JsonElement report, string name) =>
        report.GetProperty("stages").EnumerateArray().Cast<JsonElement?>().FirstOrDefault(s => s!.Value.GetProperty("name").GetString() == name);

    static double Median(List<JsonElement> stages, string field) => Samples.MedianOf(stages.Select(s => s.GetProperty(field).GetDouble()));

    static string Ms(double value) => value.ToString("0.0", CultureInfo.InvariantCulture) + " ms";
}
