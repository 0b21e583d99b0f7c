namespace Gunwall.Runtime.Tests.Storage;

/// <summary>A clock stuck at one moment, so time-stamped file names are known in advance.</summary>
public sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}
