using Gunwall.Common;
using Gunwall.Runtime.Storage;

namespace Gunwall.Enemies.Content;

/// <summary>Reads and checks enemies.json: the one in the content folder given, else the built-in one.</summary>
public static class EnemyKindsLoader
{
    public const string FileName = "enemies.json";

    public static string ResolvePath(string? contentDirectory) => ContentFiles.Resolve(contentDirectory, FileName);

    /// <exception cref="ContentException">The file is missing, broken or fails a check.</exception>
    public static EnemyCatalog Load(string? contentDirectory) => LoadFile(ResolvePath(contentDirectory));

    public static EnemyCatalog LoadFile(string path)
    {
        var content = ContentFiles.Read<EnemyKindsFile>(path);
        EnemyKindsValidator.Validate(path, content);
        return new EnemyCatalog(content.kinds!);
    }
}
