/*
 * Checks the log's three outlets: the error writer, the optional file and the lines kept in
 * memory. Every level reaches the file and the memory, but only warnings and errors reach the
 * error writer. The tests also cover the line format, appending across runs, the limit on kept
 * lines, and failures of the file, after which logging must carry on. Each test gets its own
 * folder and error writer.
 */
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Tests.Common;
using Gunwall.Runtime.Tests.Storage;

namespace Gunwall.Runtime.Tests.Diagnostics;

public sealed class LogTests : IDisposable
{
    /// <summary>
    /// Matches the UTC timestamp with milliseconds and the space after it; tests append the level
    /// and message, since the real time varies.
    /// </summary>
    const string LinePattern = @"^\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}\.\d{3}Z ";

    readonly TempDirectory folder = new();
    readonly StringWriter errors = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Line_format_is_utc_timestamp_level_and_message()
    {
        var time = new DateTime(2025, 1, 2, 3, 4, 5, 678, DateTimeKind.Utc);

        Assert.Equal("2025-01-02T03:04:05.678Z INFO loaded", Log.Format(time, LogLevel.Info, "loaded"));
        Assert.Equal("2025-01-02T03:04:05.678Z WARNING slow", Log.Format(time, LogLevel.Warning, "slow"));
        Assert.Equal("2025-01-02T03:04:05.678Z ERROR broke", Log.Format(time, LogLevel.Error, "broke"));
    }

    [Fact]
    public void Info_and_debug_skip_standard_error_while_warnings_and_errors_reach_every_sink()
    {
        string path = folder.File("gunwall.log");
        using var log = new Log(path, errors);

        log.Debug("map opened");
        log.Info("scene loaded");
        log.Warning("frame took long");
        log.Error("behaviour failed");

        string[] errorLines = Lines(errors.ToString());
        Assert.Equal(2, errorLines.Length);
        Assert.Matches(LinePattern + "WARNING frame took long$", errorLines[0]);
        Assert.Matches(LinePattern + "ERROR behaviour failed$", errorLines[1]);
        string[] fileLines = Lines(ReadShared(path));
        // All four levels are in the file, including the two that the error writer skipped.
        Assert.Equal(4, fileLines.Length);
        Assert.Matches(LinePattern + "DEBUG map opened$", fileLines[0]);
        Assert.Matches(LinePattern + "INFO scene loaded$", fileLines[1]);
        // The kept lines hold level and message apart, without the timestamp.
        Assert.Equal(
            [new LogLine(LogLevel.Debug, "map opened"), new LogLine(LogLevel.Info, "scene loaded"), new LogLine(LogLevel.Warning, "frame took long"), new LogLine(LogLevel.Error, "behaviour failed")],
            log.Lines);
    }

    [Fact]
    public void Lines_are_stamped_with_the_given_clock()
    {
        // The clock is two hours ahead of UTC, so 09:10:11.120 must be written as 07:10:11.120Z.
        var clock = new FixedClock(new DateTimeOffset(2031, 7, 8, 9, 10, 11, 120, TimeSpan.FromHours(2)));
        using var log = new Log(errorWriter: errors, clock: clock);

        log.Warning("late");

        Assert.Equal("2031-07-08T07:10:11.120Z WARNING late", errors.ToString().TrimEnd());
    }

    [Fact]
    public void Log_file_is_appended_across_runs_and_its_folder_created()
    {
        // Neither of the two inner folders exists yet, so the log has to create both.
        string path = Path.Combine(folder.Path, "state", "gunwall", "gunwall.log");

        // The first log is disposed before the second opens the same path, as in two separate runs
        // of the game.
        using (var first = new Log(path, errors)) first.Info("first run");
        using (var second = new Log(path, errors)) second.Info("second run");

        string[] lines = Lines(File.ReadAllText(path));
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("first run", lines[0]);
        Assert.EndsWith("second run", lines[1]);
    }

    [Fact]
    public void Contains_matches_level_and_part_of_the_message()
    {
        using var log = new Log(errorWriter: errors);
        log.Warning("Preferences file prefs.json is damaged");

        Assert.True(log.Contains(LogLevel.Warning, "prefs.json"));
        // Level and text must both match: here the text is right and the level wrong, and in the
        // next check the reverse.
        Assert.False(log.Contains(LogLevel.Error, "prefs.json"));
        Assert.False(log.Contains(LogLevel.Warning, "levels.json"));
    }

    [Fact]
    public void Only_the_newest_lines_are_kept()
    {
        using var log = new Log(errorWriter: errors);

        for (int i = 0; i < Log.KeptLines + 5; i++) log.Info($"line {i}");

        var lines = log.Lines;
        Assert.Equal(Log.KeptLines, lines.Count);
        Assert.Equal("line 5", lines[0].Message);
        Assert.Equal($"line {Log.KeptLines + 4}", lines[^1].Message);
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_is_reported_and_logging_goes_on()
    {
        // The path is an existing folder, so opening it as a file fails. The constructor must not
        // throw, but note a warning that names the path.
        using var log = new Log(folder.Path, errors);

        log.Error("still heard");

        Assert.True(log.Contains(LogLevel.Warning, folder.Path));
        Assert.Contains("still heard", errors.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Every line ends in a newline, so the empty piece after the last one has to be dropped for
    /// the counts to be right.
    /// </summary>
    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    // The log keeps the file open, as it does while the game runs.
    static string ReadShared(string path)
    {
        // Sharing must allow writing too, or the open would clash with the log's own write handle.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

/// <summary>
/// Checks a log whose file opens but then refuses every write. The failing stream goes straight to
/// the log, so the test needs no full disk.
/// </summary>
public sealed class LogFileFailureTests
{
    /// <summary>Accepts nothing, as /dev/full or a full disk does.</summary>
    sealed class FullDisk : MemoryStream
    {
        /// <summary>
        /// Both overloads throw because a writer may use either one, and the base class would
        /// quietly accept the bytes.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device");

        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_full_disk_silences_the_file_and_logging_goes_on_to_standard_error()
    {
        var errors = new StringWriter();
        var log = new Log(new FullDisk(), errors);

        log.Info("started");
        log.Warning("still here");
        // Disposing while the stream still refuses writes must not throw.
        log.Dispose();

        Assert.True(log.Contains(LogLevel.Warning, "no longer writing it: No space left on device"));
        Assert.Contains("still here", errors.ToString());
        // Two lines were logged, yet the notice appears once: after the first failure the file is
        // given up instead of being tried, and reported, again.
        Assert.Equal(1, errors.ToString().Split('\n').Count(l => l.Contains("no longer writing")));
    }
}
