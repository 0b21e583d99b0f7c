/*
 * Carries the optional melee numbers of a kind; EnemyPartsValidator wants 1 to 1000 targets, a
 * positive radius and a critical percent from 0 to 100.
 */
using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of a melee attack.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class MeleeBlock
{
    public int? maxTargetPerHit { get; init; }
    public float? radiusCheck { get; init; }
    public float? dealDamage { get; init; }
    public int? criticalPercent { get; init; }
    public float? meleeRate { get; init; }
    public float? soundAttacksVol { get; init; }
}
