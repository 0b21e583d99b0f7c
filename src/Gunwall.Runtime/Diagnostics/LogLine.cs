/*
 * Pairs a level with the bare message; Log adds the timestamp only to formatted text.
 */
namespace Gunwall.Runtime.Diagnostics;

public readonly record struct LogLine(LogLevel Level, string Message);
