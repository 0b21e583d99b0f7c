/*
 * Declares the options of a bot-played campaign, rejects bad values and combinations, and turns
 * what was parsed into game options. Validators attached in the static constructor judge each
 * value alone, while Check judges the options against each other and adds every conflict it finds
 * to the command's errors. Read then copies the values into a GameOptions. ParseSeeds serves both
 * the validator and Read, so the two agree on what a seed range is.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Gunwall.Campaign;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.App;

/// <summary>The campaign's options: the bot plays every level in order, replays lost ones and shops between them.</summary>
static class CampaignCommandLine
{
    static readonly Option<bool> Campaign = new("--campaign") { Description = "The bot plays the levels in order, replays a lost one and shops between levels; prints the balance table" };
    static readonly Option<int> Tries = new("--tries") { Description = "Tries a campaign gives a level before it stops (default 5)", DefaultValueFactory = _ => 5 };
    static readonly Option<string?> Seeds = new("--seeds") { Description = "Run one campaign per seed, e.g. 1-5, in parallel processes (with --headless)" };
    static readonly Option<int?> Jobs = new("--jobs") { Description = "Campaigns run at once (default: the machine's cores)" };
    static readonly Option<string?> Table = new("--table") { Description = "Write the balance table to PATH.json and PATH.md" };
    static readonly Option<bool> Rules = new("--rules") { Description = "Check the balance rules on the campaign; exit 1 when one is broken" };
    static readonly Option<string?> Loadout = new("--loadout") { Description = "Instead of a campaign, one try of every level with every upgrade ('every') or none ('none')" };

    static CampaignCommandLine()
    {
        // The test is true for a bad value. Text that is no integer passes it, since converting to
        // int is the option's own job; 0 and -2 are caught here.
        Tries.Validators.Add(r => GameCommandLine.Check(r, t => int.TryParse(t, out int n) && n < 1, "--tries must be 1 or more"));
        Jobs.Validators.Add(r => GameCommandLine.Check(r, t => int.TryParse(t, out int n) && n < 1, "--jobs must be 1 or more"));
        Loadout.AcceptOnlyFromAmong(EveryUpgrade, NoUpgrade);
        Seeds.Validators.Add(r => GameCommandLine.Check(r, t => ParseSeeds(t) is null, "--seeds takes a seed or a range FIRST-LAST, e.g. 1-5"));
    }

    public const string EveryUpgrade = "every";
    public const string NoUpgrade = "none";

    public static Option[] All => [Campaign, Tries, Seeds, Jobs, Table, Rules, Loadout];

    /// <summary>Campaign options only go with --campaign, and a campaign chooses its own levels.</summary>
    public static void Check(CommandResult r)
    {
        // An option with a default, such as --tries, has a result even when nobody typed it.
        // Implicit tells the two apart, so the default 5 does not count as given.
        bool campaign = r.GetResult(Campaign) is { Implicit: false };
        foreach (var option in new Option[] { Tries, Seeds, Jobs, Table, Rules, Loadout })
        {
            if (!campaign && r.GetResult(option) is { Implicit: false }) r.AddError($"{option.Name} only goes with --campaign");
        }
        if (!campaign) return;
        foreach (var name in new[] { "--level", "--tutorial", "--input", "--frames", "--seconds" })
        {
            // These options are declared elsewhere, so they are found by name among the command's
            // results.
            if (r.Children.OfType<OptionResult>().Any(o => o.Option.Name == name && !o.Implicit)) r.AddError($"--campaign and {name} cannot be used together: the campaign chooses its levels and plays them to the end");
        }
        if (r.GetResult(Seeds) is { Implicit: false })
        {
            if (r.Children.OfType<OptionResult>().Any(o => o.Option.Name == "--seed" && !o.Implicit)) r.AddError("--seed and --seeds cannot be used together");
            // All also holds when there is no --headless result, so leaving it out is an error
            // too.
            if (r.Children.OfType<OptionResult>().All(o => o.Option.Name != "--headless" || o.Implicit)) r.AddError("--seeds runs campaigns in background processes: add --headless");
        }
    }

    /// <summary>
    /// Returns a copy with only the campaign's settings replaced. Seeds stays null when the option
    /// was not given.
    /// </summary>
    public static GameOptions Read(ParseResult r, GameOptions options) => options with
    {
        Campaign = r.GetValue(Campaign),
        Tries = r.GetValue(Tries),
        Seeds = r.GetValue(Seeds) is { } s ? ParseSeeds(s) : null,
        Jobs = r.GetValue(Jobs),
        TablePath = r.GetValue(Table),
        CheckRules = r.GetValue(Rules),
        Loadout = r.GetValue(Loadout),
    };

    internal static (int First, int Last)? ParseSeeds(string text)
    {
        var parts = text.Split('-');
        // A single seed is a range of one: "7" gives (7, 7). A leading minus never gets here,
        // because "-3" splits into an empty part and "3", which fails below.
        if (parts.Length == 1 && int.TryParse(parts[0], out int one) && one >= 0) return (one, one);
        if (parts.Length != 2 || !int.TryParse(parts[0], out int first) || !int.TryParse(parts[1], out int last)) return null;
        // A range holds at most 1000 seeds: 0-999 passes, 0-1000 gives null. The subtraction
        // cannot overflow, as both ends are known to be non-negative and in order by then.
        return first >= 0 && last >= first && last - first < 1000 ? (first, last) : null;
    }
}
