using System.Runtime.InteropServices;

namespace Gunwall.Runtime.Storage;

/// <summary>Flushes a folder's entries to disk, so a file just moved into it survives a power cut under its new name.</summary>
internal static partial class FolderSync
{
    const int ReadOnly = 0;
    const int DirectoryOnly = 0x10000;

    /// <summary>Best effort: where the system has no such call (or refuses it) the move itself still stands.</summary>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            int handle = Open(folder, ReadOnly | DirectoryOnly);
            if (handle < 0) return;
            _ = Sync(handle);
            _ = Close(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask: nothing more can be done.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
