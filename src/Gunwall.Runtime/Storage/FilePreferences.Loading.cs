using System.Globalization;

namespace Gunwall.Runtime.Storage;

public sealed partial class FilePreferences
{
    // Set when values were refused on load: the first save would lose them, so the original is copied aside first.
    bool originalNeedsKeeping;

    // Cleared when a damaged file could not be moved aside, so that we never write over it.
    bool savingAllowed = true;

    Dictionary<string, int> Load()
    {
        PreferencesFileContent content;
        try
        {
            if (!File.Exists(path)) return new Dictionary<string, int>(StringComparer.Ordinal);
            content = PreferencesFileFormat.Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            content = PreferencesFileContent.Damaged($"cannot be read ({e.Message})");
        }
        if (content.Problem is not null) MoveDamagedAside(content.Problem);
        foreach (string key in content.RefusedKeys)
            log.Warning($"Preference '{key}' in {path} is outside the 32-bit range; ignoring it.");
        originalNeedsKeeping = content.RefusedKeys.Count > 0;
        return content.Values;
    }

    void MoveDamagedAside(string problem)
    {
        string aside = DamagedPath();
        try
        {
            File.Move(path, aside);
            log.Warning($"Preferences file {path} {problem}; moved it to {aside} and starting from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            savingAllowed = false;
            log.Error($"Preferences file {path} {problem} and could not be moved to {aside} ({e.Message}); " +
                "starting from defaults, and changes will not be saved this session.");
        }
    }

    string DamagedPath()
    {
        string stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string candidate = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(candidate) || Directory.Exists(candidate); n++)
            candidate = $"{path}.damaged-{stamp}-{n}";
        return candidate;
    }
}
