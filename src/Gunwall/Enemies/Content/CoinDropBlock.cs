using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of the coin an enemy may drop at death.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class CoinDropBlock
{
    public float? chanceSpawnMoney { get; init; }
    public int? coinGiveMin { get; init; }
    public int? coinGiveMax { get; init; }
}
