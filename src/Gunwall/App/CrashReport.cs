using System.Globalization;
using System.Text;
using Gunwall.Runtime.Diagnostics;

namespace Gunwall.App;

/// <summary>What a player sends when the game crashed: enough to see the failure and to play the same run again.</summary>
public sealed record CrashReport
{
    public const int ExitCode = 70;
    public const int LogLinesKept = 200;

    public required Exception Error { get; init; }
    public required DateTime Utc { get; init; }
    public string Scene { get; init; } = "";
    public int Seed { get; init; }
    public int Frame { get; init; }
    public double GameSeconds { get; init; }

    /// <summary>The --record file written before the report, or why there is none.</summary>
    public string Recording { get; init; } = "none (run with --record FILE to make one that replays the session)";

    public IReadOnlyList<string> CommandLine { get; init; } = [];
    public IReadOnlyList<LogLine> LogLines { get; init; } = [];

    public string FileName => string.Create(CultureInfo.InvariantCulture, $"crash-{Utc:yyyyMMdd'T'HHmmss'Z'}.txt");

    public string Text()
    {
        var text = new StringBuilder();
        var c = CultureInfo.InvariantCulture;
        text.Append("Gunwall crashed\n");
        text.Append(c, $"version: {BuildVersion.Full}\n");
        text.Append(c, $"time: {Utc:yyyy-MM-dd'T'HH:mm:ss'Z'}\n");
        text.Append(c, $"system: {System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier}, .NET {Environment.Version}\n");
        text.Append(c, $"scene: {(Scene.Length == 0 ? "(none open)" : Scene)}\n");
        text.Append(c, $"seed: {Seed}\n");
        text.Append(c, $"frame: {Frame} ({GameSeconds:0.00} s of game time)\n");
        text.Append(c, $"recording: {Recording}\n");
        text.Append(c, $"command line: {string.Join(' ', CommandLine)}\n");
        text.Append("\nerror:\n").Append(Error).Append('\n');
        int skip = Math.Max(0, LogLines.Count - LogLinesKept);
        text.Append(c, $"\nlast {LogLines.Count - skip} log lines:\n");
        for (int i = skip; i < LogLines.Count; i++) text.Append(c, $"{LogLines[i].Level.ToString().ToUpperInvariant()} {LogLines[i].Message}\n");
        return text.ToString();
    }

    /// <summary>Writes the report as a new file in the folder (never over an earlier one) and returns its path.</summary>
    public string WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        byte[] content = new UTF8Encoding(false).GetBytes(Text());
        string stem = Path.GetFileNameWithoutExtension(FileName);
        for (int n = 1; ; n++)
        {
            string path = Path.Combine(folder, n == 1 ? FileName : $"{stem}-{n}.txt");
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                file.Write(content);
                file.Flush(flushToDisk: true);
                return path;
            }
            catch (IOException) when (File.Exists(path) && n < 100)
            {
                // Two crashes in one second: the second report gets the next number.
            }
        }
    }
}
