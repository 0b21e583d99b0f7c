/*
 * Checks when ArtCache.LoadOrPaint reads the stored art and when it paints anew. The tests hand it
 * Paint, which counts its calls in paintings, so the count tells how often the cache could not be
 * used. The art itself is painted once and shared through a static Lazy, while the folder and the
 * counter are new for each test.
 */
using Gunwall.Art;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Art;

public sealed class ArtCacheTests : IDisposable
{
    static readonly Lazy<ArtBook> Painted = new(ArtBook.Paint);

    readonly string folder = Directory.CreateTempSubdirectory("gunwall-art-cache-").FullName;
    int paintings;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    ArtBook Paint()
    {
        paintings++;
        return Painted.Value;
    }

    /// <summary>
    /// Without a key this uses the current one; passing another stores a file as a different build
    /// would.
    /// </summary>
    ArtBook Load(byte[]? key = null) => ArtCache.LoadOrPaint(folder, key ?? ArtCache.Key(), Paint).Book;

    string CacheFilePath => Path.Combine(folder, ArtCache.FileName);

    [Fact]
    public void The_second_start_reads_the_art_the_first_painted_picture_for_picture()
    {
        Load();
        var read = Load();

        Assert.Equal(1, paintings);
        var painted = Painted.Value;
        Assert.True(painted.Atlas.Pixels.SequenceEqual(read.Atlas.Pixels));
        Assert.Equal(painted.Atlas.InOrder.Select(p => (p.Name, p.Region, p.Pivot, p.PixelsPerUnit, p.Border)),
            read.Atlas.InOrder.Select(p => (p.Name, p.Region, p.Pivot, p.PixelsPerUnit, p.Border)));
        // White must be the very object found under its name, not a second copy made while
        // reading.
        Assert.Same(read.Atlas.Get(Gunwall.Runtime.Drawing.Atlas.WhiteName), read.Atlas.White);
        foreach (string animation in painted.AnimationNames)
            Assert.Equal(painted.Frames(animation).Select(f => f.Name), read.Frames(animation).Select(f => f.Name));
        // Frames and named points included, the book read stores exactly as the book painted.
        Assert.Equal(painted.ToBytes(), read.ToBytes());
    }

    [Fact]
    public void A_damaged_cache_is_painted_again_and_replaced()
    {
        Load();
        var bytes = File.ReadAllBytes(CacheFilePath);
        // XOR with 0xFF flips all eight bits, so the byte changes whatever its value was, and the
        // file keeps its length.
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(CacheFilePath, bytes);

        var (_, outcome) = ArtCache.LoadOrPaint(folder, ArtCache.Key(), Paint);
        Load();

        Assert.Contains("damaged", outcome);
        // One painting for the first start and one for the damaged file; a third would mean the
        // repainted art was not stored.
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_cache_from_another_build_is_painted_again_and_replaced()
    {
        // Stores the art under a foreign key. The next load must paint because the key differs,
        // and the last must read, which makes two paintings.
        Load(CacheFile.KeyOf("an older build"));

        Load();
        Load();

        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_cache_that_cannot_be_stored_still_gives_the_art()
    {
        // A folder at the cache file's path makes storing fail.
        Directory.CreateDirectory(CacheFilePath);

        var (book, outcome) = ArtCache.LoadOrPaint(folder, ArtCache.Key(), Paint);

        Assert.Same(Painted.Value, book);
        Assert.Contains("could not be stored", outcome);
    }
}
