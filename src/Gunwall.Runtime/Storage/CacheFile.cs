using System.Security.Cryptography;

namespace Gunwall.Runtime.Storage;

/// <summary>
/// A file of work saved for the next start (pictures painted, say). It is trusted only when it is a regular file
/// made for the same key (a hash of whatever made its content) and its content still has the checksum written
/// with it; anything else is reported and left for the caller to make again. Written crash-safely: a new file
/// beside it, flushed to disk, then moved over it, then the folder flushed.
/// </summary>
public sealed partial class CacheFile(string path, byte[] key)
{
    static ReadOnlySpan<byte> Magic => "GWCACHE1"u8;
    const int ChecksumSize = 32;

    public string Path => path;

    /// <summary>The folder for the game's caches: $XDG_CACHE_HOME/gunwall, else ~/.cache/gunwall.</summary>
    public static string DefaultDirectory()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        string root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathFullyQualified(xdg)
            ? xdg
            : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return System.IO.Path.Combine(root, "gunwall");
    }

    /// <summary>A key from the parts that decide a cache's content, e.g. the build's module ids and a format number.</summary>
    public static byte[] KeyOf(params ReadOnlySpan<string> parts) => SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', parts.ToArray())));

    /// <summary>The stored content, or null with the reason it cannot be used.</summary>
    public byte[]? TryRead(out string reason)
    {
        if (ProblemWithPlace() is { } problem)
        {
            reason = problem;
            return null;
        }
        if (FileKinds.Of(path) == FileKind.Missing)
        {
            reason = "there is none yet";
            return null;
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
            return ReadContent(stream, out reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = $"it cannot be read ({e.Message})";
            return null;
        }
    }

    /// <summary>Replaces the file with <paramref name="content"/>; false, with the reason, when it cannot.</summary>
    public bool TryWrite(ReadOnlySpan<byte> content, out string reason)
    {
        string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        if (ProblemWithPlace() is { } problem)
        {
            reason = problem;
            return false;
        }
        string temporary = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            // CreateNew never follows or reuses anything already at the temporary name.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(Magic);
                stream.Write(BitConverter.GetBytes(key.Length));
                stream.Write(key);
                stream.Write(BitConverter.GetBytes((long)content.Length));
                stream.Write(SHA256.HashData(content));
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            reason = FolderSync.Sync(folder) is { } unsynced ? $"the folder could not be synced ({unsynced})" : "";
            return reason.Length == 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            reason = e.Message;
            return false;
        }
    }

    /// <summary>Only a regular file of our own is read or replaced: never a folder, a device, a pipe, nor a link to anything.</summary>
    string? ProblemWithPlace()
    {
        if (FileKinds.ProblemWithFile(path) is { } problem) return $"it {problem}";
        return new FileInfo(path).LinkTarget is not null ? "it is a link, not a file of ours" : null;
    }

    int HeaderSize => Magic.Length + sizeof(int) + key.Length + sizeof(long) + ChecksumSize;

    // The header is checked before the content is read, which goes straight into the one array handed out.
    byte[]? ReadContent(FileStream stream, out string reason)
    {
        var header = new byte[HeaderSize];
        var span = header.AsSpan();
        int at = Magic.Length;
        if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !span.StartsWith(Magic)
            || BitConverter.ToInt32(span[at..]) != key.Length || !span.Slice(at + sizeof(int), key.Length).SequenceEqual(key))
        {
            reason = "it was made by another build or from other inputs";
            return null;
        }
        at += sizeof(int) + key.Length;
        long length = BitConverter.ToInt64(span[at..]);
        if (length != stream.Length - HeaderSize || length > Array.MaxLength)
        {
            reason = "it is damaged (its length does not match)";
            return null;
        }
        var content = GC.AllocateUninitializedArray<byte>((int)length);
        stream.ReadExactly(content);
        if (!SHA256.HashData(content).AsSpan().SequenceEqual(span.Slice(at + sizeof(long), ChecksumSize)))
        {
            reason = "it is damaged (its checksum does not match)";
            return null;
        }
        reason = "";
        return content;
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The failure that stopped the write is the one reported.
        }
    }
}
