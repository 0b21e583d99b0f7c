/*
 * Checks particle lifetimes, emission, ground contact and appearance by stepping a TestHost with a
 * fixed frame time. Burst creates a configured system in the host's scene, tests emit particles
 * and advance frames, and AliveCount, recorded ground hits or the built draw list shows the
 * outcome. GroundListener collects contact points and WallAt stands in for the ground line. Frame
 * times are chosen so that the expected counts follow from simple arithmetic.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Drawing;

public class ParticleSystemTests
{
    /// <summary>
    /// It must sit on the same object as the system in these tests, where it is notified of
    /// contacts.
    /// </summary>
    sealed class GroundListener : Component, IParticleGroundHit
    {
        public List<Vector2> Hits { get; } = [];

        public void OnParticleHitGround(Vector2 point) => Hits.Add(point);
    }

    static (SceneObject Obj, ParticleSystem System) Burst(TestHost t, Action<ParticleSystem> configure, Vector2 position = default)
    {
        var obj = new SceneObject("sparks") { LocalPosition = position };
        // Automatic play is off by default here, so nothing is emitted until a test asks. The
        // callback runs afterwards and can turn it on again, and it runs before the object enters
        // the scene so that activation sees the final settings.
        var system = new ParticleSystem { PlayOnActivate = false };
        configure(system);
        obj.Add(system);
        t.Scene.Add(obj);
        return (obj, system);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_range()
    {
        using var t = new TestHost(frameSeconds: 0.1);
        var (_, system) = Burst(t, s => s.Lifetime = new FloatRange(0.25f, 0.45f));
        system.Emit(20);

        // After 0.2 seconds even the shortest life of 0.25 is not over; three frames later, at
        // 0.5, the longest of 0.45 is.
        t.Frames(2);
        Assert.Equal(20, system.AliveCount);
        t.Frames(3);

        Assert.Equal(0, system.AliveCount);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void Play_on_activate_bursts_and_a_stream_keeps_it_alive_until_stopped()
    {
        using var t = new TestHost(frameSeconds: 0.1);
        var (_, system) = Burst(t, s =>
        {
            s.PlayOnActivate = true;
            s.BurstCount = 5;
            s.EmissionRate = 20;
            s.Lifetime = FloatRange.Exactly(0.15f);
        });
        // No frame has run yet, so these five come from activation alone.
        Assert.Equal(5, system.AliveCount);

        t.Frames(5);
        Assert.Equal(2, system.AliveCount); // 2 born per frame, each lives 0.15 s
        system.Stop();
        // Two frames last 0.2 seconds, longer than the 0.15 that the last born particles live.
        t.Frames(2);

        Assert.False(system.IsAlive());
    }

    [Fact]
    public void Alive_counts_children_only_when_asked()
    {
        using var t = new TestHost();
        var (parent, _) = Burst(t, s => { });
        var child = new SceneObject("child");
        var childSystem = child.Add(new ParticleSystem { PlayOnActivate = false, Lifetime = FloatRange.Exactly(5) });
        child.SetParent(parent);
        var root = parent.Get<ParticleSystem>()!;

        // Only the child emits, so the parent's answer depends entirely on whether children are
        // counted; the first assertion shows that they are by default.
        childSystem.Emit(1);

        Assert.True(root.IsAlive());
        Assert.True(root.IsAlive(includeChildren: true));
        Assert.False(root.IsAlive(includeChildren: false));
    }

    [Fact]
    public void Emits_beyond_capacity_are_dropped()
    {
        using var t = new TestHost();
        // With eight places, the other twelve of the twenty requested particles are lost, not
        // queued.
        var (_, system) = Burst(t, s => s.Capacity = 8);

        system.Emit(20);

        Assert.Equal(8, system.AliveCount);
    }

    [Fact]
    public void Each_particle_reports_its_first_ground_touch_once_where_it_crosses_the_line()
    {
        using var t = new TestHost(frameSeconds: 0.05);
        var (obj, system) = Burst(t, s =>
        {
            // Straight down at 10 units a second is 0.5 per frame, so the line at -1 is reached
            // after about two frames. The remaining frames show that a resting particle is not
            // reported again.
            s.Direction = -90;
            s.Spread = 0;
            s.Speed = FloatRange.Exactly(10);
            s.Lifetime = FloatRange.Exactly(3);
            s.GroundY = -1;
        }, new Vector2(2, 0));
        var listener = obj.Add(new GroundListener());

        system.Emit(3);
        t.Frames(10);

        Assert.Equal(3, listener.Hits.Count);
        Assert.All(listener.Hits, p => Assert.Equal(new Vector2(2, -1), p));
        Assert.Equal(3, system.AliveCount); // resting on the ground
    }

    [Fact]
    public void A_ground_probe_replaces_the_line_and_die_on_ground_removes_the_particle()
    {
        using var t = new TestHost(frameSeconds: 0.05);
        var probe = new WallAt(x: 1);
        var (obj, system) = Burst(t, s =>
        {
            s.Direction = 0;
            s.Spread = 0;
            s.Speed = FloatRange.Exactly(10);
            s.Lifetime = FloatRange.Exactly(3);
            // The line lies far below the horizontal flight, so the hits can only come from the
            // probe.
            s.GroundY = -100;
            s.GroundProbe = probe;
            s.DieOnGround = true;
        });
        var listener = obj.Add(new GroundListener());

        system.Emit(2);
        // The wall is one unit away and is reached after about two frames of 0.5; four leave room
        // for rounding.
        t.Frames(4);

        Assert.Equal(2, listener.Hits.Count);
        Assert.Equal(0, system.AliveCount);
    }

    [Fact]
    public void Size_and_colour_follow_the_particle_s_age()
    {
        using var t = new TestHost(frameSeconds: 0.25);
        var (_, system) = Burst(t, s =>
        {
            s.Lifetime = FloatRange.Exactly(0.5f);
            s.Speed = FloatRange.Exactly(0);
            s.StartSize = 1;
            s.EndSize = 3;
            s.StartColor = Color.Black;
            s.EndColor = Color.White;
        });
        system.Emit(1);
        // One frame of 0.25 seconds is half of the 0.5 second life, so size and colour must be
        // midway between start and end.
        t.Frame();
        var list = new DrawList();

        t.Scene.BuildDrawList(list);

        ref var item = ref list.WorldQueue[0];
        // Midway between 1 and 3 is 2 units, divided by the soft dot's own world width to give a
        // scale for that picture.
        Assert.Equal(2f / list.Atlas.SoftDot.WorldSize.X, item.B.X, 4);
        Assert.Equal(Color.Lerp(Color.Black, Color.White, 0.5f), item.Color);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Each call builds its own host and system, so no random state carries over. The result is
        // read from the first queued draw item after one frame, and the spread of 90 gives the
        // seed something to vary.
        Vector2 FirstVelocityAfterAFrame(int seed)
        {
            using var t = new TestHost();
            var (_, system) = Burst(t, s => { s.Seed = seed; s.Spread = 90; });
            system.Emit(1);
            var list = new DrawList();
            t.Frame();
            t.Scene.BuildDrawList(list);
            return list.WorldQueue[0].A;
        }

        Assert.Equal(FirstVelocityAfterAFrame(3), FirstVelocityAfterAFrame(3));
        Assert.NotEqual(FirstVelocityAfterAFrame(3), FirstVelocityAfterAFrame(4));
    }

    sealed class WallAt(float x) : IGroundProbe
    {
        public bool TryHitGround(Vector2 from, Vector2 to, out Vector2 point)
        {
            point = new Vector2(x, to.Y);
            // Only the end of the step is tested, so a particle already past the wall counts as a
            // hit too. The point is filled in either way and matters just when the result is true.
            return to.X >= x;
        }
    }
}
