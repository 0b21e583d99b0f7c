/*
 * Holds saves open, sends bursts of changes and makes saves fail through the BeforeReplace hook,
 * then compares the file with what was set. Stores opened with writeInBackground need Flush or
 * disposal before the file is checked; those given Clock are checked straight after the change.
 */
using System.Text;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;

namespace Gunwall.Runtime.Tests.Storage;

/// <summary>Saving off the frame: changes return at once, the disk catches up, and closing waits for it.</summary>
public sealed partial class FilePreferencesTests
{
    [Fact]
    public void A_change_returns_before_the_disk_is_touched_and_flush_waits_for_it()
    {
        using var release = new ManualResetEventSlim();
        using var prefs = new FilePreferences(path, log, writeInBackground: true);
        prefs.SetInt("Coins", 1);
        prefs.Flush();
        // Installed once the file holds 1, so the next save stops just before replacing it. A
        // store that saved on the calling thread would wait out the ten seconds here, then write 2
        // and fail the check on whileSaving.
        prefs.BeforeReplace = _ => release.Wait(TimeSpan.FromSeconds(10));

        prefs.SetInt("Coins", 2);
        string whileSaving = File.ReadAllText(path);
        release.Set();
        prefs.Flush();

        Assert.Contains("\"Coins\": 1", whileSaving);
        Assert.Contains("\"Coins\": 2", File.ReadAllText(path));
    }

    [Fact]
    public void Closing_finishes_the_last_change_of_a_burst()
    {
        using (var prefs = new FilePreferences(path, log, writeInBackground: true))
        {
            for (int i = 0; i <= 500; i++) prefs.SetInt("Coins", i);
            prefs.DeleteKey("none");
            prefs.SetInt("LevelReached", 3);
        }

        using var reread = new FilePreferences(path, log, writeInBackground: true);
        Assert.Equal((500, 3), (reread.GetInt("Coins"), reread.GetInt("LevelReached")));
        // The preferences file is the only entry left, so no temporary file outlives the burst.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_run_of_failed_saves_logs_one_error_and_recovery_is_logged()
    {
        using var prefs = new FilePreferences(path, log, Clock);
        int failures = 3;
        prefs.BeforeReplace = _ =>
        {
            // The counter is tested before it drops: 3, 2 and 1 throw for the values 0, 1 and 2,
            // then 0 lets the save of 3 through.
            if (failures-- > 0) throw new IOException("disk full");
        };

        for (int i = 0; i < 4; i++) prefs.SetInt("Coins", i);

        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.True(log.Contains(LogLevel.Info, "saved to"));
        Assert.Contains("\"Coins\": 3", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF }, "{\"Coins\": 77}", 77, false)]
    [InlineData(new byte[0], "{\"Co\\ud800ins\": 77}", 0, true)]
    [InlineData(new byte[] { (byte)'{', (byte)'"', 0xFF, 0xFE, (byte)'"', (byte)':', (byte)'1', (byte)'}' }, "", 0, true)]
    public void Text_encoding_a_byte_order_mark_is_fine_broken_text_is_damage(byte[] prefix, string json, int coins, bool damaged)
    {
        // Written as raw bytes because 0xFF and 0xFE never occur in valid UTF-8, so no string
        // could encode to them.
        File.WriteAllBytes(path, [.. prefix, .. Encoding.UTF8.GetBytes(json)]);

        using var prefs = new FilePreferences(path, log, Clock);

        Assert.Equal(coins, prefs.GetInt("Coins"));
        Assert.Equal(damaged, File.Exists(path + ".damaged-20250102-030405"));
    }
}
