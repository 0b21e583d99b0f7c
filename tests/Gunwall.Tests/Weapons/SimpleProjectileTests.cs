/*
 * Fires SimpleProjectile shots in small EnemyRig scenes and checks what they hit, pass through and
 * leave behind. Shot builds the usual projectile, adds it to the scene and only then calls
 * Initialize with launcher, direction and damage. The tests create their objects in the rig's
 * setup callback, keep references in captured locals and then run time forward. The waiting times
 * follow from speed and distance, so changing Speed or a start position means working them out
 * again.
 */
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Enemies;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Tests.Enemies;
using Gunwall.Tests.Player;
using Gunwall.Weapons;

namespace Gunwall.Tests.Weapons;

public sealed class SimpleProjectileTests
{
    /// <summary>
    /// GameLayers.Player is left out on purpose of the mask: the test of ignored layers moves its
    /// target there.
    /// </summary>
    static readonly LayerMask Hits = LayerMask.FromLayer(GameLayers.Fortress) | LayerMask.FromLayer(GameLayers.Projectile) | LayerMask.FromLayer(GameLayers.Enemy);

    /// <summary>A shot at x flying left at 6 units a second.</summary>
    static SimpleProjectile Shot(Scene scene, float x, SceneObject? launcher, float newDamage = 0, float y = 1, float direction = -1, float life = 3)
    {
        var obj = new SceneObject("Shot") { Layer = GameLayers.Projectile };
        obj.LocalPosition = new Vector2(x, y);
        obj.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        var shot = obj.Add(new SimpleProjectile { Speed = 6, LayerCollision = Hits, timeToLive = life });
        scene.Add(obj);
        // A null launcher is passed on as it is, for shots that belong to nobody, and a newDamage
        // of 0 leaves the shot's own damage in force.
        shot.Initialize(launcher!, new Vector2(direction, 0), Vector2.Zero, false, false, newDamage, null);
        return shot;
    }

