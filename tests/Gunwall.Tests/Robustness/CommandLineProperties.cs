/*
 * Feeds random argument lists to GameCommandLine.Run with a callback that stores the parsed
 * options instead of starting the game. Whether the callback ran separates the two outcomes:
 * options are checked for usable values, and a refusal is checked for its exit code and captured
 * error text.
 */
using CsCheck;
using Gunwall.App;

namespace Gunwall.Tests.Robustness;

/// <summary>
/// Random command lines from the game's own options and awkward values: each one either reaches the game with
/// values it can use, or exits 2 with every line of its message starting "gunwall:".
/// </summary>
[Collection(WholeGameRuns.Name)]
public sealed class CommandLineProperties
{
    /// <summary>
    /// Options and values are mixed freely, so an option may be followed by another option, an
    /// empty string or nothing. Among the numbers, 2147483648 is one above the largest int and
    /// 1e400 is too large for a finite double.
    /// </summary>
    static readonly string[] Words =
    [
        "--headless", "--frames", "--seconds", "--seed", "--prefs", "--report", "--trace", "--log", "--screenshot", "--input",
        "--content", "--window", "--fullscreen", "--fixed-step", "--dev", "--level", "--tutorial", "--autoplay", "--no-ads",
        "--monkey", "--record", "--crash-after", "--bogus", "-", "", " ", "0", "1", "-1", "5", "1,5", "1.5", "1e400", "NaN",
        "+5", "2147483648", "800x600", "/", "/dev/full", "/dev/null", "/nonexistent/dir/x.json", "x.json",
    ];

    [Fact]
    public void Every_command_line_runs_or_exits_2_with_gunwall_lines()
    {
        // Each of the 3000 samples has 0 to 7 words. They run on one thread, as each replaces the
        // console's error writer.
        Gen.OneOf(Words).Array[0, 7].Sample(args =>
        {
            GameOptions? seen = null;
            var error = new StringWriter();
            int code;
            // Console.Error belongs to the whole process, so the gate keeps other holders out
            // while it is redirected, and the finally block restores it even if Run throws.
            lock (GameRun.ConsoleGate)
            {
                var old = Console.Error;
                Console.SetError(error);
                try
                {
                    code = GameCommandLine.Run(args, o => { seen = o; return 0; });
                }
                finally
                {
                    Console.SetError(old);
                }
            }
            if (seen is null)
            {
                Assert.Equal(GameCommandLine.BadUsage, code);
                var lines = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                // Without this an exit with no message would pass, since the check of each line
                // holds for an empty list.
                Assert.NotEmpty(lines);
                Assert.All(lines, l => Assert.StartsWith("gunwall: ", l, StringComparison.Ordinal));
                return;
            }
            Assert.Equal(0, code);
            Assert.True(seen.Frames is null or >= 1);
            // Null means the option was not given. The finite check is needed because infinity is
            // also greater than 0.
            Assert.True(seen.Seconds is null || (seen.Seconds > 0 && double.IsFinite(seen.Seconds.Value)));
            Assert.True(seen.MonkeySeconds is null || (seen.MonkeySeconds > 0 && double.IsFinite(seen.MonkeySeconds.Value)));
            Assert.True(seen.Level is null or >= 1);
            string?[] paths = [seen.PrefsPath, seen.ReportPath, seen.TracePath, seen.LogPath, seen.InputPath, seen.ContentDirectory, seen.ScreenshotPath];
            Assert.All(paths, p => Assert.True(p is null || p.Length > 0));
        }, iter: 3000, threads: 1);
    }
}
