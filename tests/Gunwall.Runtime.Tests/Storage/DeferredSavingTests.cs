/*
 * Checks when FilePreferences writes its file. With saving deferred, changes stay in memory until
 * a commit, until deferral is turned off, or, under a GameHost, until the end of the frame or of
 * the host. The tests count writes through the Writes property and compare the file's content
 * through Saved.
 */
using System.Text.Json;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Tests.Common;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Tests.Storage;

public sealed class DeferredSavingTests : IDisposable
{
    readonly TempDirectory folder = new();
    readonly Log log = new(errorWriter: TextWriter.Null);
    readonly string path;

    public DeferredSavingTests() => path = folder.File("prefs.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Changes the preferences once, in the frame with the given number, counted from 1. Three
    /// calls set a value, and the deletion names a key that the test never stores.
    /// </summary>
    sealed class ThreeChanges(int frame) : Behaviour
    {
        public int Frames;

        protected internal override void OnFrame()
        {
            if (++Frames != frame) return;
            var prefs = Host.Prefs;
            prefs.SetInt("isEarnCoin", 1);
            prefs.SetInt("Coins", prefs.GetInt("Coins") + 7);
            prefs.DeleteKey("missing");
            prefs.SetInt("LevelReached", 2);
        }
    }

    /// <summary>
    /// Parses the file and serializes it again without whitespace, so layout does not matter to the
    /// tests but the order of the keys does.
    /// </summary>
    string Saved() => JsonSerializer.Serialize(JsonDocument.Parse(File.ReadAllBytes(path)).RootElement);

    [Fact]
    public void Deferred_changes_wait_for_the_commit_and_it_writes_them_once()
    {
        var prefs = new FilePreferences(path, log) { DeferSaving = true };

        prefs.SetInt("Coins", 5);
        prefs.SetInt("Coins", 6);
        prefs.SetInt("LevelReached", 1);
        Assert.False(File.Exists(path));
        // Reads must already see the waiting value, though no file exists yet.
        Assert.Equal(6, prefs.GetInt("Coins"));

        prefs.Commit();
        // Nothing has changed since the first commit, so this one must not write; the count stays
        // at 1 for three changes and two commits.
        prefs.Commit();

        Assert.Equal(1, prefs.Writes);
        Assert.Equal("{\"Coins\":6,\"LevelReached\":1}", Saved());
    }

    [Fact]
    public void Turning_deferral_off_saves_what_waits_and_later_changes_save_at_once()
    {
        var prefs = new FilePreferences(path, log) { DeferSaving = true };
        prefs.SetInt("Coins", 5);

        // The setter itself saves what is waiting. From then on a change writes the file straight
        // away, which takes the count from 1 to 2.
        prefs.DeferSaving = false;
        Assert.Equal((1, "{\"Coins\":5}"), (prefs.Writes, Saved()));

        prefs.SetInt("Coins", 9);
        Assert.Equal((2, "{\"Coins\":9}"), (prefs.Writes, Saved()));
    }

    [Fact]
    public void A_frame_with_several_changes_writes_the_file_once_at_its_end()
    {
        var prefs = new FilePreferences(path, log);
        var host = new GameHost(new HostOptions { Prefs = prefs, Clock = new ManualClock(0.1) });
        host.Scenes.Register("Test", s => s.Add(new SceneObject("saver")).Add(new ThreeChanges(frame: 2)));
        host.Scenes.LoadImmediately(0);

        // The saver is idle in this frame, so the single write counted below belongs to the second
        // one.
        host.Loop.RunFrame();
        host.Loop.RunFrame();
        Assert.Equal(1, prefs.Writes);
        // Coins was absent, read as 0 and became 7. The keys come out in ordinal order, capitals
        // before small letters, and not in the order they were set.
        Assert.Equal("{\"Coins\":7,\"LevelReached\":2,\"isEarnCoin\":1}", Saved());

        // Neither a frame without changes nor the end of the host may write the file again.
        host.Loop.RunFrame();
        host.Dispose();
        Assert.Equal(1, prefs.Writes);
    }

    [Fact]
    public void Changes_made_between_frames_are_saved_when_the_host_ends()
    {
        var prefs = new FilePreferences(path, log);
        var host = new GameHost(new HostOptions { Prefs = prefs });

        prefs.SetInt("Coins", 3);
        // The test never sets DeferSaving, yet the change waits because the host has taken over
        // these preferences. No frame runs, so Dispose is what saves it.
        Assert.False(File.Exists(path));
        host.Dispose();

        Assert.Equal("{\"Coins\":3}", Saved());
    }
}
