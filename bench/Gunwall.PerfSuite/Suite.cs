/*
 * Runs the chosen benchmark parts one after another and gathers their figures as rows of one
 * shared table, which is printed only when the last part has ended. Each part repeats its
 * measurement, keeps the figures of every usable run in a list and reduces them with
 * Samples.MedianOf. Headless plays StressGame in this very process, while Window and Startup start
 * child processes and read figures from their output or report. The static helpers at the end
 * format values and read back the first-frame clock readings.
 */
using System.Globalization;
using System.Text.Json;

namespace Gunwall.PerfSuite;

/// <summary>Runs the parts asked for, each figure the median of the runs, and prints them with their ratios and targets.</summary>
internal sealed class Suite(SuiteOptions options)
{
    readonly Table table = new();

    /// <summary>
    /// Parts is a set, so the order here decides what runs first, not the order on the command
    /// line. The result is 0 whenever the parts finish; a measurement that failed shows as a table
    /// row instead.
    /// </summary>
    public int Run()
    {
        Console.WriteLine($"Gunwall performance suite: medians of {options.Runs} runs, {options.Frames} measured frames each; LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "unset"}");
        if (options.Parts.Contains("headless")) Headless();
        if (options.Parts.Contains("rays")) Rays();
        if (options.Parts.Contains("window")) Window();
        if (options.Parts.Contains("startup")) Startup();
        if (options.Parts.Contains("tour")) new TourRuns(table, options.Runs, options.GameDirectory).Run(window: false);
        if (options.Parts.Contains("tour-window")) new TourRuns(table, options.Runs, options.GameDirectory).Run(window: true);
        table.Print();
        return 0;
    }

    void Headless()
    {
        var art = StressGame.Art();
        // A first game brings the code to its fully optimised form, so no measured run pays for compiling.
        HeadlessRun(150, art);
        // Filled crowd by crowd, with 40 as the base of the later ratios, so StressGame.Crowds
        // must hold 40 ahead of the larger crowds or the lookup of perEnemy[40] throws.
        var perEnemy = new Dictionary<int, double>();
        foreach (int crowd in StressGame.Crowds)
        {
            // ToArray plays the games here, once each. Left as a lazy query, every median below
            // would play them all again.
            var runs = Enumerable.Range(0, options.Runs).Select(_ => HeadlessRun(crowd, art)).ToArray();
            double mean = Samples.MedianOf(runs.Select(r => r.Mean));
            // Milliseconds per enemy: a mean of 3 ms at 300 enemies gives 0.01, which the row
            // below multiplies by 1000 and shows as 10.00 us.
            perEnemy[crowd] = mean / crowd;
            string at = $"{crowd} enemies";
            table.Add("headless", $"logic per frame, mean, {at}", Ms(mean));
            table.Add("headless", $"logic per frame, p99, {at}", Ms(Samples.MedianOf(runs.Select(r => r.P99))), crowd == 300 ? "target <= 4 ms" : "");
            table.Add("headless", $"logic per enemy, {at}", Us(perEnemy[crowd] * 1000), crowd == 40 ? "" : $"{Ratio(perEnemy[crowd] / perEnemy[40])} of 40's (target <= 1.30x at 300)");
            table.Add("headless", $"speed (game s / wall s), {at}", Ratio(Samples.MedianOf(runs.Select(r => r.Speed))), crowd switch { 40 => "target >= 50x", 150 => "target >= 15x", _ => "" });
            table.Add("headless", $"managed bytes per frame, {at}", Samples.MedianOf(runs.Select(r => r.Bytes)).ToString("0", CultureInfo.InvariantCulture), "the bot, its rockets and grenades, coins and spawns included");
            table.Add("headless", $"rays per enemy per frame, {at}", Samples.MedianOf(runs.Select(r => r.RaysPerEnemy)).ToString("0.00", CultureInfo.InvariantCulture), "every ray in the scene, movement rays and the gunner's shots");
        }
    }

