/*
 * Holds log lines in a ring where start marks the oldest and count the filled slots; it has no
 * lock of its own, so Log reads it under its gate.
 */
namespace Gunwall.Runtime.Diagnostics;

/// <summary>Keeps the newest lines in a fixed ring, so a long session cannot grow the log without bound.</summary>
internal sealed class LogLineBuffer(int capacity)
{
    readonly LogLine[] ring = new LogLine[capacity];
    int start;
    int count;

    public void Add(LogLine line)
    {
        if (count < ring.Length)
        {
            ring[(start + count) % ring.Length] = line;
            count++;
            return;
        }
        ring[start] = line;
        // With capacity 3 holding A, B, C, adding D overwrites A and moves start to 1, so reads
        // give B, C, D.
        start = (start + 1) % ring.Length;
    }

    public LogLine[] ToArray()
    {
        var copy = new LogLine[count];
        for (int i = 0; i < count; i++) copy[i] = ring[(start + i) % ring.Length];
        return copy;
    }

    public bool Any(LogLevel level, string messagePart)
    {
        for (int i = 0; i < count; i++)
        {
            var line = ring[(start + i) % ring.Length];
            if (line.Level == level && line.Message.Contains(messagePart, StringComparison.Ordinal)) return true;
        }
        return false;
    }
}
