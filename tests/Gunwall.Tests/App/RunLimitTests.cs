using System.Text.Json;
using Gunwall.App;
using Gunwall.Tests.Robustness;

namespace Gunwall.Tests.App;

/// <summary>--seconds and --monkey count the time that passes for the player, so every run ends.</summary>
[Collection(WholeGameRuns.Name)]
public sealed class RunLimitTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-limit-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string File(string name) => Path.Combine(folder, name);

    JsonElement Report() => JsonDocument.Parse(System.IO.File.ReadAllText(File("report.json"))).RootElement;

    [Fact]
    public void A_run_paused_by_the_player_still_ends_after_its_seconds()
    {
        System.IO.File.WriteAllText(File("pause.json"), """[{"t": 1.5, "key": "P", "down": true}, {"t": 1.55, "key": "P", "down": false}]""");

        int code = GameApp.Run(new GameOptions
        {
            Headless = true, Seconds = 4, Seed = 1, SeedGiven = true, Level = 1, InputPath = File("pause.json"),
            PrefsPath = File("prefs.json"), LogPath = File("game.log"), ReportPath = File("report.json"),
        });

        Assert.Equal(0, code);
        var report = Report();
        Assert.InRange(report.GetProperty("frames").GetInt32(), 238, 242);
        Assert.True(report.GetProperty("gameSeconds").GetDouble() < 2, "the game clock stood still while paused");
    }

    [Fact]
    public void Random_input_visits_the_scenes_without_an_error_and_ends_on_time()
    {
        // A returning player: a newcomer's Play opens the tutorial until a level is won. Four minutes are
        // long enough that every seed tried reached a level, so a new button on some panel will not break this.
        System.IO.File.WriteAllText(File("prefs.json"), """{"LevelReached": 3}""");

        int code = GameApp.Run(new GameOptions
        {
            Headless = true, MonkeySeconds = 240, Seed = 3, SeedGiven = true,
            PrefsPath = File("prefs.json"), LogPath = File("game.log"), ReportPath = File("report.json"),
        });

        Assert.Equal(0, code);
        string[] log = System.IO.File.ReadAllLines(File("game.log"));
        Assert.DoesNotContain(log, l => l.Contains(" ERROR ", StringComparison.Ordinal));
        Assert.Contains(log, l => l.EndsWith("Scene Menu loaded", StringComparison.Ordinal));
        Assert.Contains(log, l => l.EndsWith("Scene Playing loaded", StringComparison.Ordinal));
        Assert.Contains(log, l => l.EndsWith("Scene Tutorial loaded", StringComparison.Ordinal));
        Assert.InRange(Report().GetProperty("frames").GetInt32(), 14390, 14410);
    }
}
