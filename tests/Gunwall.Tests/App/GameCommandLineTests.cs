/*
 * Feeds argument lists to GameCommandLine.Run and checks the exit code and the options it hands
 * on. Every test goes through Parse, which passes a callback in place of the game: it keeps the
 * GameOptions and returns 0, so no game starts. A null Options therefore means the callback was
 * never reached, and a set one shows exactly what the game would have been given.
 */
using Gunwall.App;
using Gunwall.Map;
using Gunwall.Tests.Levels;
using Gunwall.TutorialPrompts;

namespace Gunwall.Tests.App;

public class GameCommandLineTests
{
    static (int Code, GameOptions? Options) Parse(params string[] args)
    {
        GameOptions? seen = null;
        int code = GameCommandLine.Run(args, o => { seen = o; return 0; });
        return (code, seen);
    }

    /// <summary>
    /// Each row must be refused as a whole, whatever else in it is valid. Numbers are read
    /// strictly: a decimal comma, a leading space, a thousands separator and 1e400, which is beyond
    /// the range of a double, all fail. "--crash-after 5" fails for want of --dev, since 2.5 is
    /// accepted with it further down. /dev/full can be opened but takes no bytes, and /dev/zero
    /// never ends, so neither can be left to fail during a run.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--seconds", "-1")]
    [InlineData("--seconds", "NaN")]
    [InlineData("--window", "800")]
    [InlineData("--window", "10x10")]
    [InlineData("--level", "0")]
    [InlineData("--tutorial", "--level", "2")]
    [InlineData("--seconds", "1,5")]
    [InlineData("--seconds", " 5")]
    [InlineData("--seconds", "1e400")]
    [InlineData("--frames", "1,000")]
    [InlineData("--frames", "5", "--frames")]
    [InlineData("--headless", "--headless")]
    [InlineData("--window", "+800x600")]
    [InlineData("--prefs", "")]
    [InlineData("--log", "")]
    [InlineData("--report", "")]
    [InlineData("--trace", "")]
    [InlineData("--input", "")]
    [InlineData("--content", "")]
    [InlineData("--report", "/")]
    [InlineData("--trace", "/")]
    [InlineData("--report", "/dev/full")]
    [InlineData("--input", "/dev/zero")]
    [InlineData("--input", "/nonexistent/script.json")]
    [InlineData("--content", "/nonexistent")]
    [InlineData("--monkey", "0")]
    [InlineData("--monkey", "5", "--autoplay")]
    [InlineData("--tour", "--autoplay")]
    [InlineData("--tour", "--monkey", "5")]
    [InlineData("--tour", "--level", "2")]
    [InlineData("--crash-after", "5")]
    [InlineData("--dev", "--crash-after", "-1")]
    [InlineData("--export-icon", "icons")]
    public void BadInputExitsWithCode2WithoutRunning(params string[] args)
    {
        var (code, options) = Parse(args);
        Assert.Equal(GameCommandLine.BadUsage, code);
        // The exit code alone would not show when the refusal came; null proves that Run stopped
        // before calling the game.
        Assert.Null(options);
    }

    [Fact]
    public void AnOutputBelowAFileOrAContentFolderThatIsAFileIsRefused()
    {
        // GetTempFileName creates the file, so the first two paths have a file where their folder
        // should be, and --content gets a file in place of a folder.
        string file = Path.GetTempFileName();
        try
        {
            Assert.Equal(GameCommandLine.BadUsage, Parse("--report", Path.Combine(file, "r.json")).Code);
            Assert.Equal(GameCommandLine.BadUsage, Parse("--trace", Path.Combine(file, "t.jsonl")).Code);
            Assert.Equal(GameCommandLine.BadUsage, Parse("--content", file).Code);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        // The "-" after --report must be taken as its value, not as the start of another option.
        var (code, o) = Parse("--headless", "--frames", "600", "--seed", "7", "--report", "-", "--window", "1600x900", "--level", "3", "--autoplay", "--dev");
        Assert.Equal(0, code);
        Assert.NotNull(o);
        Assert.True(o!.Headless);
        Assert.Equal(600, o.Frames);
        // SeedGiven is checked beside Seed because the number alone does not tell whether it came
        // from the command line.
        Assert.Equal((7, true), (o.Seed, o.SeedGiven));
        Assert.Equal("-", o.ReportPath);
        Assert.Equal((1600, 900), o.WindowSize);
        Assert.Equal(3, o.Level);
        Assert.True(o.Autoplay && o.Developer);
    }

    [Fact]
    public void DeveloperToolsAndTheRecordingReachTheGame()
    {
        var (code, o) = Parse("--dev", "--crash-after", "2.5", "--export-icon", "icons", "--record", "run.json");
        Assert.Equal(0, code);
        Assert.Equal((2.5, "icons", "run.json"), (o!.CrashAfterSeconds, o.ExportIconDirectory, o.RecordPath));
    }

    [Fact]
    public void TutorialOpensItsSceneWithoutALevel()
    {
        var (code, o) = Parse("--tutorial", "--autoplay");
        Assert.Equal(0, code);
        Assert.True(o!.Tutorial);
        // Level stays null instead of falling back to a first level, in keeping with the refusal
        // of --tutorial together with --level.
        Assert.Null(o.Level);
    }

    [Fact]
    public void NoSeedMeansAFreshGameEachRun()
    {
        // An empty argument list is valid: had it been refused, o would be null and the next line
        // would throw.
        var (_, o) = Parse();
        Assert.False(o!.SeedGiven);
        Assert.False(o.Developer);
        Assert.False(o.Tutorial);
    }
}
