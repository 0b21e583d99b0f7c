using Gunwall.Runtime.Diagnostics;

namespace Gunwall.App;

/// <summary>
/// The files a run writes: their folders are made before the first frame, so a path that cannot be written
/// fails at once with exit code 2 rather than after the whole run.
/// </summary>
public static class OutputFiles
{
    /// <summary>Exit code when the run went well but its report could not be written.</summary>
    public const int ReportNotWritten = 1;

    /// <summary>Null when every output can be written, else the message for the player.</summary>
    public static string? Prepare(GameOptions options)
    {
        return FolderProblem("--report", options.ReportPath)
            ?? FolderProblem("--trace", options.TracePath)
            ?? FolderProblem("--screenshot", options.ScreenshotPath)
            ?? FolderProblem("--record", options.RecordPath);
    }

    /// <summary>The trace writer, or null (with the reason on standard error) when the file cannot be opened.</summary>
    public static TraceWriter? OpenTrace(string? path)
    {
        try
        {
            return TraceWriter.Open(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"gunwall: --trace '{path}': cannot be written, running without a trace: {e.Message}");
            return null;
        }
    }

    /// <returns>0, or <see cref="ReportNotWritten"/> with the reason on standard error.</returns>
    public static int WriteReport(RunReport report, string path)
    {
        try
        {
            report.WriteTo(path);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"gunwall: --report '{path}': the report could not be written: {e.Message}");
            return ReportNotWritten;
        }
    }

    static string? FolderProblem(string option, string? path)
    {
        if (path is null or "-") return null;
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{option} '{path}': its folder cannot be made: {e.Message}";
        }
    }
}
