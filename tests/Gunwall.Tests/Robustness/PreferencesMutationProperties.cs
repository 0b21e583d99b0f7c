using CsCheck;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Robustness;

/// <summary>
/// A saved game's preferences with one mutation: the store starts from the values or from defaults, a file it
/// cannot use is kept aside byte for byte, and nothing outside the file and its siblings is touched.
/// </summary>
public sealed class PreferencesMutationProperties
{
    static readonly byte[] Saved = """
        {
          "Coins": 1250,
          "IncreaseGameSpeedDontShowAgain": 1,
          "LevelReached": 3,
          "LevelStars1": 3,
          "LevelStars2": 2,
          "isEarnCoin": 1
        }
        """u8.ToArray();

    [Fact]
    public void Mutated_preferences_load_or_are_kept_aside_and_the_next_save_is_sound()
    {
        JsonMutation.Gen.Sample(change =>
        {
            using var folder = new ScratchFolder();
            string path = folder.File("prefs.json");
            byte[] mutated = change.ApplyTo(Saved);
            File.WriteAllBytes(path, mutated);
            using var log = new Log(errorWriter: TextWriter.Null);

            using (var prefs = new FilePreferences(path, log, writeInBackground: true))
            {
                _ = prefs.GetInt("Coins", 200);
                prefs.SetInt("Coins", 7);
            }

            var entries = Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray();
            Assert.Equal("prefs.json", entries[0]);
            Assert.All(entries[1..], name => Assert.StartsWith("prefs.json.damaged-", name, StringComparison.Ordinal));
            Assert.True(entries.Length <= 2);
            if (entries.Length == 2) Assert.Equal(mutated, File.ReadAllBytes(folder.File(entries[1]!)));
            using var reread = new FilePreferences(path, log);
            Assert.Equal(7, reread.GetInt("Coins"));
            Assert.False(log.Contains(LogLevel.Error, ""));
        }, iter: 400, threads: 1);
    }
}
