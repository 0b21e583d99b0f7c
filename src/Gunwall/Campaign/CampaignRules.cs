using System.Globalization;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Campaign;

/// <summary>The balance rules that only playing shows, checked on a balance table.</summary>
public static class CampaignRules
{
    /// <summary>Tries that make "won within two replays".</summary>
    public const int TriesToWin = 3;
    public const double SeedsThatWin = 0.8;
    public const double LostTryShareOfWon = 0.3;

    /// <summary>Levels up to this one may be three-starred with nothing bought.</summary>
    public const int FreeThreeStarLevels = 4;

    public static List<RuleBreak> Check(CampaignTable table)
    {
        var broken = new List<RuleBreak>();
        if (table.Seeds.Count > 0)
        {
            WonWithinReplays(table, broken);
            LostTryPays(table, broken);
        }
        UpgradesDecideStars(table, broken);
        return broken;
    }

    /// <summary>R1: each level is won within two replays on at least four of five seeds.</summary>
    static void WonWithinReplays(CampaignTable table, List<RuleBreak> broken)
    {
        int needed = Needed(table.Seeds.Count);
        for (int level = 1; level <= table.Levels; level++)
        {
            int won = table.RunsOf(level).Count(r => r.Won && r.Tries.Count <= TriesToWin);
            if (won < needed) broken.Add(new("R1 won within two replays", $"level {level} was won within {TriesToWin} tries on {won} of {table.Seeds.Count} seeds; {needed} needed"));
        }
    }

    /// <summary>R4, the lost half: a lost try pays at least 30 % of a won one, on average over the level's tries.</summary>
    static void LostTryPays(CampaignTable table, List<RuleBreak> broken)
    {
        for (int level = 1; level <= table.Levels; level++)
        {
            var tries = table.RunsOf(level).SelectMany(r => r.Tries).ToList();
            var won = tries.Where(t => t.Won).Select(t => (double)t.CoinsCollected).ToList();
            var lost = tries.Where(t => !t.Won).Select(t => (double)t.CoinsCollected).ToList();
            if (won.Count == 0 || lost.Count == 0) continue;
            if (lost.Average() < LostTryShareOfWon * won.Average())
                broken.Add(new("R4 lost try pays", $"a lost try of level {level} paid {N(lost.Average())} coins on average, a won one {N(won.Average())}"));
        }
    }

    /// <summary>
    /// R5: every upgrade gets three stars on every level, no upgrade fewer than three from level 5 on; like R1,
    /// on at least four of five seeds.
    /// </summary>
    static void UpgradesDecideStars(CampaignTable table, List<RuleBreak> broken)
    {
        foreach (var level in table.FullyUpgraded.GroupBy(r => r.Level))
        {
            int three = level.Count(r => r.Stars >= 3);
            if (three < Needed(level.Count()))
                broken.Add(new("R5 upgrades decide stars", $"with every upgrade, level {level.Key} got 3 stars on {three} of {level.Count()} seeds"));
        }
        foreach (var level in table.NoUpgrades.Where(r => r.Level > FreeThreeStarLevels).GroupBy(r => r.Level))
        {
            int fewer = level.Count(r => r.Stars < 3);
            if (fewer < Needed(level.Count()))
                broken.Add(new("R5 upgrades decide stars", $"with no upgrade, level {level.Key} got 3 stars on {level.Count() - fewer} of {level.Count()} seeds"));
        }
    }

    /// <summary>Seeds out of so many that must show a rule: four of five.</summary>
    static int Needed(int seeds) => (int)Math.Ceiling(SeedsThatWin * seeds - 1e-9);

    static string N(double value) => value.ToString("0", CultureInfo.InvariantCulture);
}
