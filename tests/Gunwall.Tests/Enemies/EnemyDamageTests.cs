/*
 * Checks what a single hit does to a grounded enemy: health lost, label shown, trace written,
 * weapon effect, knock-back and death. Each test builds a small battlefield with Rig, strikes
 * through Hit or TakeDamage where it needs a hit, and reads the outcome from the enemy, the labels
 * and the trace. The caller owns the rig, so each test binds it to a using variable. Simulated
 * time moves only when a test asks the host for frames or seconds, so checks placed right after a
 * hit see its immediate result. The last two tests cover game over and the parachute start.
 */
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Enemies;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Tests.Enemies;

public sealed class EnemyDamageTests
{
    static readonly Color Red = Color.FromFloats(1, 0, 0);

    /// <summary>
    /// The callback runs while the rig's constructor builds the scene, so enemy is set before the
    /// tuple is returned. The extra frame comes after the rig has started the game, so a test
    /// begins with the enemy already in play.
    /// </summary>
    static (EnemyRig rig, GroundedEnemy enemy) Rig(Action<GroundedEnemy>? setUp = null, SceneObject[]? pooled = null)
    {
        GroundedEnemy? enemy = null;
        var rig = new EnemyRig(scene => enemy = TestEnemies.Walker(scene, 5, setUp), pooled);
        rig.Host.Frames(1);
        return (rig, enemy!);
    }

    /// <summary>
    /// The hit point is fixed at (5, 1) and no body part is named, so a test varies only damage,
    /// effect and force.
    /// </summary>
    static void Hit(Enemy enemy, float damage, WeaponEffect? effect = null, WeaponEffectKind forced = WeaponEffectKind.None, Vector2 force = default) =>
        enemy.TakeDamage(damage, force, new Vector2(5, 1), null, BodyPart.None, effect, forced);

