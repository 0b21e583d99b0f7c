/*
 * Plays a short campaign through GameApp.Run and then reads back what it left on disk. The
 * content, preferences, log and table all live in one temporary folder, which Dispose deletes. The
 * test checks the exit code first, then the JSON table, the rules run on it, the printed report
 * and finally the saved progress.
 */
using Gunwall.App;
using Gunwall.Campaign;
using Gunwall.Progression;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Campaign;

/// <summary>A whole campaign, headless, over a made-up two levels: an easy one and a rush no bot survives.</summary>
public sealed class CampaignRunTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-campaign-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Level 1 sends two walkers; level 2 sends thirty bombers with health, speed and damage of
    /// their own, so that the bot loses it.
    /// </summary>
    const string Levels = """
        { "levels": [
          { "level": 1, "world": 1, "Waves": [ { "wait": 1, "enemySpawns": [ { "wait": 1, "enemy": "walker", "numberEnemy": 2, "rate": 1 } ] } ] },
          { "level": 2, "world": 1, "Waves": [ { "wait": 1, "enemySpawns": [
            { "wait": 0, "enemy": "bomber", "numberEnemy": 30, "rate": 0.1, "customHealth": 3, "customSpeed": 1, "customAttackDmg": 3 } ] } ] }
        ] }
        """;

    [Fact]
    public void The_bot_wins_what_it_can_replays_what_it_loses_and_the_table_shows_the_broken_rule()
    {
        File.WriteAllText(Path.Combine(folder, "levels.json"), Levels);
        string table = Path.Combine(folder, "balance");
        var options = new GameOptions
        {
            Campaign = true,
            Headless = true,
            NoAds = true,
            Seed = 3,
            SeedGiven = true,
            Tries = 2,
            ContentDirectory = folder,
            PrefsPath = Path.Combine(folder, "prefs.json"),
            LogPath = Path.Combine(folder, "game.log"),
            TablePath = table,
        };
        var output = new StringWriter();
        var old = Console.Out;
        // Console output is shared by the whole process, so the finally block restores it even
        // when the run throws.
        Console.SetOut(output);
        int code;
        try
        {
            code = GameApp.Run(options);
        }
        finally
        {
            Console.SetOut(old);
        }
        // The run counts as a success although level 2 is lost and a rule is broken; the table
        // reports that, not the exit code.
        Assert.Equal(0, code);
        var result = CampaignTable.FromJson(File.ReadAllText(table + ".json"));
        Assert.Equal([1, 2], result.Runs.Select(r => r.Level));
        Assert.True(result.Runs[0].Won);
        // A win ends the tries on a level, so level 1 has one. Level 2 uses up both that the
        // options allow.
        Assert.Single(result.Runs[0].Tries);
        Assert.False(result.Runs[1].Won);
        Assert.Equal(2, result.Runs[1].Tries.Count);
        Assert.Contains(CampaignRules.Check(result), b => b.Rule.StartsWith("R1", StringComparison.Ordinal) && b.Reason.Contains("level 2"));
        Assert.Contains("# Balance table", output.ToString());
        Assert.True(File.Exists(table + ".md"));
        using var log = new Gunwall.Runtime.Diagnostics.Log(Path.Combine(folder, "check.log"));
        using var prefs = new FilePreferences(options.PrefsPath, log);
        // Only the win on level 1 is saved as progress; the lost level 2 doesn't raise it.
        Assert.Equal(1, prefs.GetInt(ProgressKeys.LevelReached, 0));
    }
}
