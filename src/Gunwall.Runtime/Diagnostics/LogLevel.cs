namespace Gunwall.Runtime.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Detail for a developer following a run: kept and written to the file, never shown on the console.</summary>
    Debug,
}
