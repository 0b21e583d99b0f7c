using System.Text.Json;
using System.Text.Json.Serialization;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Campaign;

/// <summary>
/// Every level run of a set of campaigns, and the probe runs with every upgrade and with none: the balance table,
/// written as JSON for the rules and as Markdown for people.
/// </summary>
public sealed class CampaignTable
{
    public int Tries { get; set; }
    public int Levels { get; set; }
    public List<int> Seeds { get; set; } = [];
    public List<LevelRun> Runs { get; set; } = [];

    /// <summary>One try of every level with every upgrade bought.</summary>
    public List<LevelRun> FullyUpgraded { get; set; } = [];

    /// <summary>One try of every level with nothing bought.</summary>
    public List<LevelRun> NoUpgrades { get; set; } = [];

    static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    /// <summary>The tables of several processes as one.</summary>
    public static CampaignTable Merge(IEnumerable<CampaignTable> parts)
    {
        var all = new CampaignTable();
        foreach (var part in parts)
        {
            all.Tries = Math.Max(all.Tries, part.Tries);
            all.Levels = Math.Max(all.Levels, part.Levels);
            all.Seeds.AddRange(part.Seeds);
            all.Runs.AddRange(part.Runs);
            all.FullyUpgraded.AddRange(part.FullyUpgraded);
            all.NoUpgrades.AddRange(part.NoUpgrades);
        }
        all.Seeds.Sort();
        all.Runs.Sort((a, b) => a.Level != b.Level ? a.Level.CompareTo(b.Level) : a.Seed.CompareTo(b.Seed));
        return all;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public static CampaignTable FromJson(string text) => JsonSerializer.Deserialize<CampaignTable>(text, Json) ?? new CampaignTable();

    /// <summary>The runs of one level, one per seed that reached it.</summary>
    public IEnumerable<LevelRun> RunsOf(int level) => Runs.Where(r => r.Level == level);

    /// <summary>The share of seeds that reached the level and won it on the first try.</summary>
    public double FirstTryWinRate(int level) =>
        Seeds.Count == 0 ? 0 : RunsOf(level).Count(r => r.Won && r.Tries.Count == 1) / (double)Seeds.Count;
}
