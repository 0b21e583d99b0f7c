/*
 * Throws grenades built by GrenadeTemplateBuilder into a PlayerHost scene and checks their flight,
 * spin and blast. AddEnemy puts box targets on GunnerRig.TargetLayer, the layer the grenade's mask
 * is built from. The blast tests pass StillAndBlowingAtOnce to Throw, so the grenade goes off at
 * the origin and distances can be read straight from the target positions. xUnit creates the class
 * anew for each test, so the tests share no scene.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Tests.Player;
using Gunwall.Weapons;

namespace Gunwall.Tests.Weapons;

public sealed class GrenadeTests : IDisposable
{
    readonly PlayerHost host = new(_ => { });

    public void Dispose() => host.Dispose();

    Grenade Throw(Vector2 from, Action<Grenade>? tune = null)
    {
        var template = GrenadeTemplateBuilder.Build(LayerMask.FromLayer(GunnerRig.TargetLayer));
        // Tuning comes before Instantiate and SetActive, so the copy already has the changed
        // values when it starts.
        tune?.Invoke(template.Get<Grenade>()!);
        var copy = host.Scene.Instantiate(template, from, 0);
        copy.SetActive(true);
        return copy.Get<Grenade>()!;
    }

    Enemy AddEnemy(Vector2 at, float halfWidth)
    {
        var obj = new SceneObject("Enemy") { Layer = GunnerRig.TargetLayer, LocalPosition = at };
        obj.Add(new BoxCollider { Size = new Vector2(halfWidth * 2, 1) });
        var enemy = obj.Add(new Enemy { health = 300 });
        host.Scene.Add(obj);
        return enemy;
    }

    [Fact]
    public void A_grenade_thrown_from_two_explodes_in_the_first_frame_it_is_below_one()
    {
        var grenade = Throw(new Vector2(0, 2));
        float lastY = 2;
        bool rose = false;

        host.FramesUntil(() =>
        {
            if (!grenade.Owner.ActiveSelf) return true;
            rose |= grenade.Owner.Position.Y > 2.5f;
            // Not reached in the frame that finds the grenade inactive, so lastY keeps the height
            // of the last frame in flight.
            lastY = grenade.Owner.Position.Y;
            return false;
        });

        Assert.True(rose, "the grenade flies an arc");
        Assert.True(lastY >= 1f, $"still flying at {lastY}");
        Assert.True(grenade.Owner.Position.Y < 1f);
    }

    [Fact]
    public void A_thrown_grenade_spins_at_a_visible_pace_not_a_blur()
    {
        var grenade = Throw(new Vector2(0, 2));

        host.Frames(30);

        // Degrees per second become turns, so the accepted range is 180 to 1800 degrees per
        // second.
        float turnsPerSecond = MathF.Abs(grenade.rig!.AngularVelocity) / 360f;
        Assert.InRange(turnsPerSecond, 0.5f, 5f);
    }

    [Fact]
    public void The_blast_damages_what_lies_within_its_radius_and_nothing_beyond()
    {
        // The near box begins at 3.4 - 0.5 = 2.9 and the far one at 3.7 - 0.5 = 3.2, so a blast
        // radius between the two separates them.
        var near = AddEnemy(new Vector2(3.4f, 0), halfWidth: 0.5f);
        var far = AddEnemy(new Vector2(-3.7f, 0), halfWidth: 0.5f);
        Throw(Vector2.Zero, StillAndBlowingAtOnce);

        host.Frames(2);

        Assert.Equal(200, near.currentHealth);
        Assert.Equal(300, far.currentHealth);
    }

    [Fact]
    public void An_object_is_hurt_once_for_every_collider_inside_the_blast()
    {
        var obj = new SceneObject("Two boxes") { Layer = GunnerRig.TargetLayer, LocalPosition = new Vector2(1, 0) };
        obj.Add(new BoxCollider());
        obj.Add(new BoxCollider { Offset = new Vector2(0.5f, 0) });
        var recorder = obj.Add(new DamageRecorder());
        host.Scene.Add(obj);
        var grenade = Throw(Vector2.Zero, StillAndBlowingAtOnce);

        host.Frames();

        Assert.Equal(2, recorder.Hits.Count);
        // Two colliders give two hits of the full 100, not a share each.
        Assert.All(recorder.Hits, h => Assert.Equal((100f, grenade.Owner), (h.Damage, h.Instigator)));
    }

    static void StillAndBlowingAtOnce(Grenade g)
    {
        g.force = Vector2.Zero;
        g.torqueForce = 0;
        g.offsetBlowY = 1;
        g.rig!.GravityScale = 0;
    }
}
