/*
 * Tests the rules that judge a finished campaign table, using tables made in memory so that no
 * game has to run. Table fills in a run for each seed and level, and a test bends a few of them
 * through its callback or edits the lists afterwards. Breaks then asks whether CampaignRules.Check
 * reports a given rule. With five seeds, one seed is exactly 20 %, which puts the limits between
 * one seed and two.
 */
using Gunwall.Campaign;

namespace Gunwall.Tests.Campaign;

public sealed class CampaignRulesTests
{
    /// <summary>Five seeds over two levels: each won on the first try, paying 100 coins; probes with the given stars.</summary>
    static CampaignTable Table(Func<int, int, LevelRun>? run = null, int levels = 6)
    {
        var table = new CampaignTable { Tries = 5, Levels = levels, Seeds = [1, 2, 3, 4, 5] };
        foreach (int seed in table.Seeds)
        {
            for (int level = 1; level <= levels; level++) table.Runs.Add(run?.Invoke(seed, level) ?? Won(seed, level, 1));
        }
        return table;
    }

    /// <summary>
    /// The lost tries come first and the winning one last: tries 3 gives two losses paying
    /// lostCoins and then a win paying 100.
    /// </summary>
    static LevelRun Won(int seed, int level, int tries, int lostCoins = 80) => new()
    {
        Seed = seed,
        Level = level,
        Won = true,
        Stars = 2,
        Tries = [.. Enumerable.Range(0, tries - 1).Select(_ => Try(false, lostCoins)), Try(true, 100)],
    };

    /// <summary>
    /// A lost try has no stars, and a won one has at least two, whatever was passed in.
    /// </summary>
    static TryResult Try(bool won, int coins, int stars = 0) => new(won, won ? Math.Max(stars, 2) : 0, coins, 0, won ? 0.7 : 0, 60, 1);

    static LevelRun Probe(int seed, int level, int stars) => new() { Seed = seed, Level = level, Won = stars > 0, Stars = stars, Tries = [Try(stars > 0, 100, stars)] };

    /// <summary>
    /// The space after the rule's name keeps "R1" from also matching a longer number that begins
    /// the same way.
    /// </summary>
    static bool Breaks(CampaignTable table, string rule) => CampaignRules.Check(table).Any(b => b.Rule.StartsWith(rule + " ", StringComparison.Ordinal));

    [Fact]
    public void Campaigns_that_win_each_level_soon_and_pay_for_a_loss_keep_the_rules()
    {
        // Seed 1 needs three tries on each level, which is still soon enough, and its losses pay
        // 80 against 100 for a win.
        Assert.Empty(CampaignRules.Check(Table((seed, level) => Won(seed, level, seed == 1 ? 3 : 1))));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_level_needing_a_fourth_try_on_more_than_one_seed_in_five_breaks_the_replay_rule(int slowSeeds, bool broken)
    {
        // One slow seed is 20 %, which is allowed; two are 40 % and break the rule.
        var table = Table((seed, level) => Won(seed, level, level == 2 && seed <= slowSeeds ? 4 : 1));
        Assert.Equal(broken, Breaks(table, "R1"));
    }

    [Fact]
    public void A_seed_that_never_reached_a_level_counts_as_not_winning_it()
    {
        var table = Table();
        // Seeds 1 and 2 lose their level 6 run altogether. If missing runs were skipped, the
        // remaining three seeds would look like a perfect record.
        table.Runs.RemoveAll(r => r.Level == 6 && r.Seed <= 2);
        Assert.Contains(CampaignRules.Check(table), b => b.Rule.StartsWith("R1", StringComparison.Ordinal) && b.Reason.Contains("level 6"));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(29, true)]
    public void A_lost_try_must_pay_at_least_thirty_percent_of_a_won_one(int lostCoins, bool broken)
    {
        // Seed 1 loses once on each level, so there is a loss to compare: 30 of 100 coins just
        // meets the share and 29 falls below it.
        var table = Table((seed, level) => Won(seed, level, seed == 1 ? 2 : 1, lostCoins));
        Assert.Equal(broken, Breaks(table, "R4"));
    }

    [Theory]
    [InlineData("33333", "11111", 5, false)]
    // Every upgrade and two stars on one seed in five still holds; on two seeds it breaks.
    [InlineData("23333", "11111", 5, false)]
    [InlineData("22333", "11111", 5, true)]
    // Nothing bought and three stars on level 5 on two seeds breaks it; on level 4 it is allowed.
    [InlineData("33333", "33111", 5, true)]
    [InlineData("33333", "33333", 4, false)]
    public void Upgrades_decide_the_third_star(string everyUpgrade, string noUpgrade, int level, bool broken)
    {
        var table = Table();
        for (int i = 0; i < table.Seeds.Count; i++)
        {
            // Each character is the star count of the seed at the same position, so "23333" gives
            // seed 1 two stars and the others three.
            table.FullyUpgraded.Add(Probe(table.Seeds[i], level, everyUpgrade[i] - '0'));
            table.NoUpgrades.Add(Probe(table.Seeds[i], level, noUpgrade[i] - '0'));
        }
        Assert.Equal(broken, Breaks(table, "R5"));
    }
}
