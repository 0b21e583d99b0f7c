using Mono.Unix.Native;

namespace Gunwall.Runtime.Storage;

/// <summary>Makes a rename in a folder durable: without it, power loss can bring the old name back.</summary>
internal static class FolderSync
{
    /// <returns>Null when done (or not needed on this system), else why it failed.</returns>
    public static string? Sync(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;
        int fd = Syscall.open(folder, OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY);
        if (fd < 0) return Stdlib.GetLastError().ToString();
        try
        {
            return Syscall.fsync(fd) == 0 ? null : Stdlib.GetLastError().ToString();
        }
        finally
        {
            Syscall.close(fd);
        }
    }
}