    (double Mean, double P99, double Speed, double Bytes, double RaysPerEnemy) HeadlessRun(int crowd, Gunwall.Runtime.Drawing.Atlas art)
    {
        // The crowd has to be out and piled at the wall before Measure starts, so the long walk-in
        // stays out of the figures. Disposing the game on return also deletes its temporary
        // folder.
        using var game = new StressGame(crowd, _ => new Gunwall.Runtime.Input.ScriptedInputPlatform(new Gunwall.Bot.AutoplayInput(seed: 1), new Gunwall.Runtime.Platform.HeadlessPlatform { Atlas = art }));
        game.PlayUntilPiled();
        var (_, logic, bytes, wall, rays) = game.Measure(options.Frames);
        // Counted after the measured frames: if enemies died meanwhile, the run carried less load
        // than its label says. Below 90 percent, such as 269 of 300, a warning goes to the error
        // stream, but the run still counts.
        int onField = game.OnField;
        if (onField < crowd * 0.9) Console.Error.WriteLine($"  (only {onField} of {crowd} enemies were left on the field)");
        // The game steps 1/60 s a frame, so 1200 frames are 20 game seconds, and 0.4 s of wall
        // time makes that 50x. Rays are shared among the enemies left at the end, with at least 1
        // as divisor so an empty field does not divide by zero.
        return (logic.Mean, logic.P99, options.Frames / 60.0 / wall, bytes, (double)rays / options.Frames / Math.Max(onField, 1));
    }

    void Rays()
    {
        foreach (int crowd in StressGame.Crowds)
        {
            // A quarter of the frame count is passed on, 300 for the default 1200.
            var runs = Enumerable.Range(0, options.Runs).Select(_ => RayBench.Run(crowd, options.Frames / 4)).ToArray();
            // Game and raw are reduced separately, so the row's ratio is one of two medians, not
            // the median of each run's ratio.
            double game = Samples.MedianOf(runs.Select(r => r.Game)), raw = Samples.MedianOf(runs.Select(r => r.Raw));
            table.Add("rays", $"{crowd * 10} movement rays: game / raw ground-only tree", $"{Ms(game)} / {Ms(raw)}", Ratio(game / raw));
        }
    }

    void Window()
    {
        // The process id in the name keeps two suites running at once from writing over each
        // other's quads.
        string quads = Path.Combine(Path.GetTempPath(), $"gunwall-perf-quads-{Environment.ProcessId}.bin");
        foreach (int crowd in StressGame.Crowds)
        {
            var game = new List<double[]>();
            var raw = new List<double[]>();
            for (int run = 0; run < options.Runs; run++)
            {
                // The game child goes first because it writes the quads that the raw child then
                // draws. A child without a figures line parses to null and adds nothing, so a
                // median may rest on fewer runs than asked for.
                if (WindowChildren.Parse(Processes.Dotnet(Processes.Self, "--child", "game-window", Text(crowd), Text(options.Frames / 2), quads).Output) is { } g) game.Add(g);
                if (WindowChildren.Parse(Processes.Dotnet(Processes.Self, "--child", "raw-draw", quads, Text(options.Frames / 2)).Output) is { } r) raw.Add(r);
            }
            if (game.Count == 0 || raw.Count == 0)
            {
                table.Add("window", $"{crowd} enemies", "failed", "see the messages above");
                continue;
            }
            // The index follows the order in which the children print: 0 frame median, 1 frame
            // p99, 2 submission median, 3 quads, 4 frames a second.
            double Figure(List<double[]> runs, int index) => Samples.MedianOf(runs.Select(r => r[index]));
            string at = $"{crowd} enemies, {Figure(game, 3):0} quads";
            table.Add("window", $"frames a second (60 cap), {at}: game / raw", $"{Figure(game, 4):0.0} / {Figure(raw, 4):0.0}");
            table.Add("window", $"whole-frame p99, {at}: game / raw", $"{Ms(Figure(game, 1))} / {Ms(Figure(raw, 1))}", $"{Ratio(Figure(game, 1) / Figure(raw, 1))} (target <= 1.15x at 300)");
            table.Add("window", $"submission, {at}: game / raw DrawTexturePro", $"{Ms(Figure(game, 2))} / {Ms(Figure(raw, 2))}", $"{Ratio(Figure(game, 2) / Figure(raw, 2))} (target <= 1.20x)");
        }
        // Kept until here because each crowd reuses the same path; File.Delete accepts a file that
        // was never written.
        File.Delete(quads);
    }

