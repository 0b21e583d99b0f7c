using Gunwall.Map;

namespace Gunwall.Campaign;

/// <summary>A level as one campaign played it: its tries, what they paid and what was bought before the next level.</summary>
public sealed record LevelRun
{
    public int Seed { get; init; }
    public int Level { get; init; }
    public int World { get; init; }
    public bool Won { get; init; }

    /// <summary>The stars stored for the level after its tries.</summary>
    public int Stars { get; init; }
    public List<TryResult> Tries { get; init; } = [];

    /// <summary>Coins picked up over the tries and paid by star chests opened after them.</summary>
    public int CoinsEarned { get; init; }

    /// <summary>Coins spent in play and in the shop after each try.</summary>
    public int CoinsSpent { get; init; }
    public List<string> Bought { get; init; } = [];
    public string LoadoutAfter { get; init; } = "";
    public int CoinsAfter { get; init; }
    public double GameSeconds => Tries.Sum(t => t.GameSeconds);
    public double WallSeconds => Tries.Sum(t => t.WallSeconds);
}
