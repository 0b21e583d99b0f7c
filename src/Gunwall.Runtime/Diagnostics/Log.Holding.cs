namespace Gunwall.Runtime.Diagnostics;

public sealed partial class Log
{
    // Lines written before the file opens, for a log made by HoldingUntilOpened; null once it opened.
    List<string>? held;

    /// <summary>
    /// A log whose file opens only once the run is known to go on (see <see cref="Open"/>): a run that stops first
    /// leaves no file behind. Until then lines are held, and warnings and errors still reach standard error at once.
    /// </summary>
    public static Log HoldingUntilOpened(TextWriter? errorWriter = null)
    {
        var log = new Log(filePath: null, errorWriter);
        log.held = [];
        return log;
    }

    /// <summary>Opens the file and writes the lines held so far into it first.</summary>
    public void Open(string filePath)
    {
        lock (gate)
        {
            var lines = held ?? [];
            held = null;
            file ??= TryOpen(filePath);
            foreach (string line in lines) WriteToFile(line);
        }
    }
}
