using System.Runtime;
using Gunwall.Runtime.Storage;

namespace Gunwall.App;

/// <summary>
/// The runtime's record of the methods a start compiles, kept with the art and sound caches: the next start has them
/// compiled on spare cores ahead of the thread that needs them (a start compiles some 2,600 methods before its first
/// frame). The runtime ignores a record from another build module by module and a damaged one as a whole; anything at
/// the path that is not a regular file means no record is kept or read. The record covers the start up to the first
/// frame: what a later scene compiles is the code warm-up's job.
/// </summary>
internal static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Starts the recording and the replay, on a worker: telling the file's kind loads a library of its own.</summary>
    public static void Begin() => Task.Run(() => Begin(CacheFile.DefaultDirectory()));

    /// <summary>
    /// Stops the recording once the first frame is on screen, so the record holds the start and nothing after it, and
    /// is written then, on a worker, rather than while the process exits. Does nothing where no recording began.
    /// </summary>
    public static void End() => Task.Run(() => ProfileOptimization.StartProfile(null));

    static void Begin(string directory)
    {
        if (!CanKeep(directory)) return;
        ProfileOptimization.SetProfileRoot(directory);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>Whether the record can be kept in that folder: made if missing, and the record a regular file if there.</summary>
    internal static bool CanKeep(string directory)
    {
        if (FileKinds.Of(directory) is not (FileKind.Directory or FileKind.Missing)) return false;
        if (FileKinds.Of(Path.Combine(directory, FileName)) is not (FileKind.Regular or FileKind.Missing)) return false;
        try
        {
            Directory.CreateDirectory(directory);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
