/*
 * Exercises the JSON preferences file when each change is saved before the call returns: its
 * format, damaged or out-of-range content, and saves that fail. Open gives a new store on the same
 * path, so a test can write through one store and check what another loads. Because those stores
 * share a fixed clock, DamagedPath is known in advance as the place where unusable content is
 * kept.
 */
using System.Text.Json;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Tests.Common;

namespace Gunwall.Runtime.Tests.Storage;

public sealed partial class FilePreferencesTests : IDisposable
{
    /// <summary>
    /// 2025-01-02 03:04:05 gives the suffix 20250102-030405 used in DamagedPath.
    /// </summary>
    static readonly FixedClock Clock = new(new DateTimeOffset(2025, 1, 2, 3, 4, 5, TimeSpan.Zero));

    readonly TempDirectory folder = new();
    readonly Log log = new(errorWriter: TextWriter.Null);
    readonly string path;

    public FilePreferencesTests() => path = folder.File("prefs.json");

    string DamagedPath => path + ".damaged-20250102-030405";

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Each_change_is_on_disk_at_once_as_a_json_object_of_integers()
    {
        var writer = Open();

        writer.SetInt("zeta", 1);
        writer.SetInt("alpha", -2);
        // Opened before the delete, so it still reports zeta as 1 from what it loaded; a store
        // opened afterwards no longer has the key.
        var reader = Open();
        writer.DeleteKey("zeta");

        Assert.Equal((1, -2), (reader.GetInt("zeta"), reader.GetInt("alpha")));
        Assert.False(Open().HasKey("zeta"));
        using var saved = JsonDocument.Parse(File.ReadAllBytes(path));
        // Serializing the parsed root drops any white space, so only the content is compared, not
        // the layout.
        Assert.Equal("{\"alpha\":-2}", JsonSerializer.Serialize(saved.RootElement));
    }

    [Fact]
    public void Missing_folders_are_created()
    {
        string nested = Path.Combine(folder.Path, "share", "gunwall", "prefs.json");

        using (var prefs = new FilePreferences(nested, log)) prefs.SetInt("volume", 8);

        using var reader = new FilePreferences(nested, log);
        Assert.Equal(8, reader.GetInt("volume"));
    }

    [Theory]
    [InlineData("{\"level\": 3", "not valid JSON")]
    [InlineData("", "not valid JSON")]
    [InlineData("[1, 2]", "rather than an object")]
    [InlineData("{\"level\": 1.5}", "'level'")]
    [InlineData("{\"level\": 1e3}", "'level'")]
    [InlineData("{\"level\": \"3\"}", "'level'")]
    [InlineData("{\"level\": {\"n\": 3}}", "'level'")]
    public void A_damaged_file_is_moved_aside_with_a_warning_and_defaults_are_used(string content, string problem)
    {
        // Only plain integer literals are accepted: even 1e3, whose value is a whole 1000, makes
        // the file count as damaged.
        File.WriteAllText(path, content);

        var prefs = Open();

        Assert.False(prefs.HasKey("level"));
        // The move happens on opening, so the path stays empty until the first change is saved.
        Assert.False(File.Exists(path));
        Assert.Equal(content, File.ReadAllText(DamagedPath));
        Assert.True(log.Contains(LogLevel.Warning, DamagedPath));
        Assert.True(log.Contains(LogLevel.Warning, problem));
        prefs.SetInt("level", 1);
        Assert.Equal(content, File.ReadAllText(DamagedPath));
        Assert.Equal(1, Open().GetInt("level"));
    }

    [Fact]
    public void A_damaged_file_never_replaces_an_earlier_one_kept_aside()
    {
        File.WriteAllText(DamagedPath, "earlier");
        File.WriteAllText(path, "{oops");

        Open();

        Assert.Equal("earlier", File.ReadAllText(DamagedPath));
        // Under the fixed clock both copies would get the same name, so the later one takes the
        // suffix -2.
        Assert.Equal("{oops", File.ReadAllText(DamagedPath + "-2"));
    }

    [Fact]
    public void Values_outside_32_bits_are_refused_and_the_original_kept_before_the_first_rewrite()
    {
        // The int range is -2147483648 to 2147483647: coins is above it, debt is one below it, and
        // huge does not fit in 64 bits either. Unlike damage, these cost only their own keys, and
        // level is still read.
        const string original = "{\"coins\": 3000000000, \"level\": 4, \"debt\": -2147483649, \"huge\": 123456789012345678901234567890}";
        File.WriteAllText(path, original);

        var prefs = Open();

        Assert.Equal(4, prefs.GetInt("level"));
        Assert.False(prefs.HasKey("coins"));
        Assert.False(prefs.HasKey("debt"));
        Assert.False(prefs.HasKey("huge"));
        Assert.True(log.Contains(LogLevel.Warning, "'coins'"));
        Assert.True(log.Contains(LogLevel.Warning, "'debt'"));
        Assert.True(log.Contains(LogLevel.Warning, "'huge'"));
        // Loading alone makes no copy. The first save does, because rewriting the file drops the
        // refused values.
        Assert.False(File.Exists(DamagedPath));

        prefs.SetInt("level", 5);
        // The second save shows that the copy is made once; another would have appeared under the
        // suffix -2.
        prefs.SetInt("level", 6);

        Assert.Equal(original, File.ReadAllText(DamagedPath));
        Assert.False(File.Exists(DamagedPath + "-2"));
        Assert.Equal(6, Open().GetInt("level"));
    }

    [Fact]
    public void A_save_failing_after_the_temporary_file_is_written_leaves_the_old_file_and_no_temporary()
    {
        var prefs = Open();
        prefs.SetInt("level", 1);
        byte[] before = File.ReadAllBytes(path);
        // The hook receives the temporary path after it is written and before it replaces the old
        // file, so throwing here fails the save at its last step.
        prefs.BeforeReplace = temporary =>
        {
            Assert.True(File.Exists(temporary));
            throw new IOException("disk pulled");
        };

        prefs.SetInt("level", 2);

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
        Assert.True(log.Contains(LogLevel.Error, "disk pulled"));
        // A failed save does not roll back the value held in memory.
        Assert.Equal(2, prefs.GetInt("level"));
    }

    [Fact]
    public void A_temporary_file_that_cannot_be_created_leaves_the_old_file()
    {
        var prefs = Open();
        prefs.SetInt("level", 1);
        byte[] before = File.ReadAllBytes(path);
        // A folder on the temporary name makes its creation fail. It is made after the store is
        // opened, so the failure comes during a save and is logged as an error.
        Directory.CreateDirectory(path + ".tmp");

        prefs.SetInt("level", 2);

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.True(log.Contains(LogLevel.Error, path));
    }

    FilePreferences Open() => new(path, log, Clock);
}
