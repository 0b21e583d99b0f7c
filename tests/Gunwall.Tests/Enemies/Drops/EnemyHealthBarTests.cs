/*
 * Follows an enemy's health bar through hiding, showing, fading and emptying. Each test takes a
 * standing walker with a bar from Rig, damages it through Hit, and advances the clock to chosen
 * moments. A hit shows the bar fully for one second, then it fades over half a second; a new hit
 * starts this again. Alpha and the fill's X scale are the values read back.
 */
using Gunwall.Enemies;
using Gunwall.Enemies.Building;
using Gunwall.Enemies.Drops;
using Gunwall.Weapons;

namespace Gunwall.Tests.Enemies.Drops;

public sealed class EnemyHealthBarTests
{
    static (EnemyRig rig, GroundedEnemy enemy) Rig()
    {
        GroundedEnemy? enemy = null;
        // With no walking speed the enemy stays put, so the timings are not disturbed by it moving
        // or reaching anything.
        var rig = new EnemyRig(s => enemy = TestEnemies.Walker(s, 5, e => { e.healthBarTemplate = HealthBarTemplate.Build(null, null); e.walkSpeed = 0; }));
        rig.Host.Frames(1);
        return (rig, enemy!);
    }

    static void Hit(Enemy enemy, float damage) =>
        enemy.TakeDamage(damage, default, default, null, BodyPart.None, null, WeaponEffectKind.None);

    static byte Alpha(EnemyHealthBar bar) => bar.barImage!.Color.A;

    [Fact]
    public void The_bar_starts_hidden_and_follows_its_enemy_at_the_offset()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        var bar = enemy.healthBar!;
        Assert.Equal(0, Alpha(bar));
        Assert.Equal(0, bar.backgroundImage!.Color.A);
        Assert.Equal(enemy.Owner.Position + enemy.healthBarOffset, bar.Owner.Position);
    }

    [Fact]
    public void A_second_hit_within_the_show_time_keeps_the_bar_up_until_a_second_after_it_then_it_fades()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        var bar = enemy.healthBar!;
        Hit(enemy, 10);
        Assert.Equal(HealthBarTemplate.Fill.A, Alpha(bar));
        // Ten damage leaves 0.9 of the health, and the fill's X scale is that fraction.
        Assert.Equal(0.9f, bar.healthBar!.LocalScale.X, 1e-5f);
        rig.Host.Seconds(0.8f);
        Hit(enemy, 10);
        Assert.Equal(0.8f, bar.healthBar.LocalScale.X, 1e-5f);
        // This is 1.75 seconds after the first hit, by when its own fade would be over. Full alpha
        // shows that the second hit restarted the wait.
        rig.Host.Seconds(0.95f);
        Assert.Equal(HealthBarTemplate.Fill.A, Alpha(bar));
        // Now 1.25 seconds after the second hit, halfway through the fade; the next step, to 1.55,
        // is past its end.
        rig.Host.Seconds(0.3f);
        Assert.InRange(Alpha(bar), 1, HealthBarTemplate.Fill.A - 1);
        rig.Host.Seconds(0.3f);
        Assert.Equal(0, Alpha(bar));
        // A faded bar is only transparent. Its object stays active, unlike that of an emptied bar.
        Assert.True(bar.Owner.ActiveInScene);
    }

    [Fact]
    public void The_fade_eases_in_and_out_over_half_a_second()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        var bar = enemy.healthBar!;
        Hit(enemy, 10);
        rig.Host.Seconds(1);
        // A tenth of the way in the bar has barely begun to fade; four fifths in, little is left.
        rig.Host.Seconds(0.05f);
        // A straight fade from 255 would be near 230 here and near 51 at four fifths, outside both
        // ranges, so these bounds hold the easing in place.
        Assert.InRange(Alpha(bar), 240, 254);
        rig.Host.Seconds(0.35f);
        Assert.InRange(Alpha(bar), 15, 40);
        Assert.Equal(HealthBarTemplate.Fill with { A = Alpha(bar) }, bar.barImage!.Color);
    }

    [Fact]
    public void A_hit_during_the_fade_shows_the_bar_fully_again()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        Hit(enemy, 10);
        rig.Host.Seconds(1.25f);
        Hit(enemy, 10);
        rig.Host.Frames(2);
        Assert.Equal(HealthBarTemplate.Fill.A, Alpha(enemy.healthBar!));
    }

    [Fact]
    public void An_emptied_bar_goes_at_once()
    {
        var (rig, enemy) = Rig();
        using var _ = rig;
        // The damage exceeds the full health, so the scale must stop at 0 and not go negative.
        Hit(enemy, 150);
        Assert.False(enemy.healthBar!.Owner.ActiveInScene);
        Assert.Equal(0, enemy.healthBar.healthBar!.LocalScale.X);
    }
}
