/*
 * Checks what a crash leaves behind: the report's text and file name, the saved progress, the
 * recording and the exit code. The first tests build a CrashReport by hand and read its text; the
 * later ones go through CrashHandler, and the last runs the whole game until it is made to crash.
 * Files go to a temporary folder that each test gets for itself and that Dispose deletes.
 */
using Gunwall.App;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Robustness;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.App;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, so the whole game started here does not
/// overlap with the others in this collection.
/// </summary>
[Collection(WholeGameRuns.Name)]
public sealed class CrashReportTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-crash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Throws and catches the exception because one that was only constructed has no stack trace,
    /// and the report test looks for this method's name in it.
    /// </summary>
    static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("the wall fell over");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    /// <summary>
    /// Fixed values make the expected text exact. The log lines are numbered from 1, so a test can
    /// tell which ones were kept.
    /// </summary>
    static CrashReport Report(int logLines) => new()
    {
        Error = Thrown(),
        Utc = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc),
        Scene = "Playing",
        Seed = 1234,
        Frame = 600,
        GameSeconds = 12.5,
        Recording = "/tmp/run.json",
        LogLines = [.. Enumerable.Range(1, logLines).Select(i => new LogLine(LogLevel.Info, $"line {i}"))],
    };

    [Fact]
    public void The_report_tells_the_version_scene_seed_frame_recording_and_stack()
    {
        string text = Report(logLines: 3).Text();

        Assert.Contains($"version: {BuildVersion.Full}\n", text, StringComparison.Ordinal);
        Assert.Contains("scene: Playing\n", text, StringComparison.Ordinal);
        Assert.Contains("seed: 1234\n", text, StringComparison.Ordinal);
        Assert.Contains("frame: 600 (12.50 s of game time)\n", text, StringComparison.Ordinal);
        Assert.Contains("recording: /tmp/run.json\n", text, StringComparison.Ordinal);
        Assert.Contains("System.InvalidOperationException: the wall fell over", text, StringComparison.Ordinal);
        Assert.Contains($"at {typeof(CrashReportTests).FullName}.{nameof(Thrown)}", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The limit is tested below, at and above 200: of 250 lines the first 50 go, leaving 51 to
    /// 250, which is 250 - 51 + 1 = 200.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(200, 1)]
    [InlineData(250, 51)]
    public void The_report_keeps_the_last_200_log_lines_oldest_first(int lines, int first)
    {
        string text = Report(lines).Text();

        // The heading "log lines:" with its line break is 11 characters long, so the slice starts
        // at the first log line. The log has to be the report's last section for this to work.
        string[] kept = text[(text.IndexOf("log lines:\n", StringComparison.Ordinal) + 11)..].TrimEnd('\n').Split('\n');
        Assert.Equal(lines - first + 1, kept.Length);
        Assert.Equal($"INFO line {first}", kept[0]);
        Assert.Equal($"INFO line {lines}", kept[^1]);
    }

    [Fact]
    public void Two_crashes_in_one_second_get_two_reports()
    {
        var report = Report(1);

        // Both writes use the same report and so the same time stamp; the second must pick another
        // name instead of overwriting the first.
        string first = report.WriteTo(folder);
        string second = report.WriteTo(folder);

        Assert.Equal(Path.Combine(folder, "crash-20260304T050607Z.txt"), first);
        Assert.NotEqual(first, second);
        Assert.Equal(report.Text(), File.ReadAllText(second));
    }

    [Fact]
    public void A_failure_before_the_first_frame_still_leaves_a_report()
    {
        string reports = Path.Combine(folder, "early");

        // The folder "early" does not exist yet, so the handler has to create it. There is no host
        // at this point, hence no open scene to name.
        int code = CrashHandler.HandleBeforeStart(Thrown(), new GameOptions { Seed = 5, CrashDirectory = reports });

        Assert.Equal(CrashReport.ExitCode, code);
        string report = File.ReadAllText(Assert.Single(Directory.GetFiles(reports, "crash-*.txt")));
        Assert.Contains("scene: (none open)\n", report, StringComparison.Ordinal);
        Assert.Contains("the wall fell over", report, StringComparison.Ordinal);
    }

    [Fact]
    public void Progress_changed_in_the_crashing_frame_is_saved()
    {
        string prefsPath = Path.Combine(folder, "prefs.json");
        var options = new GameOptions { Headless = true, CrashDirectory = Path.Combine(folder, "state") };
        using var log = new Log(errorWriter: TextWriter.Null);
        var platform = PlatformChoice.Create(options, log, Runtime.Drawing.Atlas.Builtins, new WindowChoice(1280, 720, null, null, false));
        using var prefs = new FilePreferences(prefsPath, log, writeInBackground: true);
        using var host = new Runtime.GameHost(new Runtime.HostOptions { Prefs = prefs, Log = log, Platform = platform.Platform });
        // Saving waits for the frame's end, which a crash never reaches.
        host.Prefs.SetInt("Coins", 777);

        Assert.Equal(CrashReport.ExitCode, CrashHandler.Handle(new InvalidOperationException("mid-frame"), host, options, platform, seed: 1, step: 1 / 60.0));

        using var after = new Log();
        // Read through a second FilePreferences while the first is still open, so the 777 must
        // have been written by the handler and not by the first one's disposal at the end of the
        // test.
        Assert.Equal(777, new FilePreferences(prefsPath, after).GetInt("Coins"));
    }

    [Fact]
    public void A_forced_crash_saves_progress_and_the_recording_writes_the_report_and_exits_70()
    {
        string prefsPath = Path.Combine(folder, "prefs.json");
        // Puts 4321 coins in the file before the run, so that the last check can tell kept
        // progress from a fresh or damaged file.
        using (var log = new Log())
        {
            new FilePreferences(prefsPath, log).SetInt("Coins", 4321);
        }
        string recording = Path.Combine(folder, "run.json");
        string reports = Path.Combine(folder, "state");
        var options = new GameOptions
        {
            Headless = true,
            Level = 1,
            Autoplay = true,
            Seed = 9,
            SeedGiven = true,
            Developer = true,
            CrashAfterSeconds = 3,
            PrefsPath = prefsPath,
            LogPath = Path.Combine(folder, "game.log"),
            RecordPath = recording,
            CrashDirectory = reports,
        };

        // Runs the game in this process, so the crash must come back as a return value and not end
        // the test run.
        Assert.Equal(CrashReport.ExitCode, GameApp.Run(options));

        string report = File.ReadAllText(Assert.Single(Directory.GetFiles(reports, "crash-*.txt")));
        Assert.Contains("ForcedCrashException", report, StringComparison.Ordinal);
        Assert.Contains("scene: Playing\n", report, StringComparison.Ordinal);
        Assert.Contains("seed: 9\n", report, StringComparison.Ordinal);
        // Three seconds at 60 frames a second is frame 180; the space after it keeps 1800 from
        // matching.
        Assert.Contains("frame: 180 ", report, StringComparison.Ordinal);
        Assert.Contains($"recording: {recording}\n", report, StringComparison.Ordinal);
        // Reading the seed back shows that the recording was finished as a whole, readable file
        // despite the crash.
        Assert.Equal(9, InputScriptReader.ReadScriptFile(recording).Seed);
        using var after = new Log();
        Assert.Equal(4321, new FilePreferences(prefsPath, after).GetInt("Coins"));
        Assert.Contains("The game crashed (ForcedCrashException", File.ReadAllText(Path.Combine(folder, "game.log")), StringComparison.Ordinal);
    }
}
