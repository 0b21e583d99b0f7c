namespace Gunwall.App;

/// <summary>The failure <see cref="ForcedCrashClock"/> raises.</summary>
public sealed class ForcedCrashException(string message) : Exception(message);
