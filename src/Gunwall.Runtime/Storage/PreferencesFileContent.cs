namespace Gunwall.Runtime.Storage;

/// <summary>What a preferences file held: the usable values, the keys refused, or why the whole file is unusable.</summary>
internal sealed record PreferencesFileContent(
    Dictionary<string, int> Values,
    IReadOnlyList<string> RefusedKeys,
    string? Problem)
{
    public static PreferencesFileContent Damaged(string problem) =>
        new(new Dictionary<string, int>(StringComparer.Ordinal), [], problem);
}
