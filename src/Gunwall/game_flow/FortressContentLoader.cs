using System.Text.Json.Serialization;
using Gunwall.Runtime.Storage;

namespace Gunwall.GameFlow;

/// <summary>Reads and checks fortress.json: the one in the content folder given, else the built-in one.</summary>
public static class FortressContentLoader
{
    public const string FileName = "fortress.json";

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
    public static FortressContent Load(string? contentDirectory) => LoadFile(ResolvePath(contentDirectory));

    public static FortressContent LoadFile(string path)
    {
        var options = ContentReader.Options();
        options.IncludeFields = true;
        options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        var content = ContentReader.Read<FortressContent>(path, options);
        FortressContentValidator.Validate(path, content);
        return content;
    }
}
