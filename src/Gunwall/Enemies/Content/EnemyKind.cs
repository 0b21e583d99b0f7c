using System.Text.Json.Serialization;
using Gunwall.Enemies.Drops;
using Gunwall.Enemies.Movement;

namespace Gunwall.Enemies.Content;

/// <summary>
/// One enemy kind as authored: the settings of the enemy and of its parts by their field names.
/// Everything left out keeps the default of the component it sets.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class EnemyKind
{
    public EnemyType? enemyType { get; init; }
    public bool? useGravity { get; init; }
    public float? gravity { get; init; }
    public float? walkSpeed { get; init; }
    public AttackType? attackType { get; init; }
    public StartBehavior? startBehavior { get; init; }
    public DeathBehavior? dieBehavior { get; init; }
    public HitBehavior? hitBehavior { get; init; }
    public EnemyState? enemyState { get; init; }
    public float? spawnDelay { get; init; }
    public int? health { get; init; }
    public float[]? randomHitPoint { get; init; }
    public float[]? randomBloodPuddlePoint { get; init; }
    public float[]? healthBarOffset { get; init; }
    public bool? canBeFreeze { get; init; }
    public bool? canBePoison { get; init; }
    public float? resistPoisonPercent { get; init; }
    public float? poisonSlowSpeed { get; init; }
    public float? delayChasePlayerWhenDetect { get; init; }
    public float? soundHitVol { get; init; }
    public float? soundDieVol { get; init; }
    public float? soundDieBlowVol { get; init; }
    public float? soundSpawnVol { get; init; }

    /// <summary>A boss has its bar across the top of the HUD, under this name.</summary>
    public bool? boss { get; init; }
    public string? healthBarName { get; init; }
    public PhaseBlock[]? phases { get; init; }

    public ControllerBlock? Controller2D { get; init; }
    public SensorBlock? CheckTargetHelper { get; init; }
    public MeleeBlock? EnemyMeleeAttack { get; init; }
    public RangeBlock? EnemyRangeAttack { get; init; }
    public ThrowBlock? EnemyThrowAttack { get; init; }
    public SummonBlock? EnemyCallMinion { get; init; }
    public ShieldBlock? EnemyShield { get; init; }
    public FlightBlock? EnemyFlight { get; init; }
    public HealBlock? EnemyHealer { get; init; }
    public CoinDropBlock? GiveCoinWhenDie { get; init; }
    public ItemDropBlock? SpawnItemHelper { get; init; }
    public LookBlock? look { get; init; }
    public AnimationBlock? animation { get; init; }
}
