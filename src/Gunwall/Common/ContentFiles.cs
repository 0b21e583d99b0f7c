using System.Text.Json;
using System.Text.Json.Serialization;
using Gunwall.Runtime.Storage;

namespace Gunwall.Common;

/// <summary>Where the game's content files come from and how strictly they are read.</summary>
public static class ContentFiles
{
    /// <summary>The content folder copied beside the game.</summary>
    public static string BuiltInDirectory => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The folder's own copy of the file when it has one, else the built-in file.</summary>
    public static string Resolve(string? contentDirectory, string fileName)
    {
        if (contentDirectory is not null)
        {
            string own = Path.Combine(contentDirectory, fileName);
            // A folder or device under the file's name is the author's mistake: reading it reports it.
            if (FileKinds.Of(own) != FileKind.Missing) return own;
        }
        return Path.Combine(BuiltInDirectory, fileName);
    }

    /// <summary>Reads a file as T; a misspelt field is an error rather than a silent default.</summary>
    public static T Read<T>(string path) => ContentReader.Read<T>(path, Options);

    static readonly JsonSerializerOptions Options = MakeOptions();

    static JsonSerializerOptions MakeOptions()
    {
        var options = ContentReader.Options();
        options.IncludeFields = true;
        options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        return options;
    }
}
