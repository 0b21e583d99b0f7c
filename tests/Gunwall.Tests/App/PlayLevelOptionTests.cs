/*
 * Runs GameApp inside the test process, once with a level number past the content and once with
 * level 2, then reads what the run leaves behind: the exit code, the text on standard error or the
 * JSON report. Options builds the settings for both runs and keeps their files in a temporary
 * folder that Dispose deletes.
 */
using System.Text.Json;
using Gunwall.App;
using Gunwall.Map;
using Gunwall.Tests.Levels;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.App;

/// <summary>--level opens the play scene straight away, and --report then tells how the level stands.</summary>
[Collection(SoleRun.Name)]
public sealed class PlayLevelOptionTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-level-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The fixed seed and the frame limit keep the runs alike and finite; 240 frames are few enough
    /// that level 2 is still undecided when the report is written.
    /// </summary>
    GameOptions Options(int level, string? report = null) => new()
    {
        Headless = true,
        Frames = 240,
        Seed = 1,
        SeedGiven = true,
        Level = level,
        ReportPath = report,
        PrefsPath = Path.Combine(folder, "prefs.json"),
        LogPath = Path.Combine(folder, "game.log"),
    };

    [Fact]
    public void A_level_beyond_the_content_is_refused_with_a_message_and_code_2()
    {
        var error = new StringWriter();
        // Console.Error belongs to the whole process, so the old writer is put back in the finally
        // block even if the run throws; otherwise later tests would write into this StringWriter.
        var old = Console.Error;
        Console.SetError(error);
        int code;
        try
        {
            code = GameApp.Run(Options(level: 99));
        }
        finally
        {
            Console.SetError(old);
        }
        Assert.Equal(GameCommandLine.BadUsage, code);
        Assert.Contains("--level 99", error.ToString());
    }

    [Fact]
    public void The_report_of_a_level_run_tells_the_level_the_wall_the_enemies_and_the_coins()
    {
        string path = Path.Combine(folder, "report.json");
        Assert.Equal(0, GameApp.Run(Options(level: 2, report: path)));
        using var report = JsonDocument.Parse(File.ReadAllText(path));
        var root = report.RootElement;
        Assert.Equal("Playing", root.GetProperty("scene").GetString());
        Assert.Equal(2, root.GetProperty("level").GetInt32());
        Assert.Equal("running", root.GetProperty("result").GetString());
        Assert.Equal(0, root.GetProperty("stars").GetInt32());
        Assert.Equal(500, root.GetProperty("fortress").GetProperty("max").GetSingle());
        var enemies = root.GetProperty("enemies");
        // Levels counts from 0, so level 2 is Levels[1]. The total is summed from the content over
        // all waves and their spawn groups, so editing the level does not break the test.
        int total = GameContent.Load(null).Levels[1].Waves.Sum(w => w.enemySpawns.Sum(g => g.numberEnemy));
        Assert.Equal(total, enemies.GetProperty("total").GetInt32());
        // How far the waves get in 240 frames is left open; only the order 0 <= killed <= spawned
        // <= total must hold.
        Assert.InRange(enemies.GetProperty("spawned").GetInt32(), 0, total);
        Assert.InRange(enemies.GetProperty("killed").GetInt32(), 0, enemies.GetProperty("spawned").GetInt32());
        var coins = root.GetProperty("coins");
        // With nothing collected, the balance at the end must be the one at the start.
        Assert.Equal(coins.GetProperty("start").GetInt32(), coins.GetProperty("end").GetInt32());
        Assert.Equal(0, coins.GetProperty("collected").GetInt32());
    }
}
