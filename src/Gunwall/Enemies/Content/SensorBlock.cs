/*
 * Carries the optional sensor settings of a kind; EnemyPartsValidator checks the three arrays as
 * pairs, with a floor of 0 for size only, and allows at most 32 lines.
 */
using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of an enemy's target sensor.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class SensorBlock
{
    public CheckTargetHelper.CheckTargetType? checkTargetType { get; init; }
    public float? detectDistance { get; init; }
    public float? width { get; init; }
    public int? numberLineCheck { get; init; }
    public float? radius { get; init; }
    public float[]? circleOffset { get; init; }
    public float[]? size { get; init; }
    public float[]? boxOffset { get; init; }
}
