/*
 * Fires single arrows in an EnemyRig and follows them to the end: hitting a target, sticking in
 * the ground, running out of time or being shot down. Arrow builds the object inside the rig's
 * scene builder, and Launch or Init must be called afterwards to give it damage and velocity.
 * Removal is checked by bracketing, with the arrow still active just before the expected moment
 * and inactive just after it.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Tests.Enemies;
using Gunwall.Tests.Player;
using Gunwall.Weapons;

namespace Gunwall.Tests.Weapons;

public sealed class ArrowProjectileTests
{
    /// <summary>
    /// The arrow collides with these two layers; the wall and the ground are what the tests let it
    /// hit.
    /// </summary>
    static readonly LayerMask Hits = LayerMask.FromLayer(GameLayers.Fortress) | LayerMask.FromLayer(GameLayers.Ground);

    /// <summary>An arrow at (x, y) with its tip a quarter ahead; launched by <see cref="Launch"/>.</summary>
    static ArrowProjectile Arrow(Scene scene, float x, float y, SceneObject? effect = null)
    {
        var obj = new SceneObject("Arrow") { Layer = GameLayers.Projectile, LocalPosition = new Vector2(x, y) };
        var head = new SceneObject("head") { LocalPosition = new Vector2(0.25f, 0) };
        // The head is a child of the arrow, so it turns with the flight and its world position
        // gives the tip.
        head.SetParent(obj);
        obj.Add(new Rigidbody());
        obj.Add(new SpriteDrawer());
        var arrow = obj.Add(new ArrowProjectile { LayerCollision = Hits, DestroyEffect = effect, hitImageBlood = Atlas.Builtins.White });
        arrow.arrowImage = obj.Get<SpriteDrawer>();
        // The object enters the scene last, when its head, body, drawer and image are all in
        // place.
        scene.Add(obj);
        return arrow;
    }

    /// <summary>
    /// The upper damage bound is exclusive, so 30 to 31 leaves 30 as the one possible damage and
    /// the tests can compare exactly.
    /// </summary>
    static void Launch(ArrowProjectile arrow, Vector2 velocity, bool critical = false, WeaponEffect? effect = null, float gravity = 0) =>
        arrow.Init(30, 31, velocity, gravity, critical, effect, WeaponEffectKind.None, -1);

    [Fact]
    public void An_arrow_that_hits_deals_its_damage_and_effect_sticks_shows_blood_and_goes_a_frame_later()
    {
        var puff = new SceneObject("Puff");
        Enemies.DamageRecorder? wall = null;
        ArrowProjectile? arrow = null;
        var poison = new WeaponEffect { effectType = WeaponEffectKind.Poison };
        // The puff is handed to the rig as well as to the arrow; the copy that appears among the
        // scene's roots is found by its name.
        using var rig = new EnemyRig(s =>
        {
            wall = TestEnemies.Target(s, 0);
            arrow = Arrow(s, 4, 1.5f, puff);
        }, [puff]);
        Launch(arrow!, new Vector2(-10, 0), critical: true, effect: poison);
        // Flying left from x = 4, the tip starts at 3.75 and meets the wall's face at x = 1 after
        // 2.75 units, about 0.28 s at speed 10, well inside the 1 s limit.
        Assert.True(rig.Host.RunUntil(() => arrow!.isHit, 1));
        var hit = Assert.Single(wall!.Hits);
        Assert.Equal(30, hit.Damage);
        Assert.Same(poison, hit.Effect);
        // The arrow becomes a child of what it hit, so it would move along with it.
        Assert.Same(wall.Owner, arrow!.Owner.Parent);
        Assert.Same(Atlas.Builtins.White, arrow.arrowImage!.Picture);
        // The tip sits on the wall's face.
        Assert.Equal(1, arrow.Owner.FindChild("head")!.Position.X, 0.01f);
        Assert.Contains(("CRIT!", Color.FromFloats(1, 0.92156863f, 0.01568628f)), rig.Labels());
        // The arrow outlives the frame of the hit, which lets the blood picture be seen; two
        // frames later it is gone.
        Assert.True(arrow.Owner.ActiveInScene);
        rig.Host.Frames(2);
        Assert.False(arrow.Owner.ActiveInScene);
        Assert.Contains(rig.Scene.Roots, o => o.Name == "Puff" && o.ActiveInScene);
    }

    [Fact]
    public void An_arrow_in_the_ground_stays_three_seconds()
    {
        ArrowProjectile? arrow = null;
        using var rig = new EnemyRig(s => arrow = Arrow(s, 5, 1));
        Launch(arrow!, new Vector2(0, -8));
        Assert.True(rig.Host.RunUntil(() => arrow!.isHit, 1));
        var stuck = arrow!.Owner.Position;
        // 2.9 s and then 0.15 s more put the two checks on either side of the 3 s stay, and the
        // equal position shows that a stuck arrow no longer moves.
        rig.Host.Seconds(2.9f);
        Assert.True(arrow.Owner.ActiveInScene);
        Assert.Equal(stuck, arrow.Owner.Position);
        rig.Host.Seconds(0.15f);
        Assert.False(arrow.Owner.ActiveInScene);
    }

    [Fact]
    public void An_arrow_points_along_its_flight_and_goes_when_its_time_is_up_at_any_height()
    {
        ArrowProjectile? arrow = null;
        // From y = 30 at speed 4 the arrow falls about 12 units in 3 s, so it never reaches the
        // ground and can end just by its time.
        using var rig = new EnemyRig(s => arrow = Arrow(s, 0, 30));
        Launch(arrow!, new Vector2(0, -4), gravity: 0);
        rig.Host.Frames(3);
        // Straight down is -90 degrees, with 0 pointing right, where the head lies on an unturned
        // arrow.
        Assert.Equal(-90, arrow!.Owner.Rotation, 0.5f);
        rig.Host.Seconds(2.9f);
        Assert.True(arrow.Owner.ActiveInScene);
        rig.Host.Seconds(0.15f);
        Assert.False(arrow.Owner.ActiveInScene);
    }

    [Fact]
    public void A_damage_range_excludes_its_upper_bound()
    {
        ArrowProjectile? arrow = null;
        using var rig = new EnemyRig(s => arrow = Arrow(s, 0, 30));
        var seen = new HashSet<int>();
        // With five possible values, 200 draws make it all but impossible to miss one, so the set
        // shows both that 20 to 24 occur and that 25 does not.
        for (int i = 0; i < 200; i++)
        {
            arrow!.Init(20, 25, Vector2.Zero, 1, false, null, WeaponEffectKind.None, -1);
            seen.Add(arrow.Damage);
        }
        Assert.Equal([20, 21, 22, 23, 24], seen.Order());
    }

    [Fact]
    public void A_shot_down_arrow_goes_a_frame_later_with_its_effect()
    {
        var puff = new SceneObject("Puff");
        ArrowProjectile? arrow = null;
        using var rig = new EnemyRig(s => arrow = Arrow(s, 0, 30, puff), [puff]);
        // A single point of damage is enough to bring an arrow down, even one that was never
        // launched.
        arrow!.TakeDamage(1, default, default, null, BodyPart.None, null, WeaponEffectKind.None);
        Assert.True(arrow.Owner.ActiveInScene);
        rig.Host.Frames(1);
        Assert.False(arrow.Owner.ActiveInScene);
        Assert.Contains(rig.Scene.Roots, o => o.Name == "Puff" && o.ActiveInScene);
    }
}
