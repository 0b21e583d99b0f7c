/*
 * Checks walkers fitted with one extra part: a shield, flight or a healer. Each test builds its
 * enemies through TestEnemies.Walker, runs at least a frame, then deals damage through Hit or lets
 * time pass and compares health or position. Source makes the objects that damage is said to come
 * from, since the shield judges a blow by its source.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Tests.Enemies;

public sealed class SpecialEnemyTests
{
    /// <summary>
    /// The hit point is fixed at the left face of a walker at x = 5, the side it looks to. A null
    /// source will do where no shield is involved.
    /// </summary>
    static void Hit(Enemy enemy, float damage, SceneObject? from) =>
        enemy.TakeDamage(damage, Vector2.Zero, new Vector2(4.7f, 1), from, BodyPart.None, null, WeaponEffectKind.None);

    static SceneObject Source(Runtime.Scene scene, float x, Component? part = null)
    {
        var obj = new SceneObject("source") { LocalPosition = new Vector2(x, 1) };
        // Kept inactive: only its parts are read, never run.
        obj.SetActive(false);
        if (part is not null) obj.Add(part);
        return scene.Add(obj);
    }

    public enum From { Gunner, Behind, Grenade, Rocket, Zone }

    /// <summary>
    /// The shield lets through 0.3 of frontal gunfire, so 100 becomes 30. A shot from behind does
    /// full damage but leaves the shield on, so the next frontal shot still does 30; after a
    /// grenade, rocket or zone that shot does the full 100.
    /// </summary>
    [Theory]
    [InlineData(From.Gunner, 30, 30)]
    [InlineData(From.Behind, 100, 30)]
    [InlineData(From.Grenade, 100, 100)]
    [InlineData(From.Rocket, 100, 100)]
    [InlineData(From.Zone, 100, 100)]
    public void A_shield_turns_frontal_gunfire_until_a_blow_from_above_knocks_it_away(From from, int firstTaken, int thenGunfireTaken)
    {
        GroundedEnemy? enemy = null;
        SceneObject? source = null, gunner = null;
        using var rig = new EnemyRig(s =>
        {
            enemy = TestEnemies.Walker(s, 5, e => e.health = 1000, o => o.Add(new EnemyShield { frontDamage = 0.3f }));
            gunner = Source(s, -4);
            source = from switch
            {
                From.Gunner => gunner,
                From.Behind => Source(s, 9),
                From.Grenade => Source(s, 5, new Grenade()),
                From.Rocket => Source(s, 5, new RocketController()),
                _ => Source(s, 5, new EffectZone()),
            };
        });
        rig.Host.Frames(1);
        Hit(enemy!, 100, source);
        Assert.Equal(1000 - firstTaken, enemy!.currentHealth);
        // This second shot comes from the front in all cases and so reveals whether the shield is
        // still there.
        Hit(enemy, 100, gunner);
        Assert.Equal(1000 - firstTaken - thenGunfireTaken, enemy.currentHealth);
    }

    /// <summary>
    /// One spawn is below and one above the flight height of 2, so the flyer must be moved both up
    /// and down to it. At speed 2 it could cover 3 units in 1.5 seconds; the test asks for more
    /// than 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3.5f)]
    public void A_flyer_takes_its_height_over_the_ground_wherever_it_spawned_and_crosses_there_without_falling(float spawnY)
    {
        GroundedEnemy? flyer = null;
        using var rig = new EnemyRig(s =>
        {
            flyer = TestEnemies.Walker(s, 8, e => e.useGravity = false, o => o.Add(new EnemyFlight { height = 2, groundY = 0 }));
            flyer.Owner.Position = new Vector2(8, spawnY);
        });
        rig.Host.Frames(2);
        var start = flyer!.Owner.Position;
        Assert.Equal(2f, start.Y, 0.01f);
        rig.Host.Seconds(1.5f);
        var later = flyer.Owner.Position;
        Assert.Equal(start.Y, later.Y, 0.01f);
        Assert.True(later.X < start.X - 1, $"the flyer should have come on from {start.X}, is at {later.X}");
    }

    [Fact]
    public void A_medic_heals_wounded_neighbours_in_reach_up_to_full_but_not_itself_nor_the_far_or_dead()
    {
        GroundedEnemy? medic = null, near = null, full = null, far = null, dead = null;
        EnemyHealer? healer = null;
        using var rig = new EnemyRig(s =>
        {
            medic = TestEnemies.Walker(s, 5, e => e.health = 100, o => healer = o.Add(new EnemyHealer { radius = 2, amount = 15, every = 2 }));
            near = TestEnemies.Walker(s, 6, e => e.health = 100);
            full = TestEnemies.Walker(s, 4, e => e.health = 100);
            far = TestEnemies.Walker(s, 9, e => e.health = 100);
            dead = TestEnemies.Walker(s, 5.5f, e => e.health = 100);
        });
        // A single frame is far short of the 2 second interval, so the only healing is the direct
        // call below.
        rig.Host.Frames(1);
        foreach (var e in new[] { medic!, near!, far!, dead! }) Hit(e, 50, null);
        Hit(full!, 5, null);
        Hit(dead!, 60, null);
        // Two are healed: near goes from 50 to 65, and full from 95 to 100, capped short of 110.
        // The dead one is in reach at -10 and must stay there.
        Assert.Equal(2, healer!.HealAround());
        Assert.Equal(65, near!.currentHealth);
        Assert.Equal(100, full!.currentHealth);
        Assert.Equal(50, medic!.currentHealth);
        Assert.Equal(50, far!.currentHealth);
        Assert.Equal(-10, dead!.currentHealth);
        Assert.Contains(("15", DamageTextColors.Heal), rig.Labels());
    }

    [Fact]
    public void A_medic_heals_on_its_own_every_few_seconds()
    {
        GroundedEnemy? near = null;
        using var rig = new EnemyRig(s =>
        {
            // Speed 0 on both keeps them 1 apart, inside the radius of 2, for the whole test.
            TestEnemies.Walker(s, 5, e => e.walkSpeed = 0, o => o.Add(new EnemyHealer { radius = 2, amount = 10, every = 1 }));
            near = TestEnemies.Walker(s, 6, e => { e.health = 100; e.walkSpeed = 0; });
        });
        rig.Host.Frames(1);
        Hit(near!, 50, null);
        rig.Host.Seconds(0.9f);
        Assert.Equal(50, near!.currentHealth);
        // About 2.1 seconds have now passed, enough for two heals of 10; the check at 0.9 showed
        // that none comes at the start.
        rig.Host.Seconds(1.2f);
        Assert.Equal(70, near.currentHealth);
    }
}
