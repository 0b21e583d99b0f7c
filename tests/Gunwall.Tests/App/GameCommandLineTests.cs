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
    [InlineData("--crash-after", "5")]
    [InlineData("--dev", "--crash-after", "-1")]
    [InlineData("--export-icon", "icons")]
    public void BadInputExitsWithCode2WithoutRunning(params string[] args)
    {
        var (code, options) = Parse(args);
        Assert.Equal(GameCommandLine.BadUsage, code);
        Assert.Null(options);
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        var (code, o) = Parse("--headless", "--frames", "600", "--seed", "7", "--report", "-", "--window", "1600x900", "--level", "3", "--autoplay", "--dev");
        Assert.Equal(0, code);
        Assert.NotNull(o);
        Assert.True(o!.Headless);
        Assert.Equal(600, o.Frames);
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
        Assert.Null(o.Level);
    }

    [Fact]
    public void NoSeedMeansAFreshGameEachRun()
    {
        var (_, o) = Parse();
        Assert.False(o!.SeedGiven);
        Assert.False(o.Developer);
        Assert.False(o.Tutorial);
    }
}
