/*
 * Checks how long freeze, lightning and poison last on an enemy and how they act on each other.
 * Tests call Freeze, Lightning and Poison directly, move simulated time, then read enemyEffect,
 * multipleSpeed, health and labels. Freeze and lightning share the value EnemyEffect.Freeze, so a
 * test tells them apart by what it called. Timed checks sit just before and just after the
 * expected moment, since time advances in frames.
 */
using System.Globalization;
using Gunwall.Art.Effects;
using Gunwall.Enemies;
using Gunwall.Runtime.Drawing;
using Gunwall.Weapons;

namespace Gunwall.Tests.Enemies;

public sealed class EnemyStatusEffectTests
{
    static (EnemyRig rig, GroundedEnemy enemy) Rig(Action<GroundedEnemy>? setUp = null)
    {
        GroundedEnemy? enemy = null;
        var rig = new EnemyRig(scene => enemy = TestEnemies.Walker(scene, 5, setUp));
        rig.Host.Frames(1);
        return (rig, enemy!);
    }

    [Fact]
    public void A_freeze_is_not_lengthened_by_another_and_lightning_cannot_replace_it()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        enemy.Freeze(2, null);
        rig.Host.Seconds(1);
        // One second of the first freeze is left here. Had either five-second call taken hold, the
        // enemy would still be held at 2.05 s; instead it is held at 1.95 s and free at 2.05 s.
        enemy.Freeze(5, null);
        enemy.Lightning(5, null);
        rig.Host.Seconds(0.95f);
        Assert.Equal(EnemyEffect.Freeze, enemy.enemyEffect);
        rig.Host.Seconds(0.1f);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
    }

    /// <summary>
    /// The flag canBeFreeze stops Freeze but not Lightning, though both set the same effect: with
    /// the flag false, only the lightning row is still held at 0.95 s.
    /// </summary>
    [Theory]
    [InlineData("freeze", true, true)]
    [InlineData("freeze", false, false)]
    [InlineData("lightning", true, true)]
    [InlineData("lightning", false, true)]
    public void A_hold_lasts_its_time_and_only_lightning_holds_an_enemy_immune_to_freezing(string effect, bool canBeFrozen, bool held)
    {
        var (rig, enemy) = Rig(e => e.canBeFreeze = canBeFrozen);
        using var _ = rig;
        if (effect == "freeze") enemy.Freeze(1, null);
        else enemy.Lightning(1, null);
        rig.Host.Seconds(0.95f);
        Assert.Equal(held ? EnemyEffect.Freeze : EnemyEffect.None, enemy.enemyEffect);
        rig.Host.Seconds(0.1f);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
    }

    [Fact]
    public void A_frozen_enemy_stands_still_and_walks_again_when_it_thaws()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        rig.Host.Seconds(0.5f);
        enemy.Freeze(1.5f, null);
        // The walk eases to a stop within a few tenths of a second.
        rig.Host.Seconds(0.5f);
        float x = enemy.Owner.Position.X;
        // The freeze is 1.4 s old after this, still inside its 1.5 s.
        rig.Host.Seconds(0.9f);
        Assert.Equal(x, enemy.Owner.Position.X, 0.01f);
        // About 0.1 s of this is still frozen, which leaves half a second of walking to cover more
        // than 0.3.
        rig.Host.Seconds(0.6f);
        Assert.True(enemy.Owner.Position.X < x - 0.3f);
    }

    [Fact]
    public void A_five_second_poison_deals_five_red_ticks_one_second_apart_and_slows_until_the_last()
    {
        var (rig, enemy) = Rig(e => e.health = 1000);
        using var _ = rig;
        enemy.Poison(80, 5, null);
        Assert.Equal(0.3f, enemy.multipleSpeed);
        var healths = new List<int>();
        // Each pass lasts about 1.02 s, so health is read shortly after each tick, at roughly
        // 1.02, 2.04 and on to 5.10 s. The last pass skips the speed check because the fifth tick
        // also lifts the slowing.
        for (int second = 1; second <= 5; second++)
        {
            rig.Host.Seconds(0.98f);
            Assert.Equal(second - 1, healths.Count);
            rig.Host.Seconds(0.04f);
            healths.Add(enemy.currentHealth);
            if (second < 5) Assert.Equal(0.3f, enemy.multipleSpeed);
        }
        // Pairs each reading with the one before it, starting from 1000; Zip drops the unmatched
        // last entry. Readings of 932 and 865 would give ticks of 68 and 67.
        var ticks = healths.Zip([1000, .. healths], (after, before) => before - after).ToList();
        // The range runs from 0.8 to 0.9 of the strength 80.
        Assert.All(ticks, t => Assert.InRange(t, 64, 72));
        Assert.Equal(ticks.Select(t => t.ToString(CultureInfo.InvariantCulture)), rig.LabelTexts());
        Assert.All(rig.Labels(), l => Assert.Equal(Color.FromFloats(1, 0, 0), l.Color));
        Assert.Equal(1f, enemy.multipleSpeed);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
    }

    [Fact]
    public void A_poison_shorter_than_a_second_deals_nothing_and_ends_at_once()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        // 0.9 s holds no whole second, so there is no tick to wait for, and effect and slowing are
        // already gone when the call returns.
        enemy.Poison(80, 0.9f, null);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
        Assert.Equal(1f, enemy.multipleSpeed);
        rig.Host.Seconds(2);
        Assert.Equal(100, enemy.currentHealth);
    }

    /// <summary>
    /// The thaw comes even for an enemy immune to poison: the freeze ends, no poison replaces it,
    /// and the effect is None.
    /// </summary>
    [Theory]
    [InlineData(true, EnemyEffect.Poison)]
    [InlineData(false, EnemyEffect.None)]
    public void Poisoning_a_frozen_enemy_thaws_it_even_when_it_cannot_be_poisoned(bool canBePoison, EnemyEffect after)
    {
        var (rig, enemy) = Rig(e => e.canBePoison = canBePoison);
        using var _ = rig;
        enemy.Freeze(5, null);
        enemy.Poison(10, 3, null);
        Assert.Equal(after, enemy.enemyEffect);
    }

    [Fact]
    public void A_killing_tick_ends_the_poison_and_the_enemy()
    {
        var (rig, enemy) = Rig(e => e.health = 100);
        using var _ = rig;
        enemy.Poison(200, 5, null);
        rig.Host.Seconds(1.02f);
        Assert.Equal(EnemyState.Death, enemy.enemyState);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
        Assert.Equal(1f, enemy.multipleSpeed);
        // Two more seconds would bring further ticks if the poison had outlived the enemy; the
        // single label shows it did not.
        rig.Host.Seconds(2);
        Assert.Single(rig.LabelTexts());
    }

    [Fact]
    public void A_freeze_over_a_poison_lets_the_ticks_go_on_and_leaves_the_enemy_slowed_after()
    {
        var (rig, enemy) = Rig(e => e.health = 1000);
        using var _ = rig;
        enemy.Poison(80, 3, null);
        rig.Host.Seconds(0.5f);
        enemy.Freeze(1, null);
        // Brings the clock to 3.5 s. The freeze ran from 0.5 to 1.5 s, so the first tick fell
        // inside it and was still dealt. Unlike an undisturbed poison, this one leaves
        // multipleSpeed at 0.3 after its last tick.
        rig.Host.Seconds(3);
        Assert.Equal(3, rig.LabelTexts().Count);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
        Assert.Equal(0.3f, enemy.multipleSpeed);
    }

    [Theory]
    [InlineData("freeze")]
    [InlineData("lightning")]
    [InlineData("poison")]
    public void A_dead_body_takes_no_status_effect(string effect)
    {
        var (rig, enemy) = Rig(e => e.health = 10);
        using var _ = rig;
        enemy.TakeDamage(10, default, default, null, BodyPart.None, null, WeaponEffectKind.None);
        Assert.Equal(EnemyState.Death, enemy.enemyState);
        switch (effect)
        {
            case "freeze": enemy.Freeze(5, null); break;
            case "lightning": enemy.Lightning(5, null); break;
            default: enemy.Poison(80, 5, null); break;
        }
        // Long enough for two poison ticks, so a poison that had taken hold would add labels after
        // the 10 of the killing hit.
        rig.Host.Seconds(2.1f);
        Assert.Equal(EnemyEffect.None, enemy.enemyEffect);
        Assert.Equal(1f, enemy.multipleSpeed);
        Assert.Equal(0, enemy.currentHealth);
        Assert.Equal(["10"], rig.LabelTexts());
    }
}
