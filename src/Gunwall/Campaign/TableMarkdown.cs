/*
 * Renders a merged balance table and the game content as one Markdown text. Write creates the
 * StringBuilder and hands it to four section methods, so the order of those calls is the order of
 * the sections. The first section is worked out from the content alone, the other three from the
 * recorded runs. An average with nothing to average leaves its cell blank, which keeps "no data"
 * apart from a real zero.
 */
using System.Globalization;
using System.Text;
using Gunwall.App;
using Gunwall.Economy;
using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Campaign;

/// <summary>The balance table as Markdown: what the content asks and pays, then how the campaigns went.</summary>
public static class TableMarkdown
{
    public static string Write(CampaignTable table, GameContent content)
    {
        var text = new StringBuilder();
        text.AppendLine("# Balance table").AppendLine();
        text.AppendLine($"Campaigns of seeds {string.Join(", ", table.Seeds)}, up to {table.Tries} tries a level, shopping by the campaign's spending policy.").AppendLine();
        Content(text, content);
        Levels(text, table);
        Runs(text, table);
        Probes(text, table);
        return text.ToString();
    }

    static void Content(StringBuilder text, GameContent content)
    {
        text.AppendLine("## What the levels ask and pay").AppendLine();
        text.AppendLine("| level | world | enemy health | growth | seconds | damage/s needed | coins dropped |");
        text.AppendLine("|---:|---:|---:|---:|---:|---:|---:|");
        float before = 0;
        foreach (var level in content.Levels)
        {
            float health = LevelFigures.TotalHealth(level, content.Enemies);
            // Growth is against the level before: 120 health after 100 gives 120 / 100 - 1 = 0.2,
            // shown as "20 %". The first level has nothing before it and stays blank, which also
            // avoids a division by zero.
            string growth = before > 0 ? Percent(health / before - 1) : "";
            float seconds = LevelFigures.SpawnSeconds(level) + LevelFigures.MarchSeconds;
            text.AppendLine($"| {level.level} | {level.world} | {N(health)} | {growth} | {N(seconds)} | {N(LevelFigures.NeededDamagePerSecond(level, content.Enemies))} | {N(LevelFigures.DropCoins(level, content.Enemies))} |");
            before = health;
        }
        text.AppendLine();
    }

    static void Levels(StringBuilder text, CampaignTable table)
    {
        text.AppendLine("## Per level").AppendLine();
        text.AppendLine("| level | seeds reached | first-try wins | won within 2 replays | tries (mean) | stars (mean) | coins per won try | coins per lost try |");
        text.AppendLine("|---:|---:|---:|---:|---:|---:|---:|---:|");
        for (int level = 1; level <= table.Levels; level++)
        {
            var runs = table.RunsOf(level).ToList();
            // Tries of all seeds are pooled for the coin columns, so a seed that needed three
            // tries weighs three times as much as one that needed one.
            var tries = runs.SelectMany(r => r.Tries).ToList();
            // The first-try rate divides by all seeds, not by those that reached the level: 3
            // first-try wins of 5 seeds show 60 % even when only 4 got there. The 3 tries here
            // must stay equal to CampaignRules.TriesToWin, or the column and rule R1 disagree.
            text.AppendLine($"| {level} | {runs.Count}/{table.Seeds.Count} | {Percent(table.FirstTryWinRate(level))} | {runs.Count(r => r.Won && r.Tries.Count <= 3)} " +
                $"| {Mean(runs.Select(r => (double)r.Tries.Count))} | {Mean(runs.Select(r => (double)r.Stars))} " +
                $"| {Mean(tries.Where(t => t.Won).Select(t => (double)t.CoinsCollected))} | {Mean(tries.Where(t => !t.Won).Select(t => (double)t.CoinsCollected))} |");
        }
        text.AppendLine();
    }

    static void Runs(StringBuilder text, CampaignTable table)
    {
        text.AppendLine("## Per level and seed").AppendLine();
        text.AppendLine("| level | seed | tries | won | stars | coins earned | coins spent | coins after | bought | loadout after | game s | wall s |");
        text.AppendLine("|---:|---:|---:|:---:|---:|---:|---:|---:|---|---|---:|---:|");
        // Rows keep the table's own order; CampaignTable.Merge is what sorts them by level, then
        // seed.
        foreach (var run in table.Runs)
        {
            text.AppendLine($"| {run.Level} | {run.Seed} | {run.Tries.Count} | {(run.Won ? "yes" : "no")} | {run.Stars} | {run.CoinsEarned} | {run.CoinsSpent} | {run.CoinsAfter} " +
                $"| {string.Join("; ", run.Bought)} | {run.LoadoutAfter} | {N(run.GameSeconds)} | {run.WallSeconds.ToString("0.0", CultureInfo.InvariantCulture)} |");
        }
        text.AppendLine();
    }

    static void Probes(StringBuilder text, CampaignTable table)
    {
        if (table.FullyUpgraded.Count == 0 && table.NoUpgrades.Count == 0) return;
        text.AppendLine("## One try a seed with every upgrade, and with none (each from the starting coins)").AppendLine();
        text.AppendLine("| level | every upgrade: stars by seed | wall left (mean) | no upgrade: stars by seed | wall left (mean) |");
        text.AppendLine("|---:|---|---:|---|---:|");
        for (int level = 1; level <= table.Levels; level++)
        {
            // Merge leaves the probe lists unsorted, and the stars are printed without their
            // seeds, so this order alone tells which seed a star count belongs to.
            var full = table.FullyUpgraded.Where(r => r.Level == level).OrderBy(r => r.Seed).ToList();
            var none = table.NoUpgrades.Where(r => r.Level == level).OrderBy(r => r.Seed).ToList();
            text.AppendLine($"| {level} | {Stars(full)} | {Wall(full)} | {Stars(none)} | {Wall(none)} |");
        }
        text.AppendLine();
    }

    static string Stars(List<LevelRun> runs) => string.Join(" ", runs.Select(r => r.Stars.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// A probe run holds a single try, so the first one stands for the run; a run without tries
    /// counts as 0.
    /// </summary>
    static string Wall(List<LevelRun> runs) => runs.Count == 0 ? "" : Percent(runs.Average(r => r.Tries.Count == 0 ? 0 : r.Tries[0].WallShare));

    static string Mean(IEnumerable<double> values)
    {
        // The list is needed because the values are read twice, and Average throws on an empty
        // sequence.
        var list = values.ToList();
        return list.Count == 0 ? "" : list.Average().ToString("0.0", CultureInfo.InvariantCulture);
    }

    static string Percent(double share) => (share * 100).ToString("0", CultureInfo.InvariantCulture) + " %";

    static string N(double value) => value.ToString("0", CultureInfo.InvariantCulture);
}