    /// <summary>
    /// The first case passes 0 and expects the projectile's own 30; the second passes 12.5 and
    /// expects just that.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(12.5f, 12.5f)]
    public void A_shot_deals_the_launchers_damage_or_its_own_and_vanishes_on_impact(float newDamage, float dealt)
    {
        Enemies.DamageRecorder? wall = null;
        SimpleProjectile? shot = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            shot = Shot(s, 3, null, newDamage);
        });
        // The shot has 3 units to cover at 6 a second, about half a second, so the limit of 2 only
        // ends a failing run.
        Assert.True(rig.Host.RunUntil(() => wall!.Hits.Count > 0, 2));
        Assert.Equal(dealt, Assert.Single(wall!.Hits).Damage);
        Assert.False(shot!.Owner.ActiveInScene);
    }

    [Fact]
    public void A_shot_passes_through_its_own_launcher()
    {
        Enemies.DamageRecorder? wall = null;
        SimpleProjectile? shot = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            // The target itself is the launcher. In 0.3 seconds the shot covers 1.8 units, from
            // 0.5 to about -1.3, so it has crossed the target's centre by the time of the checks.
            shot = Shot(s, 0.5f, wall.Owner);
        });
        rig.Host.Seconds(0.3f);
        Assert.Empty(wall!.Hits);
        Assert.True(shot!.Owner.ActiveInScene);
    }

    [Fact]
    public void A_shot_ignores_what_lies_outside_its_collision_layers()
    {
        Enemies.DamageRecorder? wall = null;
        SimpleProjectile? shot = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            // The layer is changed before the shot flies. After 0.6 seconds the shot has covered
            // 3.6 units and is near -0.6, past the target, which the last assertion confirms.
            wall.Owner.Layer = GameLayers.Player;
            shot = Shot(s, 3, null);
        });
        rig.Host.Seconds(0.6f);
        Assert.Empty(wall!.Hits);
        Assert.True(shot!.Owner.ActiveInScene);
        Assert.True(shot.Owner.Position.X < 0);
    }

    [Fact]
    public void Shots_of_one_launcher_pass_each_other_and_shots_of_two_destroy_each_other()
    {
        var gunnerA = new SceneObject("A");
        var gunnerB = new SceneObject("B");
        SimpleProjectile? left = null, right = null, other = null;
        using var rig = new EnemyRig(s =>
        {
            s.Add(gunnerA);
            s.Add(gunnerB);
            // The locals are named for the side they start on, not the way they fly. Each pair
            // starts 2 units apart and closes at 12 units a second, so it meets after about 0.17
            // seconds, well within the 0.3 run below. The pairs fly at heights 1 and 3 to keep
            // them from touching each other.
            left = Shot(s, 8, gunnerA, direction: 1);
            right = Shot(s, 10, gunnerA, direction: -1);
            other = Shot(s, 10, gunnerB, y: 3, direction: -1);
            Shot(s, 8, gunnerA, y: 3, direction: 1);
        });
        rig.Host.Seconds(0.3f);
        Assert.True(left!.Owner.ActiveInScene);
        Assert.True(right!.Owner.ActiveInScene);
        Assert.False(other!.Owner.ActiveInScene);
    }

    [Fact]
    public void A_returning_dart_flies_back_and_is_removed_near_its_launcher()
    {
        var thrower = new SceneObject("Thrower");
        SimpleProjectile? dart = null;
        using var rig = new EnemyRig(s =>
        {
            thrower.LocalPosition = new Vector2(10, 1);
            s.Add(thrower);
            var obj = new SceneObject("Dart") { Layer = GameLayers.Projectile, LocalPosition = new Vector2(10, 1) };
            // For this dart the end of timeToLive means turning round, not vanishing. It flies out
            // 4 * 0.5 = 2 units, so at 0.6 seconds it has just begun to return. It has no
            // collider, so only the distance to the thrower can end its flight.
            dart = obj.Add(new SimpleProjectile { Speed = 4, timeToLive = 0.5f });
            s.Add(obj);
            dart.Initialize(thrower, new Vector2(-1, 0), Vector2.Zero, true, true, 0, null);
        });
        rig.Host.Seconds(0.6f);
        Assert.True(dart!.comeBackToPlayer);
        Assert.True(dart.Owner.ActiveInScene);
        Assert.True(rig.Host.RunUntil(() => !dart.Owner.ActiveInScene, 2));
        // The position can still be read after removal and shows how close the dart came before it
        // went.
        Assert.True(Vector2.Distance(dart.Owner.Position, thrower.Position) < 0.26f);
    }

    [Fact]
    public void A_shot_that_is_shot_down_vanishes_at_once_and_one_out_of_time_too()
    {
        SimpleProjectile? hit = null, old = null;
        using var rig = new EnemyRig(s =>
        {
            hit = Shot(s, 15, null, y: 5);
            old = Shot(s, 15, null, y: 8, life: 0.5f);
        });
        // No frame runs between this call and the check, so TakeDamage itself has to take the shot
        // out of the scene.
        hit!.TakeDamage(1, default, default, null, BodyPart.None, null, WeaponEffectKind.None);
        Assert.False(hit.Owner.ActiveInScene);
        // The two waits stop at 0.45 and 0.55 seconds, either side of the 0.5 second life.
        rig.Host.Seconds(0.45f);
        Assert.True(old!.Owner.ActiveInScene);
        rig.Host.Seconds(0.1f);
        Assert.False(old.Owner.ActiveInScene);
    }

    [Fact]
    public void An_explosive_shot_leaves_a_fresh_explosion_where_it_ends()
    {
        var blast = new SceneObject("Blast");
        Enemies.DamageRecorder? wall = null;
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            var shot = Shot(s, 3, null);
            // These are set after Shot has already called Initialize, so the projectile has to
            // read them later than that.
            shot.ExplosionObj = blast;
            shot.Explosion = true;
        });
        Assert.True(rig.Host.RunUntil(() => wall!.Hits.Count > 0, 2));
        // The test never adds the blast to the scene, so a root of that name can only come from
        // the shot, and Single rejects a second one.
        var made = Assert.Single(rig.Scene.Roots, o => o.Name == "Blast");
        // The explosion belongs where the shot stopped, on the side it came from, and not at the
        // target's centre at 0.
        Assert.InRange(made.Position.X, 1, 1.3f);
    }
}
