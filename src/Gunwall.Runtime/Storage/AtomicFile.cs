namespace Gunwall.Runtime.Storage;

/// <summary>Replaces a file so that a crash or power loss at any point leaves either the old or the new content.</summary>
internal static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <param name="beforeReplace">Runs with the temporary path once the new content is on disk; lets tests fail there.</param>
    /// <exception cref="IOException">The file or its temporary sibling is not a regular file, or the disk refused.</exception>
    public static void Write(string path, byte[] content, Action<string>? beforeReplace = null)
    {
        string temporary = path + TemporarySuffix;
        // Opening a FIFO blocks and replacing a device renames it for everyone: only regular files are touched.
        if (FileKinds.ProblemWithFile(temporary) is { } tmpProblem) throw new IOException($"{temporary} {tmpProblem}");
        if (FileKinds.ProblemWithFile(path) is { } problem) throw new IOException($"{path} {problem}");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            DeleteQuietly(temporary);
            throw;
        }
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        if (FolderSync.Sync(folder) is { } syncProblem) throw new IOException($"the folder {folder} could not be synced after the rename: {syncProblem}");
    }

    static void DeleteQuietly(string temporary)
    {
        try
        {
            if (FileKinds.Of(temporary) == FileKind.Regular) File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The original failure is the one worth reporting.
        }
    }
}
