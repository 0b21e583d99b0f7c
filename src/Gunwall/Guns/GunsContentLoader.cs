using Gunwall.Common;
using Gunwall.Runtime.Storage;

namespace Gunwall.Guns;

/// <summary>Reads and checks guns.json: the one in the content folder given, else the built-in one.</summary>
public static class GunsContentLoader
{
    public const string FileName = "guns.json";

    public static string ResolvePath(string? contentDirectory) => ContentFiles.Resolve(contentDirectory, FileName);

    /// <exception cref="ContentException">The file is missing, broken or fails a check.</exception>
    public static GunsContent Load(string? contentDirectory) => LoadFile(ResolvePath(contentDirectory));

    public static GunsContent LoadFile(string path)
    {
        var content = ContentFiles.Read<GunsContent>(path);
        GunsContentValidator.Validate(path, content);
        return content;
    }
}
