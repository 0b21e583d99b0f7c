/*
 * Carries the optional raycast controller numbers of a kind; EnemyPartsValidator holds both ray
 * counts to 0 to 32 and both angles to 0 to 90.
 */
using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of an enemy's raycast controller.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ControllerBlock
{
    public int? horizontalRayCount { get; init; }
    public int? verticalRayCount { get; init; }
    public float? maxClimbAngle { get; init; }
    public float? maxDescendAngle { get; init; }
    public float? checkGroundAheadLength { get; init; }
}
