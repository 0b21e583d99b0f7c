namespace Gunwall.Runtime.Storage;

public sealed partial class FilePreferences
{
    void Save()
    {
        if (deferSaving)
        {
            savePending = true;
            return;
        }
        if (!savingAllowed) return;
        Writes++;
        try
        {
            if (originalNeedsKeeping) KeepOriginalAside();
            AtomicFile.Write(path, PreferencesFileFormat.Serialize(values), BeforeReplace);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences could not be saved to {path}: {e.Message}");
        }
    }

    void KeepOriginalAside()
    {
        if (File.Exists(path))
        {
            string aside = DamagedPath();
            File.Copy(path, aside);
            log.Warning($"Kept the original preferences file as {aside} before rewriting it without the refused values.");
        }
        originalNeedsKeeping = false;
    }
}
