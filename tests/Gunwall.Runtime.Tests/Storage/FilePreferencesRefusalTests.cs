/*
 * Runs the file-backed store against paths occupied by fifos, folders, device nodes and links, or
 * whose temporary name is taken, and checks that the folder comes out unchanged. Make sets up the
 * obstacle, Snapshot records the folder before and after the store is used, and the log must hold
 * a warning. Device cases end without checking anything when the node cannot be created.
 */
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Tests.Common;

namespace Gunwall.Runtime.Tests.Storage;

/// <summary>Only regular files are read, replaced or moved; anything else is left exactly as it was.</summary>
public sealed class FilePreferencesRefusalTests : IDisposable
{
    readonly TempDirectory folder = new();
    readonly Log log = new(errorWriter: TextWriter.Null);

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("fifo", 200)]
    [InlineData("folder", 200)]
    [InlineData("device", 200)]
    [InlineData("link to fifo", 200)]
    [InlineData("file as folder", 200)]
    [InlineData("temporary folder", 7)]
    [InlineData("temporary fifo", 7)]
    public void A_path_that_is_not_a_regular_file_is_never_touched_or_saved_to(string what, int coins)
    {
        string path = folder.File("prefs.json");
        string? node = Make(what, path);
        if (node is null) return;
        var before = Snapshot();

        // In the "file as folder" case the store is pointed below prefs.json, which is itself a
        // regular file and so cannot be a parent folder.
        using (var prefs = new FilePreferences(what == "file as folder" ? folder.File("prefs.json/p.json") : path, log, writeInBackground: true))
        {
            // 200 is the default passed in, so getting it back means nothing was loaded. The two
            // temporary cases give 7: a sound prefs.json is still read although saving is refused.
            Assert.Equal(coins, prefs.GetInt("Coins", 200));
            prefs.SetInt("Coins", 5);
            prefs.Flush();
        }

        Assert.Equal(before, Snapshot());
        Assert.True(log.Contains(LogLevel.Warning, "changes will not be saved this session"));
        if (what == "link to fifo") Assert.True(log.Contains(LogLevel.Warning, $"{path} (a link to {folder.File("real")})"));
        Assert.False(log.Contains(LogLevel.Error, ""));
    }

    [Fact]
    public void A_device_named_as_preferences_is_not_renamed()
    {
        string device = folder.File("null");
        if (!SpecialFiles.TryMakeNullDevice(device)) return;

        using (var prefs = new FilePreferences(device, log, writeInBackground: true)) prefs.SetInt("Coins", 1);

        // Still a character device and the only entry: it was neither replaced by a regular file
        // nor moved aside.
        Assert.True(SpecialFiles.IsCharacterDevice(device));
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
    }

    string? Make(string what, string path)
    {
        switch (what)
        {
            case "fifo": SpecialFiles.MakeFifo(path); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "device": return SpecialFiles.TryMakeNullDevice(path) ? path : null;
            case "link to fifo":
                SpecialFiles.MakeFifo(folder.File("real"));
                File.CreateSymbolicLink(path, folder.File("real"));
                break;
            case "temporary folder":
                File.WriteAllText(path, "{\"Coins\": 7}");
                Directory.CreateDirectory(path + ".tmp");
                break;
            case "temporary fifo":
                File.WriteAllText(path, "{\"Coins\": 7}");
                SpecialFiles.MakeFifo(path + ".tmp");
                break;
            case "file as folder": File.WriteAllText(path, "not a folder"); break;
        }
        return path;
    }

    /// <summary>
    /// Sorting makes two snapshots comparable whatever order the entries are listed in. Content is
    /// read from regular files only, since reading a fifo would block.
    /// </summary>
    string Snapshot() => string.Join("\n", Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(p => $"{p} {File.GetAttributes(p)} {(File.Exists(p) && FileKinds.Of(p) == FileKind.Regular ? File.ReadAllText(p) : "")}"));
}
