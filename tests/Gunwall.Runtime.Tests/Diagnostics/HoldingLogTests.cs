/*
 * Checks a log that starts before its file is known. Lines are held in memory until Open names the
 * file, then written ahead of newer ones, while warnings go to the error writer straight away. If
 * Open never happens no file appears, and if it fails the log keeps working in memory.
 */
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Tests.Common;

namespace Gunwall.Runtime.Tests.Diagnostics;

public sealed class HoldingLogTests : IDisposable
{
    readonly TempDirectory folder = new();
    readonly StringWriter errors = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Lines_before_the_file_opens_are_written_to_it_first_in_order_and_warnings_reach_standard_error_at_once()
    {
        string path = folder.File("logs/gunwall.log");
        using var log = Log.HoldingUntilOpened(errors);
        log.Info("starting");
        log.Warning("no sound");
        Assert.Contains("no sound", errors.ToString(), StringComparison.Ordinal);
        Assert.False(File.Exists(path));

        log.Open(path);
        log.Info("running");

        // Cuts the 24-character timestamp and the space after it, leaving the level and message.
        Assert.Equal(["INFO starting", "WARNING no sound", "INFO running"], File.ReadAllLines(path).Select(l => l[25..]));
        // One line proves that opening the file does not print the held warning again.
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_run_that_stops_before_opening_leaves_no_file()
    {
        string path = folder.File("gunwall.log");
        using (var log = Log.HoldingUntilOpened(errors)) log.Info("content broken");

        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_reported_and_the_held_lines_stay_in_memory()
    {
        using var log = Log.HoldingUntilOpened(errors);
        log.Info("starting");

        // A folder given as the file path cannot be opened for writing, which forces the failure.
        log.Open(folder.Path);
        log.Info("running");

        Assert.Contains("cannot be opened", errors.ToString(), StringComparison.Ordinal);
        Assert.True(log.Contains(LogLevel.Info, "starting") && log.Contains(LogLevel.Info, "running"));
    }
}
