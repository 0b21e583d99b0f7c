/*
 * Carries the optional throw numbers of a kind; EnemyPartsValidator keeps the angle within 0 to 90
 * and compares the two forces after filling in the component's defaults.
 */
using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of a grenade throw.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ThrowBlock
{
    public float? angleThrow { get; init; }
    public float? throwForceMin { get; init; }
    public float? throwForceMax { get; init; }
    public float? addTorque { get; init; }
    public float? throwRate { get; init; }
    public float? damage { get; init; }
    public bool? onlyAttackTheWall { get; init; }
    public float? radiusDetectPlayer { get; init; }
}
