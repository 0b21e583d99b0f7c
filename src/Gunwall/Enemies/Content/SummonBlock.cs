using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of a summon: the minion is another kind, by name.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class SummonBlock
{
    public string? minion { get; init; }
    public float? distanceMin { get; init; }
    public float? distanceMax { get; init; }
}
