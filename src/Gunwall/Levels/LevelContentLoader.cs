using Gunwall.Common;
using Gunwall.Runtime.Storage;

namespace Gunwall.Levels;

/// <summary>Reads and checks the levels file: the one in the content folder given, else the built-in one.</summary>
public static class LevelContentLoader
{
    public const string FileName = "levels.json";

    public static string ResolvePath(string? contentDirectory) => ContentFiles.Resolve(contentDirectory, FileName);

    /// <exception cref="ContentException">The file is missing, broken or fails a check.</exception>
    public static List<LevelWave> Load(string? contentDirectory, IReadOnlySet<string>? knownKinds = null) =>
        LoadFile(ResolvePath(contentDirectory), knownKinds);

    public static List<LevelWave> LoadFile(string path, IReadOnlySet<string>? knownKinds = null)
    {
        var content = ContentFiles.Read<LevelContent>(path);
        LevelContentValidator.Validate(path, content, knownKinds);
        return content.levels;
    }
}
