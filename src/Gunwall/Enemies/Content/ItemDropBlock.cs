using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of an item drop; items are named from the game's own item set.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ItemDropBlock
{
    public bool? spawnWhenHit { get; init; }
    public bool? spawnWhenDie { get; init; }
    public float? chanceSpawn { get; init; }
    public string[]? Items { get; init; }
}
