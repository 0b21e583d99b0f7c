/*
 * Checks that GameContent.Load reads the built-in content when given null and, when given a folder
 * with a broken file, throws a ContentException that names the file, the JSON path and the reason.
 * xUnit makes a new instance for each test, so each has its own temporary folder, which Dispose
 * deletes. A test writes only the files it breaks. The last one follows the same failure through
 * GameApp.Run to the exit code.
 */
using Gunwall.App;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.App;

public sealed class GameContentTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-content-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void BuiltInContentLoadsAndEveryLevelNamesAKnownKind()
    {
        // No assertion looks at the enemy kinds: an unknown one makes Load throw, as the next test
        // shows.
        var content = GameContent.Load(null);
        Assert.True(content.Levels.Count >= 5);
        Assert.Equal(5, content.Guns.guns!.Count);
    }

    [Fact]
    public void ALevelNamingAnUnknownKindNamesTheFileThePlaceAndTheReason()
    {
        // The JSON is well formed and only "dragon" is wrong. Indices in the path count from 0, so
        // level number 1 is levels[0].
        File.WriteAllText(Path.Combine(folder, "levels.json"),
            """{"levels":[{"level":1,"world":1,"Waves":[{"wait":1,"enemySpawns":[{"enemy":"dragon","numberEnemy":2}]}]}]}""");
        var e = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.EndsWith("levels.json", e.File);
        Assert.Equal("$.levels[0].Waves[0].enemySpawns[0].enemy", e.JsonPath);
        Assert.Contains("dragon", e.Reason);
    }

    [Fact]
    public void ABrokenEnemiesFileStopsLoadingAndNamesItself()
    {
        File.WriteAllText(Path.Combine(folder, "enemies.json"), """{"kinds":{"walker":{"health":"lots"}}}""");
        var e = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.EndsWith("enemies.json", e.File);
        Assert.Contains("walker", e.JsonPath);
    }

    /// <summary>The files are read side by side; with several broken, the one reported is always the first in reading order.</summary>
    [Theory]
    [InlineData(new[] { "enemies.json", "guns.json", "fortress.json", "economy.json" }, "enemies.json")]
    [InlineData(new[] { "economy.json", "fortress.json", "guns.json" }, "guns.json")]
    [InlineData(new[] { "economy.json", "fortress.json" }, "fortress.json")]
    public void With_several_broken_files_the_first_in_reading_order_is_reported(string[] broken, string reported)
    {
        // The rows list the files in another order than they are read, so the order of writing
        // cannot decide the result.
        foreach (string name in broken) File.WriteAllText(Path.Combine(folder, name), "{ not json");
        // Files read in parallel may finish in a different order each time, so a single pass could
        // name the right one by luck.
        for (int attempt = 0; attempt < 5; attempt++)
            Assert.EndsWith(reported, Assert.Throws<ContentException>(() => GameContent.Load(folder)).File);
    }

    [Fact]
    public void TheGameExitsWithCode3OnBrokenContent()
    {
        File.WriteAllText(Path.Combine(folder, "guns.json"), "{ not json");
        // Preferences and log go to the temporary folder to keep the run away from the player's
        // own, and Frames = 1 ends it soon if the content were accepted.
        int code = GameApp.Run(new GameOptions { Headless = true, Frames = 1, ContentDirectory = folder, PrefsPath = Path.Combine(folder, "p.json"), LogPath = Path.Combine(folder, "g.log") });
        Assert.Equal(GameApp.ContentError, code);
    }
}
