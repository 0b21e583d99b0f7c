namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// Aether keeps two scratch shapes in statics: the edge a chain contact is evaluated on (in a world's step) and the
/// edge a chain is ray cast on. Worlds stepped or ray cast on different threads at once (tests side by side) would
/// write into the same ones, so those calls take this lock; a game runs one world on one thread and never waits on it.
/// </summary>
internal static class SharedScratch
{
    public static readonly Lock Gate = new();
}
