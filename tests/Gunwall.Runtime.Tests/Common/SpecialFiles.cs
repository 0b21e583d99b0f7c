using Mono.Unix.Native;

namespace Gunwall.Runtime.Tests.Common;

/// <summary>Stand-ins for system files, made inside a test's own folder so no real device is ever touched.</summary>
public static class SpecialFiles
{
    public static void MakeFifo(string path)
    {
        if (Syscall.mkfifo(path, FilePermissions.DEFFILEMODE) != 0) throw new IOException($"mkfifo {path}: {Stdlib.GetLastError()}");
    }

    /// <summary>A character device node like /dev/null (1, 3); false when not allowed (not root).</summary>
    public static bool TryMakeNullDevice(string path) =>
        Syscall.mknod(path, FilePermissions.S_IFCHR | FilePermissions.DEFFILEMODE, (1UL << 8) | 3) == 0;

    public static bool IsCharacterDevice(string path) =>
        Syscall.lstat(path, out var status) == 0 && (status.st_mode & FilePermissions.S_IFMT) == FilePermissions.S_IFCHR;
}
