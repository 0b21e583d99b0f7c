using System.Globalization;
using System.Text;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Storage;

namespace Gunwall.Runtime.Diagnostics;

/// <summary>
/// The game's log. Every line goes to the optional log file and to the in-memory list;
/// warnings and errors also go to standard error so they show up in a terminal.
/// Safe to call from any thread.
/// </summary>
public sealed partial class Log : IDisposable
{
    public const int KeptLines = 2000;
    public const string FileName = "gunwall.log";

    readonly Lock gate = new();
    readonly LogLineBuffer kept = new(KeptLines);
    readonly TextWriter errorWriter;
    readonly TimeProvider clock;
    StreamWriter? file;

    /// <summary>Lines are stamped with the clock's wall time (the system clock unless one is given).</summary>
    public Log(string? filePath = null, TextWriter? errorWriter = null, TimeProvider? clock = null)
    {
        this.errorWriter = errorWriter ?? Console.Error;
        this.clock = clock ?? TimeProvider.System;
        if (filePath is not null) file = TryOpen(filePath);
    }

    /// <summary>A log over an open stream; tests give one that fails like a full disk.</summary>
    internal Log(Stream fileStream, TextWriter errorWriter)
    {
        this.errorWriter = errorWriter;
        clock = TimeProvider.System;
        file = new StreamWriter(fileStream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>A copy of the newest lines, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get { lock (gate) return kept.ToArray(); }
    }

    public static string DefaultDirectory() => PlayerFolders.State();

    public void Debug(string message) => Write(LogLevel.Debug, message);

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public bool Contains(LogLevel level, string messagePart)
    {
        lock (gate) return kept.Any(level, messagePart);
    }

    public void Dispose()
    {
        lock (gate) CloseFile();
    }

    internal static string Format(DateTime utc, LogLevel level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{utc:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} {LevelName(level)} {message}");

    static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        LogLevel.Debug => "DEBUG",
        _ => "ERROR",
    };

    void Write(LogLevel level, string message)
    {
        string text = Format(clock.GetUtcNow().UtcDateTime, level, message);
        lock (gate)
        {
            kept.Add(new LogLine(level, message));
            if (level is LogLevel.Warning or LogLevel.Error) errorWriter.WriteLine(text);
            WriteToFile(text);
        }
    }

    void WriteToFile(string text)
    {
        if (held is not null)
        {
            held.Add(text);
            return;
        }
        if (file is null) return;
        try
        {
            file.WriteLine(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // A full disk must not take the game down; keep logging everywhere else.
            CloseFile();
            ReportFileProblem($"Log file write failed, no longer writing it: {e.Message}");
        }
    }

    // Closing flushes what the failed write left in the buffers, which fails the same way: that is expected.
    void CloseFile()
    {
        var closing = file;
        file = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Already reported, or reported by the write that follows.
        }
    }

    StreamWriter? TryOpen(string filePath)
    {
        try
        {
            // Opening a FIFO would wait for a reader, and a device is nobody's log.
            if (FileKinds.ProblemWithFile(filePath) is { } problem) throw new IOException($"it {problem}");
            string? folder = Path.GetDirectoryName(Path.GetFullPath(filePath));
            if (folder is not null) Directory.CreateDirectory(folder);
            var stream = new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
            return new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ReportFileProblem($"Log file {filePath} cannot be opened, logging without it: {e.Message}");
            return null;
        }
    }

    void ReportFileProblem(string message)
    {
        kept.Add(new LogLine(LogLevel.Warning, message));
        errorWriter.WriteLine(Format(clock.GetUtcNow().UtcDateTime, LogLevel.Warning, message));
    }
}
