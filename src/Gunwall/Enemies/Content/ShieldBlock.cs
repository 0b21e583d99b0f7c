using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of a shield: the share of a frontal hit that still gets through.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ShieldBlock
{
    public float? frontDamage { get; init; }
}
