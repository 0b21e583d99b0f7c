using System.Globalization;

namespace Gunwall.Runtime.Storage;

public sealed partial class FilePreferences
{
    // Far beyond any real preferences file; a bigger one is somebody else's file, never worth reading whole.
    const long LargestFile = 4 << 20;

    // Set when values were refused on load: the first save would lose them, so the original is copied aside first.
    bool originalNeedsKeeping;

    // Cleared when the file must not be written: damaged and not moved aside, or not a regular file at all.
    bool savingAllowed = true;

    Dictionary<string, int> Load()
    {
        if (FileKinds.ProblemWithFile(path) is { } problem) return Refuse($"Preferences file {shownPath} {problem}");
        if (FileKinds.Of(path) == FileKind.Missing)
        {
            CreateFolder();
            return Empty();
        }
        var content = Read();
        // The file itself is sound, so its values count; only writing it would go through the broken sibling.
        string temporary = path + AtomicFile.TemporarySuffix;
        if (FileKinds.ProblemWithFile(temporary) is { } tmpProblem)
        {
            Refuse($"The preferences' temporary file {temporary} {tmpProblem}");
            return content.Problem is null ? content.Values : Empty();
        }
        if (content.Problem is not null) MoveDamagedAside(content.Problem);
        foreach (string key in content.RefusedKeys)
            log.Warning($"Preference '{key}' in {path} is outside the 32-bit range; ignoring it.");
        originalNeedsKeeping = content.RefusedKeys.Count > 0;
        return content.Values;
    }

    Dictionary<string, int> Refuse(string reason)
    {
        savingAllowed = false;
        log.Warning($"{reason}; leaving it alone, and changes will not be saved this session.");
        return Empty();
    }

    void CreateFolder()
    {
        string? folder = Path.GetDirectoryName(path);
        try
        {
            if (folder is not null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Refuse($"The folder for preferences file {path} cannot be made ({e.Message})");
        }
    }

    PreferencesFileContent Read()
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > LargestFile) return PreferencesFileContent.Damaged($"is too large ({stream.Length} bytes) to be preferences");
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return PreferencesFileFormat.Parse(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PreferencesFileContent.Damaged($"cannot be read ({e.Message})");
        }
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
        for (int n = 2; FileKinds.Of(candidate) != FileKind.Missing; n++)
            candidate = $"{path}.damaged-{stamp}-{n}";
        return candidate;
    }

    static Dictionary<string, int> Empty() => new(StringComparer.Ordinal);
}
