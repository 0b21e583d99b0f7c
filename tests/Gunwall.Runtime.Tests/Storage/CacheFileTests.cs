/*
 * Checks that a CacheFile returns the content written under the same key and refuses anything else
 * found at its path. Each test works in its own temporary folder and creates a new CacheFile for
 * every call, so results must come from the disk and not from an instance. TryRead answers a
 * refusal with null and a reason, TryWrite with false.
 */
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Tests.Common;

namespace Gunwall.Runtime.Tests.Storage;

public sealed class CacheFileTests : IDisposable
{
    static readonly byte[] Key = CacheFile.KeyOf("build 1", "format 1");
    /// <summary>
    /// The values wrap at 256, so index 37 gives 259 and is stored as 3. All 256 byte values occur
    /// among the 300.
    /// </summary>
    static readonly byte[] Content = [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 7))];

    readonly TempDirectory folder = new();
    readonly string path;

    /// <summary>
    /// xUnit creates a new instance for each test, and the field initializers have made the folder
    /// by the time this runs.
    /// </summary>
    public CacheFileTests() => path = folder.File("art.bin");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void What_was_written_is_read_back_and_no_temporary_file_is_left()
    {
        Assert.Null(new CacheFile(path, Key).TryRead(out string before));
        Assert.Equal("there is none yet", before);

        Assert.True(new CacheFile(path, Key).TryWrite(Content, out _));

        Assert.Equal(Content, new CacheFile(path, Key).TryRead(out _));
        // Listing the whole folder would reveal any helper file the write left beside the result.
        Assert.Equal(["art.bin"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Pairs the name of a damage, which the test's switch acts on, with a part of the expected
    /// reason. A file that does not carry the right key is reported as made by another build,
    /// whether it is a cache file or not.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "a byte of the content flipped", "damaged" },
        { "cut short", "damaged" },
        { "made for another key", "another build" },
        { "not a cache file at all", "another build" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_or_stale_file_is_refused_and_a_new_write_mends_it(string damage, string reason)
    {
        new CacheFile(path, Key).TryWrite(Content, out _);
        switch (damage)
        {
            case "a byte of the content flipped":
                var bytes = File.ReadAllBytes(path);
                // Flips a single bit and keeps the length, so a check of the size alone would not
                // notice.
                bytes[^10] ^= 0x40;
                File.WriteAllBytes(path, bytes);
                break;
            case "cut short":
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..^5]);
                break;
            case "made for another key":
                // Writes a valid file over the first one with the same content, leaving the key as
                // the reason to refuse it.
                new CacheFile(path, CacheFile.KeyOf("build 2", "format 1")).TryWrite(Content, out _);
                break;
            default:
                File.WriteAllText(path, new string('x', 200));
                break;
        }

        Assert.Null(new CacheFile(path, Key).TryRead(out string why));
        Assert.Contains(reason, why);
        // The refused file is still in place here, so the write has to replace it.
        Assert.True(new CacheFile(path, Key).TryWrite(Content, out _));
        Assert.Equal(Content, new CacheFile(path, Key).TryRead(out _));
    }

    [Fact]
    public void A_folder_in_its_place_is_neither_read_nor_replaced()
    {
        // The folder takes the very path of the cache file. The file inside shows whether a write
        // cleared it away.
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "keep.txt"), "mine");

        Assert.Null(new CacheFile(path, Key).TryRead(out _));
        Assert.False(new CacheFile(path, Key).TryWrite(Content, out _));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(path, "keep.txt")));
    }

    [Fact]
    public void A_link_in_its_place_is_neither_followed_nor_replaced()
    {
        string target = folder.File("elsewhere.bin");
        // The target is a valid cache file for the same key, so the read below is refused because
        // of the link and not the content.
        new CacheFile(target, Key).TryWrite(Content, out _);
        var original = File.ReadAllBytes(target);
        File.CreateSymbolicLink(path, target);

        Assert.Null(new CacheFile(path, Key).TryRead(out _));
        // Other content than the target holds, so a write that followed the link would change the
        // bytes compared next.
        Assert.False(new CacheFile(path, Key).TryWrite([1, 2, 3], out _));
        Assert.Equal(original, File.ReadAllBytes(target));
        Assert.NotNull(new FileInfo(path).LinkTarget);
    }

    [Fact]
    public void The_default_folder_follows_the_cache_home_and_ignores_a_relative_one()
    {
        // The variable belongs to the whole process, so the old value is put back in the finally
        // block even if an assertion fails. A null value removes it again.
        string? saved = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", folder.Path);
            Assert.Equal(Path.Combine(folder.Path, "gunwall"), CacheFile.DefaultDirectory());
            // A relative value is passed over in favour of .cache under the user's profile folder.
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", "relative/cache");
            Assert.Equal(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache", "gunwall"), CacheFile.DefaultDirectory());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", saved);
        }
    }
}
