namespace Gunwall.Runtime.Storage;

/// <summary>Checks the game's content validators share, so every content error reads the same way.</summary>
public static class ContentValidation
{
    public static void NotNegative(string file, string path, double value)
    {
        if (value < 0) throw Fail(file, path, "must not be negative");
    }

    /// <summary>The exception to throw; returned so the caller's <c>throw</c> keeps flow analysis honest.</summary>
    public static ContentException Fail(string file, string path, string reason) => new(file, path, reason);
}
