/*
 * Checks the two answers UnparsedArguments gives from the raw arguments, before they are parsed:
 * whether a window may open and whether the run only prints. Each row holds the arguments and both
 * expected answers.
 */
using Gunwall.App;

namespace Gunwall.Tests.App;

public sealed class UnparsedArgumentsTests
{
    /// <summary>
    /// An option counts wherever it stands, as -h after "--level 2" shows, and --headless also
    /// counts when written with "=true".
    /// </summary>
    [Theory]
    [InlineData(new string[0], true, false)]
    [InlineData(new[] { "--level", "3", "--fullscreen" }, true, false)]
    [InlineData(new[] { "--headless", "--frames", "10" }, false, false)]
    [InlineData(new[] { "--headless=true" }, false, false)]
    [InlineData(new[] { "--campaign", "--seeds", "1-5" }, false, false)]
    [InlineData(new[] { "--dev", "--export-icon", "icons" }, false, false)]
    [InlineData(new[] { "--version" }, false, true)]
    [InlineData(new[] { "--level", "2", "-h" }, false, true)]
    [InlineData(new[] { "-?" }, false, true)]
    // A value that only looks like an option is still read as one: the guess costs time, never the run.
    [InlineData(new[] { "--log", "--headless" }, false, false)]
    public void The_arguments_tell_before_parsing_whether_a_window_may_open_and_whether_the_run_only_prints(string[] args, bool window, bool onlyPrints)
    {
        Assert.Equal(window, UnparsedArguments.MayOpenWindow(args));
        Assert.Equal(onlyPrints, UnparsedArguments.OnlyPrint(args));
    }
}
