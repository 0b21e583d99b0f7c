using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Storage;

namespace Gunwall.Art;

/// <summary>
/// The painted art kept on disk, so only a build's first start paints it. The key is the painting code itself (the
/// module ids of the game and of the runtime, which draws the built-ins) and the file's format: any new build paints
/// afresh. A missing, stale or damaged file is painted again and replaced; one that cannot be written costs nothing
/// but the next start's painting.
/// </summary>
internal static class ArtCache
{
    const string Format = "art book 1";
    public const string FileName = "art.bin";

    /// <summary>The key of this build's art: a fresh array each call, so no caller can change another's.</summary>
    public static byte[] Key() => CacheFile.KeyOf(
        Format, typeof(ArtBook).Assembly.ManifestModule.ModuleVersionId.ToString(), typeof(Atlas).Assembly.ManifestModule.ModuleVersionId.ToString());

    /// <summary>The book from the cache in <paramref name="directory"/> when it can be trusted, else painted and stored there.</summary>
    public static (ArtBook Book, string Outcome) LoadOrPaint(string directory, byte[] key, Func<ArtBook> paint) =>
        new CacheFile(Path.Combine(directory, FileName), key).ReadOrMake("art", ArtBook.FromBytes, paint, book => book.ToBytes(), "painted");
}
