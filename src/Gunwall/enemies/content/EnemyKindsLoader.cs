using System.Text.Json.Serialization;
using Gunwall.Runtime.Storage;

namespace Gunwall.Enemies.Content;

/// <summary>Reads and checks enemies.json: the one in the content folder given, else the built-in one.</summary>
public static class EnemyKindsLoader
{
    public const string FileName = "enemies.json";

    public static string BuiltInDirectory => Path.Combine(AppContext.BaseDirectory, "content");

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
    public static EnemyCatalog Load(string? contentDirectory) => LoadFile(ResolvePath(contentDirectory));

    public static EnemyCatalog LoadFile(string path)
    {
        var options = ContentReader.Options();
        // A misspelt field would otherwise fall back to its default without a word.
        options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        var content = ContentReader.Read<EnemyKindsFile>(path, options);
        EnemyKindsValidator.Validate(path, content);
        return new EnemyCatalog(content.kinds!);
    }
}
