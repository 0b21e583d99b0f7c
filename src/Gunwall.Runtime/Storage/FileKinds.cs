using Mono.Unix.Native;

namespace Gunwall.Runtime.Storage;

/// <summary>
/// Tells regular files from devices, FIFOs and folders without opening them: opening a FIFO
/// blocks until a writer comes, and moving a device aside would rename it for the whole system.
/// </summary>
public static class FileKinds
{
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows()) return OfWindowsPath(path);
        // stat follows links, so a link is judged by what it finally names.
        if (Syscall.stat(path, out var status) != 0)
        {
            var error = Stdlib.GetLastError();
            // A link that leads nowhere or round in a loop is not a missing file: writing there would replace the link.
            bool absent = error is Errno.ENOENT or Errno.ENOTDIR && !IsLink(path);
            return absent ? FileKind.Missing : FileKind.Other;
        }
        return (status.st_mode & FilePermissions.S_IFMT) switch
        {
            FilePermissions.S_IFREG => FileKind.Regular,
            FilePermissions.S_IFDIR => FileKind.Directory,
            _ => FileKind.Other,
        };
    }

    static bool IsLink(string path) => Syscall.lstat(path, out _) == 0;

    /// <summary>The path a link finally leads to, or the path itself.</summary>
    public static string ResolvedPath(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    /// <summary>Why the path cannot be used as a regular file, or null when it can (or does not exist yet).</summary>
    public static string? ProblemWithFile(string path) => Of(path) switch
    {
        FileKind.Directory => "is a folder, not a file",
        FileKind.Other => "is not a regular file (a device, FIFO, socket or broken link)",
        _ => null,
    };

    static FileKind OfWindowsPath(string path)
    {
        if (Directory.Exists(path)) return FileKind.Directory;
        if (!File.Exists(path)) return FileKind.Missing;
        return File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Other : FileKind.Regular;
    }
}
