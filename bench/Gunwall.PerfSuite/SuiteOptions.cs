/*
 * Turns the command line into the suite's settings, read as pairs of a name and a value. Options
 * left out keep their defaults: every part, 3 runs, 1200 frames and no game directory.
 */
using System.Globalization;

namespace Gunwall.PerfSuite;

internal sealed record SuiteOptions(HashSet<string> Parts, int Runs, int Frames, string? GameDirectory)
{
    static readonly string[] AllParts = ["headless", "rays", "window", "startup", "tour", "tour-window"];

    public bool NeedsWindow => Parts.Contains("window") || Parts.Contains("startup") || Parts.Contains("tour-window");

    /// <summary>Null when an option is unknown or its value is bad.</summary>
    public static SuiteOptions? Parse(string[] args)
    {
        var parts = new HashSet<string>(AllParts);
        int runs = 3, frames = 1200;
        string? game = null;
        for (int i = 0; i < args.Length; i++)
        {
            // Null after the last argument, so a name without a value fails its guard and ends in
            // the default case.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--parts" when value is not null:
                    parts = [.. value.Split(',', StringSplitOptions.RemoveEmptyEntries)];
                    if (!parts.IsSubsetOf(AllParts)) return null;
                    break;
                // TryParse writes straight into runs, 0 on failure, but the default case then
                // returns null and that 0 goes nowhere.
                case "--runs" when int.TryParse(value, CultureInfo.InvariantCulture, out runs) && runs >= 1:
                    break;
                case "--frames" when int.TryParse(value, CultureInfo.InvariantCulture, out frames) && frames >= 60:
                    break;
                case "--game" when value is not null:
                    game = value;
                    break;
                default:
                    return null;
            }
            // Steps over the value; the loop's own increment steps over the name.
            i++;
        }
        return new SuiteOptions(parts, runs, frames, game);
    }
}
