using System.Text.Json.Serialization;
using Gunwall.Runtime.Storage;

namespace Gunwall.GameFlow;

/// <summary>Reads and checks the levels file: the one in the content folder given, else the built-in one.</summary>
public static class LevelContentLoader
{
    public const string FileName = "levels.json";

    /// <summary>The content folder copied beside the game.</summary>
    public static string BuiltInDirectory => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The file to read: the content folder's own when it has one, else the built-in file.</summary>
    public static string ResolvePath(string? contentDirectory)
    {
        if (contentDirectory is not null)
        {
            string own = Path.Combine(contentDirectory, FileName);
            if (File.Exists(own)) return own;
        }
        return Path.Combine(BuiltInDirectory, FileName);
    }

    /// <exception cref="ContentException">The file is missing, broken or fails a check.</exception>
    public static List<LevelWave> Load(string? contentDirectory, IReadOnlySet<string>? knownKinds = null) =>
        LoadFile(ResolvePath(contentDirectory), knownKinds);

    public static List<LevelWave> LoadFile(string path, IReadOnlySet<string>? knownKinds = null)
    {
        var options = ContentReader.Options();
        options.IncludeFields = true;
        // A misspelt field would otherwise fall back to its default without a word.
        options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        var content = ContentReader.Read<LevelContent>(path, options);
        LevelContentValidator.Validate(path, content, knownKinds);
        return content.levels;
    }
}
