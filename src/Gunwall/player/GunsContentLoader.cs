using System.Text.Json;
using System.Text.Json.Serialization;
using Gunwall.Runtime.Storage;

namespace Gunwall.Player;

/// <summary>Reads and checks guns.json; any problem is a <see cref="ContentException"/> naming the file, the spot and the reason.</summary>
public static class GunsContentLoader
{
    public const string FileName = "guns.json";

    /// <summary>The copy that ships beside the game.</summary>
    public static string BuiltInPath => Path.Combine(AppContext.BaseDirectory, "content", FileName);

    public static GunsContent Load(string path)
    {
        var content = ContentReader.Read<GunsContent>(path, Options());
        GunsContentValidator.Validate(path, content);
        return content;
    }

    static JsonSerializerOptions Options()
    {
        var options = ContentReader.Options();
        // Upgrade steps are plain records with fields; a misspelt name must not pass as a default.
        options.IncludeFields = true;
        options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        return options;
    }
}
