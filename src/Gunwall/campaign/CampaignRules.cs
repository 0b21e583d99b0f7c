using System.Globalization;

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
        int needed = (int)Math.Ceiling(SeedsThatWin * table.Seeds.Count - 1e-9);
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

    /// <summary>R5: every upgrade gets three stars everywhere; no upgrade gets fewer than three from level 5 on.</summary>
    static void UpgradesDecideStars(CampaignTable table, List<RuleBreak> broken)
    {
        foreach (var run in table.FullyUpgraded.Where(r => r.Stars < 3))
            broken.Add(new("R5 upgrades decide stars", $"with every upgrade, level {run.Level} got {run.Stars} stars"));
        foreach (var run in table.NoUpgrades.Where(r => r.Level > FreeThreeStarLevels && r.Tries.Any(t => t.Stars >= 3)))
            broken.Add(new("R5 upgrades decide stars", $"with no upgrade, level {run.Level} got 3 stars"));
    }

    static string N(double value) => value.ToString("0", CultureInfo.InvariantCulture);
}
