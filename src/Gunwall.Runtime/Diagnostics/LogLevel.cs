namespace Gunwall.Runtime.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
