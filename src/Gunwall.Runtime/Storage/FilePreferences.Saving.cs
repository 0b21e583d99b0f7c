namespace Gunwall.Runtime.Storage;

public sealed partial class FilePreferences
{
    // Only one save touches the file at a time, whichever thread runs it.
    readonly Lock fileGate = new();
    long version;
    long savedVersion;
    bool failing;

    void SaveLatest()
    {
        lock (fileGate)
        {
            byte[] content;
            long saving;
            lock (gate)
            {
                if (!savingAllowed || savedVersion == version) return;
                content = PreferencesFileFormat.Serialize(values);
                saving = version;
            }
            if (TryWrite(content)) savedVersion = saving;
        }
    }

    bool TryWrite(byte[] content)
    {
        try
        {
            if (originalNeedsKeeping) KeepOriginalAside();
            AtomicFile.Write(path, content, BeforeReplace);
            if (failing) log.Info($"Preferences are saved to {path} again.");
            failing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One error for a run of failures: a full disk must not fill the log with the same line.
            if (!failing) log.Error($"Preferences could not be saved to {path}: {e.Message}");
            failing = true;
            return false;
        }
    }

    void KeepOriginalAside()
    {
        if (FileKinds.Of(path) == FileKind.Regular)
        {
            string aside = DamagedPath();
            File.Copy(path, aside);
            log.Warning($"Kept the original preferences file as {aside} before rewriting it without the refused values.");
        }
        originalNeedsKeeping = false;
    }
}
