/*
 * Runs the game headless for a few frames and checks two accounts of its start: the debug line in
 * the log, which gives milliseconds for each step, and the clock reading of the first frame in the
 * report. The Step pattern takes the log line apart. Each test has its own folder, so the log it
 * reads holds only its own run.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Gunwall.App;
using Gunwall.Tests.Robustness;

namespace Gunwall.Tests.App;

[Collection(WholeGameRuns.Name)]
public sealed partial class StartupTimesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-startup-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void One_debug_line_tells_when_each_step_of_the_start_was_done_in_the_order_they_happened()
    {
        string logPath = Path.Combine(folder, "game.log");

        int code = GameApp.Run(new GameOptions { Headless = true, Frames = 5, PrefsPath = Path.Combine(folder, "prefs.json"), LogPath = logPath });

        Assert.Equal(0, code);
        // Assert.Single fails on two matching lines as well as on none.
        var line = Assert.Single(File.ReadAllLines(logPath), l => l.Contains(" DEBUG Start-up:", StringComparison.Ordinal));
        // ToDictionary throws if a step is named twice. Trim is needed because the name group also
        // takes in the space before a name: " host made 12 ms," becomes "host made" with 12.
        var steps = Step().Matches(line).ToDictionary(m => m.Groups["name"].Value.Trim(), m => int.Parse(m.Groups["ms"].Value, CultureInfo.InvariantCulture));
        // The names are sorted alphabetically here, so this checks which steps are present; the
        // lines below check their order in time.
        Assert.Equal(["art ready", "command line read", "content checked", "content read", "first frame", "first scene built", "host made", "sounds loaded", "sounds ready", "window shown"], steps.Keys.Order());
        // Equal times are allowed because two steps can fall within the same millisecond.
        Assert.True(steps["command line read"] <= steps["content checked"] && steps["content checked"] <= steps["window shown"], line);
        Assert.True(steps["sounds loaded"] <= steps["first scene built"] && steps["first scene built"] <= steps["first frame"], line);
        Assert.Contains("methods compiled", line, StringComparison.Ordinal);
    }

    [Fact]
    public void The_report_gives_the_monotonic_clock_at_the_first_frame_so_whoever_started_the_game_can_time_it()
    {
        string reportPath = Path.Combine(folder, "report.json");
        // Ticks divided by Frequency give seconds on the monotonic clock. The report must use the
        // same clock for its reading to fall between before and after.
        double before = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

        int code = GameApp.Run(new GameOptions { Headless = true, Frames = 3, PrefsPath = Path.Combine(folder, "prefs.json"), LogPath = Path.Combine(folder, "game.log"), ReportPath = reportPath });

        double after = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        Assert.Equal(0, code);
        using var report = JsonDocument.Parse(File.ReadAllText(reportPath));
        double firstFrame = report.RootElement.GetProperty("firstFrameClockSeconds").GetDouble();
        Assert.InRange(firstFrame, before, after);
    }

    /// <summary>
    /// The comma after "ms" is part of the match, so a step written without one would be missed.
    /// </summary>
    [GeneratedRegex(@"(?<name>[a-z ]+) (?<ms>-?\d+) ms,")]
    private static partial Regex Step();
}
