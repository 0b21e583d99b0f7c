using Gunwall.Common;
using Gunwall.Runtime.Storage;

namespace Gunwall.Economy;

/// <summary>Reads and checks economy.json: the one in the content folder given, else the built-in one.</summary>
public static class EconomyContentLoader
{
    public const string FileName = "economy.json";

    /// <exception cref="ContentException">The file is missing, broken or fails a check.</exception>
    public static EconomyContent Load(string? contentDirectory) => LoadFile(ContentFiles.Resolve(contentDirectory, FileName));

    public static EconomyContent LoadFile(string path)
    {
        var content = ContentFiles.Read<EconomyContent>(path);
        EconomyContentValidator.Validate(path, content);
        return content;
    }
}
