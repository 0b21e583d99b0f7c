/*
 * Tests the enemy attack parts one at a time, without the walking and animation that normally
 * trigger them. Attacker puts a part on a bare object, a DamageRecorder stands in as the wall, and
 * the tests call Check4Hit, Shoot, Throw or CallMinion themselves. The rig's clock then runs
 * whatever the call set going, such as a second shot, a flying grenade or a repeated summon.
 * Facing is passed as a bool, true for right.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Fortress;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Tests.Enemies;

public sealed class EnemyAttackTests
{
    /// <summary>An attacker standing still at x, looking left, with one attack part.</summary>
    static SceneObject Attacker(Runtime.Scene scene, float x, Behaviour attack)
    {
        // The attack is the first part added, so callers can fetch it back as Components[0].
        var obj = new SceneObject("attacker") { Layer = GameLayers.Enemy };
        obj.LocalPosition = new Vector2(x, 0.5f);
        obj.Add(attack);
        return scene.Add(obj);
    }

    [Fact]
    public void A_melee_strike_does_its_damage_give_or_take_a_tenth_and_a_critical_one_doubles_it_with_a_red_crit()
    {
        EnemyMeleeAttack? melee = null;
        DamageRecorder? wall = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            melee = (EnemyMeleeAttack)Attacker(s, 1.5f, new EnemyMeleeAttack { targetLayer = TestEnemies.TargetMask, criticalPercent = 10 }).Components[0];
        });
        // Calls the strike directly, so the attack rate plays no part and 400 samples take no
        // simulated time.
        for (int i = 0; i < 400; i++) melee!.Check4Hit();
        // Splitting at 30 is unambiguous: plain strikes reach 22 at most and doubled ones start at
        // 36.
        var plain = wall!.Hits.Select(h => h.Damage).Where(d => d < 30).ToList();
        var critical = wall.Hits.Select(h => h.Damage).Where(d => d >= 30).ToList();
        Assert.Subset(new HashSet<float> { 18, 19, 20, 21, 22 }, plain.ToHashSet());
        Assert.Subset(new HashSet<float> { 36, 38, 40, 42, 44 }, critical.ToHashSet());
        // Ten percent of 400 is 40 on average; the wide band keeps chance from failing the test.
        Assert.InRange(critical.Count, 20, 65);
        var crits = rig.Labels().Where(l => l.Text == "CRIT!").ToList();
        Assert.NotEmpty(crits);
        Assert.All(crits, c => Assert.Equal(Color.FromFloats(1, 0, 0), c.Color));
        // The strike lands where the wall's outline is nearest the attacker.
        Assert.Equal(new Vector2(1, 0.5f), wall.Hits[0].Point);
    }

    [Fact]
    public void A_melee_attack_reaches_its_radius_and_strikes_a_fifth_further()
    {
        EnemyMeleeAttack? melee = null;
        DamageRecorder? wall = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            // The gap to the wall's edge at 1 is 1.1: beyond the radius of 1 for detection, yet
            // within the strike's 1.2. Moving to 2.25 makes the gap 1.25, out of reach of both, so
            // the hit count stays at one.
            melee = (EnemyMeleeAttack)Attacker(s, 2.1f, new EnemyMeleeAttack { targetLayer = TestEnemies.TargetMask, radiusCheck = 1 }).Components[0];
        });
        Assert.False(melee!.CheckPlayer(false));
        melee.Check4Hit();
        Assert.Single(wall!.Hits);
        melee.Owner.Position = new Vector2(2.25f, 0.5f);
        rig.Host.Frames(1);
        melee.Check4Hit();
        Assert.Single(wall.Hits);
    }

    [Fact]
    public void A_melee_attack_is_ready_again_only_after_its_rate()
    {
        EnemyMeleeAttack? melee = null;
        using var rig = new EnemyRig(s => melee = (EnemyMeleeAttack)Attacker(s, 2, new EnemyMeleeAttack { meleeRate = 1 }).Components[0]);
        Assert.True(melee!.AllowAction());
        melee.Action();
        // Tests just either side of the one-second rate: 0.98 is too early, 1.02 is enough.
        rig.Host.Seconds(0.98f);
        Assert.False(melee.AllowAction());
        rig.Host.Seconds(0.04f);
        Assert.True(melee.AllowAction());
    }

    [Fact]
    public void With_one_target_per_hit_only_the_first_reported_is_struck()
    {
        EnemyMeleeAttack? melee = null;
        DamageRecorder? first = null, second = null;
        using var rig = new EnemyRig(s =>
        {
            // The edges at 1 and 2.2 both lie 0.6 from the attacker. Reach alone would give two
            // hits or none, so a single hit shows the limit at work. Which wall takes it is left
            // open.
            first = TestEnemies.Target(s, 0);
            second = TestEnemies.Target(s, 2.2f);
            melee = (EnemyMeleeAttack)Attacker(s, 1.6f, new EnemyMeleeAttack { targetLayer = TestEnemies.TargetMask }).Components[0];
        });
        melee!.Check4Hit();
        Assert.Equal(1, first!.Hits.Count + second!.Hits.Count);
    }

    [Fact]
    public void A_dual_shot_fires_twice_a_tenth_apart_and_ends_a_fifth_after_the_first()
    {
        EnemyRangeAttack? gun = null;
        DamageRecorder? wall = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            gun = (EnemyRangeAttack)Attacker(s, 6, new EnemyRangeAttack { enemyLayer = TestEnemies.TargetMask, dualShot = true }).Components[0];
        });
        gun!.Action();
        // Timed from just before the first shot, so the 0.2 seconds checked below cover the whole
        // burst.
        float start = rig.Host.Time;
        gun.Shoot(false);
        Assert.True(gun.IsAttacking);
        Assert.True(rig.Host.RunUntil(() => !gun.IsAttacking, 1));
        Assert.Equal(2, wall!.Hits.Count);
        Assert.Equal(0.1f, wall.Hits[1].Time - wall.Hits[0].Time, 0.02f);
        Assert.Equal(0.2f, rig.Host.Time - start, 0.02f);
        // Damage varies downwards only, from 30 to nine tenths of it, 27.
        Assert.All(wall.Hits, h => Assert.InRange(h.Damage, 27, 30));
    }

    [Fact]
    public void A_shot_flies_along_the_facing_only()
    {
        EnemyRangeAttack? gun = null;
        DamageRecorder? wall = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            gun = (EnemyRangeAttack)Attacker(s, 6, new EnemyRangeAttack { enemyLayer = TestEnemies.TargetMask, detectDistance = 6 }).Components[0];
        });
        // The wall is on the left, 5 units off, and is detected even when true is passed. The same
        // value makes Shoot fire to the right and miss, so detection does not depend on facing
        // while the shot does.
        Assert.True(gun!.CheckPlayer(true));
        gun.Shoot(true);
        Assert.Empty(wall!.Hits);
        gun.Shoot(false);
        Assert.Single(wall.Hits);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void A_shot_shows_its_tracer_and_flash_along_the_facing_the_flash_on_the_muzzle_and_a_shell_at_the_breech(bool facingRight, float along)
    {
        SceneObject tracer = new("Tracer"), flash = new("Flash"), shell = new("Shell");
        SceneObject? muzzle = null, breech = null;
        EnemyRangeAttack? gun = null;
        using var rig = new EnemyRig(s =>
        {
            var obj = Attacker(s, 6, gun = new EnemyRangeAttack { muzzleTracerFX = tracer, muzzleFX = flash, shellFX = shell });
            muzzle = new SceneObject("Muzzle") { LocalPosition = new Vector2(-0.4f, 0.2f) };
            muzzle.SetParent(obj);
            breech = new SceneObject("Breech") { LocalPosition = new Vector2(0.1f, 0.3f) };
            breech.SetParent(obj);
            // The points are children of the attacker, which exists only now, so they are linked
            // after the part has been added.
            gun.firePoint = muzzle;
            gun.shellPoint = breech;
        }, pooled: [tracer, flash, shell]);
        gun!.Shoot(facingRight);

        // Searches the whole tree because the flash hangs under the muzzle and is not a root.
        // Asking for active objects leaves idle pooled copies out, and Single also fails if an
        // effect is shown twice.
        SceneObject Shown(string name) => Assert.Single(Everything(rig.Scene.Roots), o => o.Name == name && o.ActiveInScene);
        var shownTracer = Shown("Tracer");
        var shownFlash = Shown("Flash");
        Assert.Equal(muzzle!.Position, shownTracer.Position);
        Assert.Equal(new Vector2(along, 0), shownTracer.Right);
        // The flash is a child of the muzzle and so moves with it.
        Assert.Same(muzzle, shownFlash.Parent);
        Assert.Equal(muzzle.Position, shownFlash.Position);
        Assert.Equal(new Vector2(along, 0), shownFlash.Right);
        Assert.Equal(breech!.Position, Shown("Shell").Position);
    }

    /// <summary>
    /// Walks the tree depth first, giving each object before its children.
    /// </summary>
    static IEnumerable<SceneObject> Everything(IEnumerable<SceneObject> objects) =>
        objects.SelectMany(o => Everything(o.Children).Prepend(o));

    /// <summary>
    /// Builds a thrower at x = 4 with a minimal grenade: a trigger circle, a body and a projectile
    /// that collides with the fortress layer. The callback fills the scene before the thrower is
    /// added.
    /// </summary>
    static (EnemyRig rig, EnemyThrowAttack thrower) Thrower(Action<Runtime.Scene> more, float angle = 60)
    {
        var grenade = new SceneObject("Grenade") { Layer = GameLayers.Projectile };
        grenade.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        grenade.Add(new Rigidbody());
        grenade.Add(new SimpleProjectile { LayerCollision = LayerMask.FromLayer(GameLayers.Fortress) });
        EnemyThrowAttack? thrower = null;
        var rig = new EnemyRig(s =>
        {
            more(s);
            // The mask takes in both fortress and player, so only onlyAttackTheWall can decide
            // whether a player is ignored.
            thrower = (EnemyThrowAttack)Attacker(s, 4, new EnemyThrowAttack { _Grenade = grenade, angleThrow = angle, targetPlayer = LayerMask.FromLayer(GameLayers.Fortress) | LayerMask.FromLayer(GameLayers.Player) }).Components[0];
        });
        return (rig, thrower!);
    }

    /// <summary>
    /// The thrower is set to 60 degrees. Facing right uses that angle, while facing left ignores it
    /// and throws at a fixed 135.
    /// </summary>
    [Theory]
    [InlineData(false, 135)]
    [InlineData(true, 60)]
    public void A_thrower_facing_left_always_throws_at_135_degrees(bool facingRight, float expected)
    {
        var (rig, thrower) = Thrower(_ => { });
        using var _ = rig;
        thrower.damage = 45;
        thrower.Throw(facingRight);
        var grenade = rig.Scene.Roots.Single(o => o.Name == "Grenade");
        Assert.Equal(expected, grenade.Rotation);
        Assert.Equal(45, grenade.Get<SimpleProjectile>()!.NewDamage);
        rig.Host.Frames(3);
        var v = grenade.Get<Rigidbody>()!.Velocity;
        // Three frames of 0.02 seconds have pulled the speed down by 3 * 0.02 * 9.81, about 0.59.
        // Adding that back recovers the launch direction, which would otherwise read too flat.
        Assert.Equal(expected, MathF.Atan2(v.Y + 3 * 0.02f * 9.81f, v.X) * 180 / MathF.PI, 1f);
    }

    [Fact]
    public void A_thrower_set_on_the_fortress_ignores_the_player_in_its_circle()
    {
        var player = new SceneObject("Player") { Layer = GameLayers.Player };
        var (rig, thrower) = Thrower(s =>
        {
            player.LocalPosition = new Vector2(2, 1);
            player.Add(new BoxCollider());
            s.Add(player);
        });
        using var _ = rig;
        Assert.False(thrower.CheckPlayer());
        thrower.onlyAttackTheWall = false;
        Assert.True(thrower.CheckPlayer());
        thrower.onlyAttackTheWall = true;
        // The player's layer stays the same and only a Wall part is added. Being seen now shows
        // that the restriction looks for that part and not for the layer.
        player.Add(new Wall());
        rig.Host.Frames(1);
        Assert.True(thrower.CheckPlayer());
    }

    [Fact]
    public void A_summon_over_a_gap_is_tried_again_every_tenth_until_there_is_ground()
    {
        var minion = new SceneObject("Minion");
        EnemyCallMinion? summoner = null;
        SceneObject? bridge = null;
        using var rig = new EnemyRig(s =>
        {
            summoner = (EnemyCallMinion)Attacker(s, 30, new EnemyCallMinion { minion = minion, layerAsGround = Geometry.GroundMask }).Components[0];
            bridge = Geometry.Block(s, 26, -1, 4, 1);
            // An inactive bridge is the gap: the ground under the summoning spot is missing until
            // it is switched on.
            bridge.SetActive(false);
        });
        summoner!.CallMinion(false);
        // Covers the first try and the repeats at 0.1, 0.2 and 0.3 seconds, all of which must fail
        // without leaving a minion behind.
        rig.Host.Seconds(0.35f);
        Assert.DoesNotContain(rig.Scene.Roots, o => o.Name == "Minion");
        bridge!.SetActive(true);
        // Runs to 0.47 seconds, past the repeat due at 0.4 but short of the one at 0.5. Single
        // therefore shows that the first try to find ground succeeds.
        rig.Host.Seconds(0.12f);
        var called = Assert.Single(rig.Scene.Roots, o => o.Name == "Minion");
        // The summoner at 30 faces left, so the minion must appear one to three units ahead of it.
        Assert.InRange(called.Position.X, 27, 29);
        Assert.Equal(0.1f, called.Position.Y, 0.001f);
    }
}
