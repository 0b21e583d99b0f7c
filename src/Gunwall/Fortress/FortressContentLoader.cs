using Gunwall.Common;
using Gunwall.Runtime.Storage;

namespace Gunwall.Fortress;

/// <summary>Reads and checks fortress.json (wall steps and looks): the one in the content folder given, else the built-in one.</summary>
public static class FortressContentLoader
{
    public const string FileName = "fortress.json";

    public static string ResolvePath(string? contentDirectory) => ContentFiles.Resolve(contentDirectory, FileName);

    /// <exception cref="ContentException">The file is missing, broken or fails a check.</exception>
    public static FortressContent Load(string? contentDirectory) => LoadFile(ResolvePath(contentDirectory));

    public static FortressContent LoadFile(string path)
    {
        var content = ContentFiles.Read<FortressContent>(path);
        FortressContentValidator.Validate(path, content);
        return content;
    }
}
