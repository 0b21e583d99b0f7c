/*
 * Plays level 1 from start to finish through GameApp.Run, without a window and with the bot in
 * control, then judges the run by the files it leaves. The first test reads the result from the
 * JSON report and looks for HUD actions in the event trace; the second checks that a run without a
 * time limit stops on its own. Both give a fixed seed.
 */
using System.Text.Json;
using Gunwall.App;
using Gunwall.Map;
using Gunwall.Progression;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Levels;

namespace Gunwall.Tests.Bot;

/// <summary>The whole game, headless, with the bot at the controls: the first level from its start panel to the victory's stars.</summary>
public sealed class AutoplayLevelTests : IDisposable
{
    /// <summary>
    /// Reports, logs and preferences go into a folder made for this one test, so saved progress
    /// from another run can't change the outcome.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-autoplay-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_bot_wins_the_first_level_with_stars_using_the_hud_through_the_pointer()
    {
        string report = Path.Combine(folder, "report.json");
        string trace = Path.Combine(folder, "trace.jsonl");
        // Run returns only when the game has ended, so the report and trace can be read straight
        // after it. Seconds = 90 limits the run.
        int code = GameApp.Run(new GameOptions
        {
            Headless = true,
            Level = 1,
            Autoplay = true,
            Seed = 1,
            SeedGiven = true,
            Seconds = 90,
            ReportPath = report,
            TracePath = trace,
            LogPath = Path.Combine(folder, "game.log"),
            PrefsPath = Path.Combine(folder, "prefs.json"),
        });

        // The exit code comes first: after a failed run the report might not be there to parse.
        Assert.Equal(0, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal("victory", root.GetProperty("result").GetString());
        // A victory has to earn at least one star, and three is the highest.
        Assert.InRange(root.GetProperty("stars").GetInt32(), 1, 3);
        var events = File.ReadAllText(trace);
        // The speed toggle and a zone are reached only by taps on the HUD, a zone only by a second tap on the field.
        Assert.Contains("\"ev\":\"speed\"", events, StringComparison.Ordinal);
        Assert.Contains("\"ev\":\"zone\"", events, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_headless_level_with_no_limit_ends_by_itself_once_the_result_has_played_out()
    {
        string report = Path.Combine(folder, "report.json");
        // Seconds is left out on purpose, so only the game's own ending can finish this run. It
        // goes to a worker thread because Run blocks its caller.
        var run = Task.Run(() => GameApp.Run(new GameOptions
        {
            Headless = true,
            Level = 1,
            Autoplay = true,
            Seed = 2,
            SeedGiven = true,
            ReportPath = report,
            LogPath = Path.Combine(folder, "game.log"),
            PrefsPath = Path.Combine(folder, "prefs.json"),
        }));

        // A game that never ends makes the wait throw a TimeoutException after two minutes, so the
        // test fails instead of hanging. The wait doesn't stop the game itself.
        int code = await run.WaitAsync(TimeSpan.FromSeconds(120));
        Assert.Equal(0, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("victory", json.RootElement.GetProperty("result").GetString());
    }
}
