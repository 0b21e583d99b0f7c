/*
 * Fires one bullet at a recording target while a boost runs, or once it has ended, and checks how
 * many rays land and which effect they carry. The constructor puts the boost panel into the rig's
 * scene as a service, where the gunner can find it. Tests activate a boost first and then call
 * OneShot, because starting the game is what sets off the shot.
 */
using System.Numerics;
using Gunwall.Boosts;
using Gunwall.Guns;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Tests.Player;

public sealed class PlayerControllerBoostTests : IDisposable
{
    readonly BoostItems panel = new();
    readonly GunnerRig rig;
    readonly DamageRecorder target;

    public PlayerControllerBoostTests()
    {
        var pistol = GunnerRig.Gun(GunType.Pistol);
        // This rate holds the gun to a single bullet in the few frames a test runs, so hits can be
        // counted exactly.
        pistol.rate = 10;
        // Below full accuracy the rays scatter, which the double arrow test needs to tell its two
        // rays apart.
        pistol.accuracy = 0.8f;
        rig = new GunnerRig([pistol], scene => scene.Services.Add(scene.Add(new SceneObject("Boosts")).Add(panel)));
        // Ten units tall, so that scattered rays still hit it.
        target = rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
    }

    public void Dispose() => rig.Dispose();

    void OneShot()
    {
        rig.Play();
        rig.Host.Frames();
    }

    [Fact]
    public void Without_a_boost_a_bullet_is_one_plain_ray()
    {
        OneShot();

        Assert.Null(Assert.Single(target.Hits).Effect);
    }

    [Fact]
    public void While_the_double_arrow_runs_each_bullet_casts_a_second_ray_with_its_own_spread()
    {
        panel.ActivateDoubleShot();

        OneShot();

        Assert.Equal(2, target.Hits.Count);
        Assert.NotEqual(target.Hits[0].Point, target.Hits[1].Point);
        // Two rays leave, but the clip loses only one bullet.
        Assert.Equal(rig.InHand.maxBulletClip - 1, rig.InHand.currentBulletInClip);
    }

    [Theory]
    [InlineData(WeaponEffectKind.Poison)]
    [InlineData(WeaponEffectKind.Freeze)]
    public void While_an_effect_boost_runs_each_hit_carries_that_effect_with_the_default_chances(WeaponEffectKind effect)
    {
        if (effect == WeaponEffectKind.Poison) panel.ActivatePoisonShot();
        else panel.ActivateFreezeShot();

        OneShot();

        var carried = Assert.Single(target.Hits).Effect!;
        // A fresh effect supplies the expected numbers, so the test follows the defaults if they
        // change.
        var defaults = new WeaponEffect();
        Assert.Equal(effect, carried.effectType);
        Assert.Equal((defaults.poisonChance, defaults.poisonTime, defaults.poisonDamagePerSec, defaults.freezeChance, defaults.freezeTime),
            (carried.poisonChance, carried.poisonTime, carried.poisonDamagePerSec, carried.freezeChance, carried.freezeTime));
    }

    [Fact]
    public void Once_the_run_is_over_bullets_are_plain_again()
    {
        panel.ActivatePoisonShot();
        // The boost's time runs down even though the game has not been started, and 31 seconds
        // take it past its end before the shot.
        rig.Host.Seconds(31);

        OneShot();

        Assert.Null(Assert.Single(target.Hits).Effect);
    }
}
