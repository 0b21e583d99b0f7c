namespace Gunwall.Runtime.Storage;

/// <summary>Replaces a file so that a crash at any point leaves either the old or the new content.</summary>
internal static class AtomicFile
{
    /// <param name="beforeReplace">Runs with the temporary path once the new content is on disk; lets tests fail there.</param>
    public static void Write(string path, byte[] content, Action<string>? beforeReplace = null)
    {
        string temporary = path + ".tmp";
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
    }

    static void DeleteQuietly(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The original failure is the one worth reporting.
        }
    }
}
