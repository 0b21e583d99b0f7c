/*
 * Hits a walker one frame after it spawns and checks the state it is left in. The hit goes
 * straight through TakeDamage, so the outcome depends on the start behaviour and on whether the
 * game was over first.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Weapons;

namespace Gunwall.Tests.Enemies;

/// <summary>A hit cuts a parachuter's landing short; it must still walk on, or the level could never end.</summary>
public sealed class ParachuteLandingTests
{
    /// <summary>
    /// A walker without a parachute is the baseline: both must end up walking.
    /// </summary>
    [Theory]
    [InlineData(StartBehavior.Parachute, EnemyState.Walk)]
    [InlineData(StartBehavior.None, EnemyState.Walk)]
    public void An_enemy_hit_while_it_lands_walks_on(StartBehavior start, EnemyState after)
    {
        GroundedEnemy? enemy = null;
        using var rig = new EnemyRig(scene => enemy = TestEnemies.Walker(scene, 5, e => e.startBehavior = start));
        rig.Host.Frames(1);
        enemy!.TakeDamage(10, Vector2.Zero, new Vector2(5, 1), null, BodyPart.None, null, WeaponEffectKind.None);
        Assert.Equal(after, enemy.enemyState);
    }

    [Fact]
    public void A_hit_after_the_level_ended_leaves_the_enemy_standing()
    {
        GroundedEnemy? enemy = null;
        using var rig = new EnemyRig(scene => enemy = TestEnemies.Walker(scene, 5, e => e.startBehavior = StartBehavior.Parachute));
        rig.Host.Frames(1);
        // The order matters: the end comes first, and the later hit must not set the enemy walking
        // again.
        enemy!.OnGameOver();
        enemy.TakeDamage(10, Vector2.Zero, new Vector2(5, 1), null, BodyPart.None, null, WeaponEffectKind.None);
        Assert.Equal(EnemyState.Idle, enemy.enemyState);
    }
}
