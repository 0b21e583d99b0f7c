using System.Globalization;
using System.Text.RegularExpressions;
using Gunwall.App;
using Gunwall.Tests.Robustness;

namespace Gunwall.Tests.App;

[Collection(WholeGameRuns.Name)]
public sealed partial class StartupTimesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-startup-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void One_debug_line_tells_when_each_step_of_the_start_was_done_in_the_order_they_happened()
    {
        string logPath = Path.Combine(folder, "game.log");

        int code = GameApp.Run(new GameOptions { Headless = true, Frames = 5, PrefsPath = Path.Combine(folder, "prefs.json"), LogPath = logPath });

        Assert.Equal(0, code);
        var line = Assert.Single(File.ReadAllLines(logPath), l => l.Contains(" DEBUG Start-up:", StringComparison.Ordinal));
        var steps = Step().Matches(line).ToDictionary(m => m.Groups["name"].Value.Trim(), m => int.Parse(m.Groups["ms"].Value, CultureInfo.InvariantCulture));
        Assert.Equal(["art ready", "command line read", "content checked", "content read", "first frame", "first scene built", "host made", "sounds loaded", "sounds ready", "window shown"], steps.Keys.Order());
        Assert.True(steps["command line read"] <= steps["content checked"] && steps["content checked"] <= steps["window shown"], line);
        Assert.True(steps["sounds loaded"] <= steps["first scene built"] && steps["first scene built"] <= steps["first frame"], line);
        Assert.Contains("methods compiled", line, StringComparison.Ordinal);
    }

    [GeneratedRegex(@"(?<name>[a-z ]+) (?<ms>-?\d+) ms,")]
    private static partial Regex Step();
}
