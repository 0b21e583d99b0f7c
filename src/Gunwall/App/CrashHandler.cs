using Gunwall.Runtime;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Storage;

namespace Gunwall.App;

/// <summary>
/// What happens when a failure escapes the frame loop: progress is saved first, then the recording, then the report;
/// one line on standard error and the window say where the report is. Each step is tried even when one before it failed.
/// </summary>
public static class CrashHandler
{
    public static int Handle(Exception error, GameHost host, GameOptions options, PlatformChoice platform, int seed, double step)
    {
        var log = host.Log;
        Try(log, "Progress could not be saved after the crash", () =>
        {
            host.Prefs.Commit();
            // A background save must be on disk before the report says progress is kept.
            if (host.Prefs is FilePreferences file) file.Flush();
        });
        string? recording = options.RecordPath is not { } recordPath ? null
            : platform.SaveRecording(recordPath, seed, step, log) ? Path.GetFullPath(recordPath)
            : $"{Path.GetFullPath(recordPath)} could not be written (see the log lines below)";
        var report = new CrashReport
        {
            Error = error,
            Utc = TimeProvider.System.GetUtcNow().UtcDateTime,
            Scene = host.Scenes.Active?.Name ?? "",
            Seed = seed,
            Frame = host.Time.FrameCount,
            GameSeconds = host.Time.TimeExact,
            CommandLine = Environment.GetCommandLineArgs()[1..],
            LogLines = log.Lines,
        };
        if (recording is not null) report = report with { Recording = recording };
        string where = WriteReport(report, options.CrashDirectory ?? PlayerFolders.State());
        // The log's errors reach standard error as well: this is the one line a player sees there.
        log.Error($"The game crashed ({error.GetType().Name}: {error.Message}); {where}");
        Try(log, "The crash could not be shown in the window", () =>
            platform.Platform.ShowCrash($"Gunwall stopped after an error. Your progress is saved.\n\n{where[0..1].ToUpperInvariant()}{where[1..]}."));
        return CrashReport.ExitCode;
    }

    /// <summary>A failure before the game's frames began: there is no scene, log or progress yet, only the report.</summary>
    public static int HandleBeforeStart(Exception error, GameOptions options)
    {
        var report = new CrashReport
        {
            Error = error,
            Utc = TimeProvider.System.GetUtcNow().UtcDateTime,
            Seed = options.Seed,
            CommandLine = Environment.GetCommandLineArgs()[1..],
        };
        string where = WriteReport(report, options.CrashDirectory ?? PlayerFolders.State());
        Console.Error.WriteLine($"gunwall: the game failed to start ({error.GetType().Name}: {error.Message}); {where}");
        return CrashReport.ExitCode;
    }

    static string WriteReport(CrashReport report, string folder)
    {
        try
        {
            return $"the report is {report.WriteTo(folder)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // With nowhere to write it, the report goes to the terminal rather than being lost.
            Console.Error.Write(report.Text());
            return $"no report could be written to {folder} ({e.Message}), so it was printed above";
        }
    }

    static void Try(Runtime.Diagnostics.Log log, string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            log.Error($"{what}: {e.Message}");
        }
    }
}
