/*
 * Runs a grounded enemy through its life on the rig's floor: turning, walking, seeing a target,
 * attacking, being stunned, dying and burrowing up. Each test builds its walker in the rig's
 * callback, adding attack, animation or drop components as needed, then advances time and reads
 * state, position and velocity. Where a moment is not fixed in advance, RunUntil steps to it and
 * the test measures from there. The fortress is a DamageRecorder that keeps the time, damage and
 * instigator of its hits.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Enemies.Building;
using Gunwall.Enemies.Content;
using Gunwall.Enemies.Drops;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Tests.Enemies;

public sealed class GroundedEnemyTests
{
    /// <summary>
    /// Builds the controller from a default AnimationBlock, so tests get the enemy's states and
    /// clip timing without any art.
    /// </summary>
    static void Animated(SceneObject obj, AttackType attack = AttackType.Melee) =>
        obj.Add(new AnimationController(EnemyAnimations.Build(new AnimationBlock(), attack, false, StartBehavior.WalkLeft, 1)));

    /// <summary>
    /// Critical hits are switched off so that damage stays within the narrow range a test checks.
    /// </summary>
    static void Melee(SceneObject obj) => obj.Add(new EnemyMeleeAttack { targetLayer = TestEnemies.TargetMask, criticalPercent = 0 });

    /// <summary>
    /// Facing 0 appears with both start directions and ends both ways, so the start behaviour
    /// decides and not the facing the enemy was placed with.
    /// </summary>
    [Theory]
    [InlineData(180f, StartBehavior.WalkLeft, -1)]
    [InlineData(0f, StartBehavior.WalkRight, 1)]
    [InlineData(0f, StartBehavior.WalkLeft, -1)]
    public void An_enemy_turns_to_its_start_direction_before_its_first_frame(float facing, StartBehavior start, int way)
    {
        GroundedEnemy? enemy = null;
        using var rig = new EnemyRig(s =>
        {
            enemy = TestEnemies.Walker(s, 0, e => e.startBehavior = start);
            // Set after Walker has made the enemy but before any frame runs, so the turn has to
            // come from the enemy's own start.
            enemy.Owner.LocalFacing = facing;
        });
        rig.Host.Seconds(1);
        // The walker starts at x = 0, so the sign of its position is the direction it went.
        Assert.Equal(way, MathF.Sign(enemy!.Owner.Position.X));
        Assert.Equal(way == 1, enemy.IsFacingRight());
    }

    [Fact]
    public void Walking_eases_up_to_speed_and_stops_at_once_when_the_walk_ends()
    {
        GroundedEnemy? enemy = null;
        using var rig = new EnemyRig(s => enemy = TestEnemies.Walker(s, 5));
        rig.Host.Frames(2);
        // After the first few frames it is moving but still below half of its full speed of 2.
        // Speed is negated because it walks left.
        Assert.InRange(-enemy!.velocity.X, 0.01f, 1f);
        rig.Host.Seconds(1);
        Assert.Equal(-2, enemy.velocity.X, 0.01f);
        enemy.SetEnemyState(EnemyState.Idle);
        rig.Host.Frames(1);
        // An exact zero one frame later: the easing applies to speeding up, not to leaving the
        // walk.
        Assert.Equal(0, enemy.velocity.X);
    }

    [Fact]
    public void Seeing_the_fortress_stops_the_enemy_for_a_second_then_it_walks_into_reach_and_strikes()
    {
        GroundedEnemy? enemy = null;
        DamageRecorder? wall = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            enemy = TestEnemies.Walker(s, 5, parts: o => { Melee(o); Animated(o); });
        });
        Assert.True(rig.Host.RunUntil(() => enemy!.enemyState == EnemyState.Idle, 5));
        float seenAt = enemy!.Owner.Position.X;
        // The sensor reaches 2 ahead of the body's centre; the wall's face is at 1.
        Assert.InRange(seenAt, 2.9f, 3.1f);
        // Timed from the moment the enemy was seen to be idle, so the one second measured does not
        // include the walk up to the wall.
        float idleFrom = rig.Host.Time;
        Assert.True(rig.Host.RunUntil(() => enemy.enemyState != EnemyState.Idle, 3));
        Assert.Equal(1, rig.Host.Time - idleFrom, 0.05f);
        Assert.Equal(EnemyState.Walk, enemy.enemyState);
        // It walks on from about x = 3 to x = 2, where a reach of 1 meets the wall's face at 1.
        Assert.True(rig.Host.RunUntil(() => enemy.enemyState == EnemyState.Attack, 3));
        // The melee circle of radius 1 touches the wall.
        Assert.InRange(enemy.Owner.Position.X, 1.9f, 2.05f);
        Assert.True(rig.Host.RunUntil(() => wall!.Hits.Count == 1, 1));
        Assert.InRange(wall!.Hits[0].Damage, 18, 22);
        Assert.Same(enemy.Owner, wall.Hits[0].Instigator);
    }

    [Fact]
    public void While_the_attack_cools_down_the_state_stays_and_strikes_come_a_rate_apart()
    {
        GroundedEnemy? enemy = null;
        DamageRecorder? wall = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            // Starts already within melee reach and without the pause on detection, so the hit
            // times depend on the attack rate alone.
            enemy = TestEnemies.Walker(s, 2, e => e.delayChasePlayerWhenDetect = 0, o => { Melee(o); Animated(o); });
        });
        Assert.True(rig.Host.RunUntil(() => wall!.Hits.Count == 3, 4));
        Assert.Equal(1, wall!.Hits[1].Time - wall.Hits[0].Time, 0.05f);
        Assert.Equal(1, wall.Hits[2].Time - wall.Hits[1].Time, 0.05f);
        Assert.Equal(EnemyState.Attack, enemy!.enemyState);
    }

    [Fact]
    public void A_ready_ranged_attack_without_a_target_in_reach_goes_back_to_walking_unless_a_shot_is_under_way()
    {
        GroundedEnemy? enemy = null;
        EnemyRangeAttack? gun = null;
        using var rig = new EnemyRig(s =>
        {
            TestEnemies.Target(s, 0);
            // The body sees the wall from 2 away but the gun reaches only 1. At speed 0.5 the
            // enemy needs about two seconds to close that gap, so in between it has detected a
            // target it cannot shoot. A rate of 0 keeps the gun ready, leaving reach as the only
            // obstacle.
            enemy = TestEnemies.Walker(s, 3.2f, e => { e.attackType = AttackType.Range; e.delayChasePlayerWhenDetect = 0; e.walkSpeed = 0.5f; },
                o => gun = o.Add(new EnemyRangeAttack { enemyLayer = TestEnemies.TargetMask, detectDistance = 1, shootingRate = 0 }));
        });
        Assert.True(rig.Host.RunUntil(() => enemy!.isPlayerDetected, 2));
        rig.Host.Frames(2);
        Assert.Equal(EnemyState.Walk, enemy!.enemyState);
        // Starts a shot by hand with the target still out of reach. The attack state must last
        // until EndAttack, after which the next frame returns the enemy to walking.
        gun!.Action();
        rig.Host.Frames(2);
        Assert.Equal(EnemyState.Attack, enemy.enemyState);
        gun.EndAttack();
        rig.Host.Frames(1);
        Assert.Equal(EnemyState.Walk, enemy.enemyState);
    }

    [Fact]
    public void A_stunned_enemy_takes_damage_without_a_hit_reaction()
    {
        GroundedEnemy? enemy = null;
        // No walking speed, so velocity changes only through a hit reaction.
        using var rig = new EnemyRig(s => enemy = TestEnemies.Walker(s, 5, e => { e.hitBehavior = HitBehavior.CanKnockBack; e.walkSpeed = 0; }));
        rig.Host.Frames(1);
        enemy!.StunManuallyOn();
        enemy.TakeDamage(10, new Vector2(5, 5), Vector2.Zero, null, BodyPart.None, null, WeaponEffectKind.None);
        Assert.Equal(90, enemy.currentHealth);
        Assert.Equal(Vector3.Zero, enemy.velocity);
        enemy.StunManuallyOff();
        // The same hit again with the stun off, as the counter-check: now the force becomes the
        // velocity, which shows that the stun had held it back. No frame runs in between, so the
        // value is still exact.
        enemy.TakeDamage(10, new Vector2(5, 5), Vector2.Zero, null, BodyPart.None, null, WeaponEffectKind.None);
        Assert.Equal(new Vector3(5, 5, 0), enemy.velocity);
    }

    [Fact]
    public void A_timed_stun_holds_the_enemy_for_its_time()
    {
        GroundedEnemy? enemy = null;
        using var rig = new EnemyRig(s => enemy = TestEnemies.Walker(s, 5));
        rig.Host.Frames(1);
        enemy!.Stun(0.5f);
        Assert.True(enemy.isStunning);
        rig.Host.Seconds(0.52f);
        Assert.False(enemy.isStunning);
    }

    [Fact]
    public void An_enemy_killed_in_the_air_stays_in_the_air()
    {
        GroundedEnemy? enemy = null;
        using var rig = new EnemyRig(s =>
        {
            enemy = TestEnemies.Walker(s, 5, e => e.health = 10);
            // Raised to y = 4 above the floor at 0, so the enemy is falling when it is killed.
            enemy.Owner.LocalPosition = new Vector2(5, 4);
        });
        rig.Host.Frames(3);
        enemy!.TakeDamage(10, Vector2.Zero, Vector2.Zero, null, BodyPart.None, null, WeaponEffectKind.None);
        float y = enemy.Owner.Position.Y;
        // Makes sure it had not landed yet; on the floor the height would stay the same for the
        // wrong reason.
        Assert.True(y > 3);
        rig.Host.Seconds(1);
        Assert.Equal(y, enemy.Owner.Position.Y);
        Assert.Equal(Vector3.Zero, enemy.velocity);
    }

    [Fact]
    public void Dying_twice_dies_once()
    {
        var coin = new SceneObject("Coin");
        coin.Add(new CoinItem());
        GroundedEnemy? enemy = null;
        // A drop chance of 1 makes a coin certain at each death, so one coin trace proves that the
        // second Die did not run the drop again.
        using var rig = new EnemyRig(s => enemy = TestEnemies.Walker(s, 5, parts: o => o.Add(new GiveCoinWhenDie { chanceSpawnMoney = 1, coinObj = coin })), [coin]);
        rig.Host.Frames(1);
        enemy!.Die();
        enemy.Die();
        Assert.Single(rig.Host.Trace("death"));
        Assert.Single(rig.Host.Trace("coin"));
        Assert.True(enemy.IsDead);
    }

    /// <summary>
    /// Normal takes 2.8 s: two seconds of waiting leave 0.8 s for the death clip. Destroy removes
    /// the body at once and shows no smoke.
    /// </summary>
    [Theory]
    [InlineData(DeathBehavior.Destroy, 0f)]
    [InlineData(DeathBehavior.Normal, 2.8f)]
    public void The_body_goes_at_once_or_after_the_death_clip_and_two_seconds(DeathBehavior behaviour, float after)
    {
        var smoke = new SceneObject("Smoke");
        GroundedEnemy? enemy = null;
        using var rig = new EnemyRig(s => enemy = TestEnemies.Walker(s, 5, e => { e.dieBehavior = behaviour; e.disableFX = smoke; }, o => Animated(o)), [smoke]);
        rig.Host.Frames(1);
        float died = rig.Host.Time;
        enemy!.Die();
        Assert.True(rig.Host.RunUntil(() => !enemy.Owner.ActiveInScene, 5));
        Assert.Equal(after, rig.Host.Time - died, 0.05f);
        bool smoked = rig.Scene.Roots.Any(o => o.Name == "Smoke" && o.ActiveInScene);
        Assert.Equal(behaviour == DeathBehavior.Normal, smoked);
    }

    [Fact]
    public void A_burrowing_enemy_comes_up_after_its_spawn_delay_and_then_walks()
    {
        GroundedEnemy? enemy = null;
        using var rig = new EnemyRig(s => enemy = TestEnemies.Walker(s, 5, e => { e.startBehavior = StartBehavior.BurrowUp; e.spawnDelay = 1.5f; }, o => Animated(o)));
        rig.Host.Frames(1);
        Assert.Equal(EnemyState.Spawning, enemy!.enemyState);
        Assert.Equal("Spawn", enemy.Owner.Get<AnimationController>()!.CurrentState);
        // With the frames already run this is just short of the 1.5 s delay, and the enemy must
        // still be at x = 5. The next 0.1 s carries it past the delay and into walking.
        rig.Host.Seconds(1.45f);
        Assert.Equal(EnemyState.Spawning, enemy.enemyState);
        Assert.Equal(5, enemy.Owner.Position.X, 0.001f);
        rig.Host.Seconds(0.1f);
        Assert.Equal(EnemyState.Walk, enemy.enemyState);
    }
}
