/*
 * Runs the whole app headless in tour mode, once with saved progress and once with none, and
 * judges the run by its exit code, its JSON report and its log. RunTour writes the preferences
 * into a temporary folder and starts the app, which leaves its log and report beside them, so
 * Report and the log checks work only after RunTour has returned. The test framework makes a new
 * instance for each test, so the two runs share no files, and Dispose removes the folder.
 */
using System.Text.Json;
using Gunwall.App;
using Gunwall.Tests.Robustness;
using Gunwall.Tour;

namespace Gunwall.Tests.Tour;

/// <summary>The tour taps its way round the whole game headless, and says where it stuck when a stop never comes.</summary>
[Collection(WholeGameRuns.Name)]
public sealed class TourRunTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-tour-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Inside this class the name hides System.IO.File, which is why the file calls here spell out
    /// the full name.
    /// </summary>
    string File(string name) => Path.Combine(folder, name);

    int RunTour(string prefs)
    {
        // The preferences must be on disk before the app starts, as the run is given just their
        // path.
        System.IO.File.WriteAllText(File("prefs.json"), prefs);
        return GameApp.Run(new GameOptions
        {
            Headless = true, Tour = true, Seed = 1, SeedGiven = true,
            PrefsPath = File("prefs.json"), LogPath = File("game.log"), ReportPath = File("report.json"),
        });
    }

    JsonElement Report() => JsonDocument.Parse(System.IO.File.ReadAllText(File("report.json"))).RootElement;

    [Fact]
    public void A_returning_player_tour_reaches_every_stop_in_order_and_ends_back_home()
    {
        int code = RunTour("""{"LevelReached": 1, "LevelStars1": 3, "Coins": 300}""");

        Assert.Equal(0, code);
        var report = Report();
        Assert.Equal("finished", report.GetProperty("tour").GetString());
        Assert.Equal("Menu", report.GetProperty("scene").GetString());
        string[] stages = [.. report.GetProperty("stages").EnumerateArray().Select(s => s.GetProperty("name").GetString()!)];
        // Comparing whole lists checks order and completeness together: the first stop, then the
        // route's stops without the End kind, which leaves no stage in the report.
        Assert.Equal([TourRoute.FirstStop, .. TourRoute.Stops.Where(s => s.Kind != TourStopKind.End).Select(s => s.Name)], stages);
        // The bot played the level between its start and its result, long enough to decide it.
        var play = report.GetProperty("stages").EnumerateArray().Single(s => s.GetProperty("name").GetString() == "level: play");
        Assert.True(play.GetProperty("frames").GetInt32() > 600, "the level was decided before the bot could have played it");
        Assert.DoesNotContain(System.IO.File.ReadAllLines(File("game.log")), l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    [Fact]
    public void On_fresh_progress_the_map_never_opens_so_the_tour_stops_with_exit_code_1_and_says_where()
    {
        var errors = new StringWriter();
        var original = Console.Error;
        // Console.Error belongs to the whole process, so the finally block puts the old writer
        // back even when the run throws.
        Console.SetError(errors);
        int code;
        try
        {
            code = RunTour("{}");
        }
        finally
        {
            Console.SetError(original);
        }

        Assert.Equal(1, code);
        // The menu's Play opened the tutorial in place of the map, so the map's page arrow was never there.
        Assert.Equal("stopped at map: next page", Report().GetProperty("tour").GetString());
        Assert.Contains("the tour stopped at \"map: next page\"", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains(System.IO.File.ReadAllLines(File("game.log")), l => l.Contains("ERROR Tour: stopped at \"map\"", StringComparison.Ordinal));
    }
}
