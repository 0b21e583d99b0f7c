using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of a healer: how far it reaches, how much it gives back and how often.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class HealBlock
{
    public float? radius { get; init; }
    public int? amount { get; init; }
    public float? every { get; init; }
}
