namespace Gunwall.Runtime.Storage;

public sealed partial class FilePreferences
{
    // Only one save touches the file at a time, whichever thread runs it.
    readonly Lock fileGate = new();
    long version;
    bool failing;

    // The newest state handed to the saver and not yet written; taken whole, so a save never mixes two frames.
    byte[]? snapshot;

    void RequestSave()
    {
        if (!savingAllowed) return;
        snapshot = PreferencesFileFormat.Serialize(values);
        if (writer is not null) writer.Request();
        else SaveLatest();
    }

    void SaveLatest()
    {
        lock (fileGate)
        {
            byte[]? content;
            lock (gate)
            {
                content = snapshot;
                snapshot = null;
            }
            if (content is null) return;
            Writes++;
            TryWrite(content);
        }
    }

    void TryWrite(byte[] content)
    {
        try
        {
            if (originalNeedsKeeping) KeepOriginalAside();
            AtomicFile.Write(path, content, BeforeReplace);
            if (failing) log.Info($"Preferences are saved to {path} again.");
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One error for a run of failures: a full disk must not fill the log with the same line.
            if (!failing) log.Error($"Preferences could not be saved to {path}: {e.Message}");
            failing = true;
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
