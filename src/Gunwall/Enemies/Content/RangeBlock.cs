/*
 * Carries the optional shooting numbers of a kind; EnemyPartsValidator wants a positive detect
 * distance, damage and delays of at least 0, and volumes from 0 to 1.
 */
using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>Authored settings of a ranged attack.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class RangeBlock
{
    public float? damage { get; init; }
    public float? detectDistance { get; init; }
    public float? shootingRate { get; init; }
    public bool? dualShot { get; init; }
    public float? fireSecondGunDelay { get; init; }
    public float? soundShootVolume { get; init; }
    public float? shellSoundVolume { get; init; }
}