    void Startup()
    {
        string gameDll = Processes.GameDll(options.GameDirectory);
        string folder = Directory.CreateTempSubdirectory("gunwall-perf-start-").FullName;
        string report = Path.Combine(folder, "report.json");
        string[] gameArgs = ["--frames", "1", "--no-ads", "--prefs", Path.Combine(folder, "prefs.json"), "--log", Path.Combine(folder, "gunwall.log"), "--report", report];
        // The first start fills the caches; every start after it is what a player sees. The caches are the suite's own:
        // a start of another build in between would replace the shared ones, and the next start here paint again.
        var caches = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(folder, "cache") };
        Processes.Dotnet(gameDll, caches, gameArgs);
        var (gameFirst, rawFirst, gameWhole, rawWhole) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        // At least five starts, whatever the option says: 3 runs become 5, while 8 stay 8.
        for (int run = 0; run < Math.Max(options.Runs, 5); run++)
        {
            var game = Processes.Dotnet(gameDll, caches, gameArgs);
            gameWhole.Add(game.Seconds);
            // Both readings must come from one clock that the two processes share: a first frame
            // at 102.45 and a start at 102.00 give 0.45 s.
            if (GameFirstFrame(report) is { } g) gameFirst.Add(g - game.StartedAt);
            var raw = Processes.Dotnet(Processes.Self, "--child", "one-frame");
            rawWhole.Add(raw.Seconds);
            if (RawFirstFrame(raw.Output) is { } r) rawFirst.Add(r - raw.StartedAt);
        }
        Directory.Delete(folder, recursive: true);
        double r1 = Samples.MedianOf(rawFirst), g2 = Samples.MedianOf(gameWhole), r2 = Samples.MedianOf(rawWhole);
        // Without any reported first frame this row is left out, and only the start-to-exit row
        // below compares the two programs.
        if (gameFirst.Count > 0)
        {
            double g1 = Samples.MedianOf(gameFirst);
            table.Add("start-up", "process start to first frame: game / raw one-frame program", $"{g1:0.000} s / {r1:0.000} s", $"{Ratio(g1 / r1)} (target <= 2x)");
        }
        table.Add("start-up", "process start to exit after that frame: game / raw", $"{g2:0.000} s / {r2:0.000} s", Ratio(g2 / r2));
    }

    /// <summary>The clock reading the game reported for its first frame; null from a build that reports none (timed to its exit only).</summary>
    static double? GameFirstFrame(string report)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // GetDouble takes the number out before the document is disposed; the element itself could
        // not be used afterwards.
        return json.RootElement.TryGetProperty("firstFrameClockSeconds", out var clock) ? clock.GetDouble() : null;
    }

    /// <summary>The clock reading the raw program printed once its frame was on screen.</summary>
    static double? RawFirstFrame(string output)
    {
        const string Label = "first frame ";
        // Picks the labelled line, so other output of the child does no harm. A carriage return
        // left by the split is white space to double.Parse.
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(Label, StringComparison.Ordinal));
        return line is null ? null : double.Parse(line[Label.Length..], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Invariant text here and below keeps a decimal comma or other local format out of child
    /// arguments and the table.
    /// </summary>
    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
    static string Ms(double value) => value.ToString("0.000", CultureInfo.InvariantCulture) + " ms";
    static string Us(double value) => value.ToString("0.00", CultureInfo.InvariantCulture) + " us";
    static string Ratio(double value) => value.ToString("0.00", CultureInfo.InvariantCulture) + "x";
}
