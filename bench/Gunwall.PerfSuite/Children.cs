/*
 * Picks a window job by the first argument and returns its result, or 2 for an unknown name. Only
 * the chosen arm parses its numbers, so "one-frame" needs no further arguments.
 */
using System.Globalization;

namespace Gunwall.PerfSuite;

/// <summary>The suite's own child processes, each with one window job.</summary>
internal static class Children
{
    public static int Run(string[] args)
    {
        int Number(int at) => int.Parse(args[at], CultureInfo.InvariantCulture);
        return args[0] switch
        {
            "game-window" => WindowChildren.Game(Number(1), Number(2), args[3]),
            "raw-draw" => WindowChildren.RawDraw(args[1], Number(2)),
            "one-frame" => WindowChildren.OneFrame(),
            "raw-frames" => WindowChildren.RawFrames(Number(1)),
            _ => 2,
        };
    }
}