    /// <summary>
    /// 12.9 costs 12 of the 100 health and leaves 88, so the fraction is dropped, not rounded. 0.5
    /// costs nothing, yet a label reading 0 still appears.
    /// </summary>
    [Theory]
    [InlineData(12.9f, 88, "12")]
    [InlineData(0.5f, 100, "0")]
    public void Damage_is_cut_to_a_whole_number_and_shown_in_red(float damage, int left, string shown)
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        Hit(enemy, damage);
        Assert.Equal(left, enemy.currentHealth);
        Assert.Equal([(shown, Red)], rig.Labels());
        Assert.Single(rig.Host.Trace("hit"), l => l.Contains("\"target\":\"enemy\"", StringComparison.Ordinal) && l.Contains($"\"health\":{left}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_dead_enemy_ignores_further_hits()
    {
        var (rig, enemy) = Rig(e => e.health = 10);
        using var _ = rig;
        Hit(enemy, 10);
        Assert.Equal(EnemyState.Death, enemy.enemyState);
        // Counted after the killing hit, so the later comparison shows that the 50 damage adds no
        // label.
        int labels = rig.Labels().Count;
        Hit(enemy, 50);
        Assert.Equal(0, enemy.currentHealth);
        Assert.Equal(labels, rig.Labels().Count);
        Assert.Single(rig.Host.Trace("death"));
        Assert.Single(rig.Host.Trace("hit"));
    }

    [Fact]
    public void A_killing_hit_on_a_blow_up_enemy_scatters_two_to_four_puddles_and_removes_the_body_at_once()
    {
        var blood = new SceneObject("Blood");
        var (rig, enemy) = Rig(e =>
        {
            e.health = 10;
            e.dieBehavior = DeathBehavior.BlowUp;
            e.bloodPuddleFX = blood;
        }, [blood]);
        using var _ = rig;
        Hit(enemy, 20);
        Assert.Equal(EnemyEffect.Explosion, enemy.enemyEffect);
        Assert.False(enemy.Owner.ActiveInScene);
        // Only active roots count, which leaves out pooled copies that are not in use.
        int puddles = rig.Scene.Roots.Count(o => o.Name == "Blood" && o.ActiveInScene);
        // One from the hit itself, two to four from the blast.
        Assert.InRange(puddles, 3, 5);
    }

    [Fact]
    public void An_enemy_killed_while_frozen_shows_the_frozen_death_at_the_last_hit_point()
    {
        var frozen = new SceneObject("Frozen");
        var (rig, enemy) = Rig(e => { e.health = 10; e.dieFrozenFX = frozen; }, [frozen]);
        using var _ = rig;
        enemy.Freeze(5, null);
        // Hit would strike at (5, 1). This call uses another point, so the check can tell the hit
        // point from the enemy's own place.
        enemy.TakeDamage(20, Vector2.Zero, new Vector2(4.5f, 0.8f), null, BodyPart.None, null, WeaponEffectKind.None);
        var shown = Assert.Single(rig.Scene.Roots, o => o.Name == "Frozen" && o.ActiveInScene);
        Assert.Equal(new Vector2(4.5f, 0.8f), shown.Position);
    }

    /// <summary>
    /// Lightning at chance 0 still holds the enemy, so it does not depend on the two chances set
    /// here. A forced kind wins over the record's own: Poison at chance 1 with Lightning forced
    /// ends as a hold, and the hit reaction runs.
    /// </summary>
    public static TheoryData<WeaponEffectKind, float, WeaponEffectKind, EnemyEffect, bool> Effects => new()
    {
        // record's effect, its chance, forced effect → effect on the enemy, whether the hit reaction ran
        { WeaponEffectKind.Poison, 1, WeaponEffectKind.None, EnemyEffect.Poison, false },
        { WeaponEffectKind.Poison, 0, WeaponEffectKind.None, EnemyEffect.None, false },
        { WeaponEffectKind.Freeze, 1, WeaponEffectKind.None, EnemyEffect.Freeze, false },
        { WeaponEffectKind.Freeze, 0, WeaponEffectKind.None, EnemyEffect.None, false },
        { WeaponEffectKind.Lightning, 0, WeaponEffectKind.None, EnemyEffect.Freeze, true },
        { WeaponEffectKind.None, 1, WeaponEffectKind.None, EnemyEffect.None, true },
        { WeaponEffectKind.None, 1, WeaponEffectKind.Freeze, EnemyEffect.Freeze, false },
        { WeaponEffectKind.Poison, 1, WeaponEffectKind.Lightning, EnemyEffect.Freeze, true },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_hits_weapon_effect_is_rolled_and_freeze_or_poison_skip_the_hit_reaction(WeaponEffectKind type, float chance, WeaponEffectKind forced, EnemyEffect expected, bool reacted)
    {
        // With a walking speed of zero, velocity can only come from the hit: (3, 4, 0) if the
        // reaction ran, zero if it was skipped.
        var (rig, enemy) = Rig(e => { e.hitBehavior = HitBehavior.CanKnockBack; e.walkSpeed = 0; });
        using var _ = rig;
        var effect = new WeaponEffect { effectType = type, poisonChance = chance, freezeChance = chance };
        Hit(enemy, 10, effect, forced, force: new Vector2(3, 4));
        Assert.Equal(expected, enemy.enemyEffect);
        Assert.Equal(90, enemy.currentHealth);
        Assert.Equal(reacted ? new Vector3(3, 4, 0) : Vector3.Zero, enemy.velocity);
    }

    [Fact]
    public void A_forced_effect_without_a_record_does_nothing_extra()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        // The record is null, so the forced Freeze has nothing to act through and the hit stays a
        // plain one.
        Hit(enemy, 10, null, WeaponEffectKind.Freeze);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
    }

    [Fact]
    public void Lightning_holds_the_enemy_for_half_a_second()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        Hit(enemy, 1, new WeaponEffect { effectType = WeaponEffectKind.Lightning });
        // Samples the hold at 0.45 s and again at 0.55 s, either side of its end. Lightning has no
        // effect value of its own here; it shows as Freeze.
        rig.Host.Seconds(0.45f);
        Assert.Equal(EnemyEffect.Freeze, enemy.enemyEffect);
        rig.Host.Seconds(0.1f);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
    }

    [Fact]
    public void Game_over_stops_a_playing_enemy_once()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        Assert.Equal(EnemyState.Walk, enemy.enemyState);
        rig.Scene.Services.Get<GameManager>().GameOver();
        Assert.Equal(EnemyState.Idle, enemy.enemyState);
        Assert.False(enemy.IsPlaying);
        // Moves the state off Idle by hand, because a second OnGameOver that acted again would put
        // it back to Idle and be noticed.
        enemy.SetEnemyState(EnemyState.Attack);
        enemy.OnGameOver();
        Assert.Equal(EnemyState.Attack, enemy.enemyState);
    }

    [Fact]
    public void A_parachute_enemy_keeps_its_configured_state_and_does_not_walk()
    {
        var (rig, enemy) = Rig(e => e.startBehavior = StartBehavior.Parachute);
        using var _ = rig;
        // Compared exactly one second later, so even a slight sideways drift would fail the test.
        float x = enemy.Owner.Position.X;
        rig.Host.Seconds(1);
        Assert.Equal(EnemyState.Idle, enemy.enemyState);
        Assert.Equal(x, enemy.Owner.Position.X);
    }
}
