/*
 * Checks that physics queries and physics steps allocate no managed memory once warmed up. Each
 * test builds a scene, runs the workload unmeasured, then measures further runs and expects zero
 * bytes. The step tests also assert that contacts or movement really happened, since an idle scene
 * would pass without proving anything.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other.
/// </summary>
[Collection("Physics")]
public class QueryAllocationTests
{
    [Fact]
    public void QueriesAllocateNothing()
    {
        using var s = new PhysicsScene();
        s.Box(new Vector2(5, 0));
        s.Circle(new Vector2(0, 5));
        s.Box(new Vector2(3, 3), trigger: true);
        s.Edge(new Vector2(-10, -2), new Vector2(0, -1), new Vector2(10, -2));
        var polygon = new SceneObject("wedge") { LocalPosition = new Vector2(-5, 0) };
        polygon.Add(new PolygonCollider()).SetPoints(new(-1, -1), new(1, -1), new(0, 1));
        s.Scene.Add(polygon);
        s.Frames(1);
        // The result buffers are made once, outside the measured code, and reused by every pass.
        var hits = new RayHit[8];
        var colliders = new Collider[8];
        var physics = s.Physics;
        var all = PhysicsScene.Everything;
        void RunAll()
        {
            physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, all);
            // At y = -1.5 this ray crosses the sloping edge twice, at x = -5 and x = 5.
            physics.RaycastAll(new Vector2(-10, -1.5f), Vector2.UnitX, 20, all, hits);
            physics.Linecast(new Vector2(5, 0), new Vector2(-5, 0), all);
            physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitY, 10, all);
            physics.CircleCastAll(Vector2.Zero, 0.5f, -Vector2.UnitY, 10, all, hits);
            physics.BoxCast(Vector2.Zero, Vector2.One, 30, -Vector2.UnitX, 10, all);
            physics.BoxCastAll(Vector2.Zero, Vector2.One, 0, Vector2.UnitX, 10, all, hits);
            // A zero direction and distance turn the cast into a test of the starting place, where
            // the circle already overlaps the box at x = 5.
            physics.CircleCastAll(new Vector2(4, 0), 2f, Vector2.Zero, 0, all, hits);
            physics.OverlapCircle(new Vector2(0, -1), 1f, all);
            physics.OverlapCircleAll(new Vector2(0, -1), 6f, all, colliders);
            physics.OverlapBoxAll(Vector2.Zero, new Vector2(12, 12), 10, all, colliders);
            physics.OverlapPointAll(new Vector2(5, 0), all, colliders);
        }
        RunAll();

        long allocated = SteadyAllocation.Of(() =>
        {
            // Twelve queries a pass make 1200 over the loop.
            for (int i = 0; i < 100; i++) RunAll();
        });

        Assert.Equal(0, allocated);
    }

    sealed class ContactCounter : Behaviour
    {
        /// <summary>
        /// Counts contacts without allocating, so the counter itself cannot disturb the
        /// measurement.
        /// </summary>
        public int Calls { get; private set; }

        protected internal override void OnTriggerEnter(Collider other) => Calls++;
        protected internal override void OnTriggerStay(Collider other) => Calls++;
        protected internal override void OnTriggerLeave(Collider other) => Calls++;
    }

    [Fact]
    public void StepsWithBodiesMovedObjectsAndTriggerContactsAllocateNothing()
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-10, 0), new Vector2(10, 0));
        var zone = s.Box(new Vector2(0, 1), new Vector2(2, 2), trigger: true);
        var counter = zone.Add(new ContactCounter());
        var walker = s.Box(new Vector2(-3, 1), layer: PhysicsScene.Enemy, name: "walker");
        s.Ball(new Vector2(6, 3), bounciness: 0.5f);
        void WalkThroughTheZone()
        {
            for (int i = 0; i < 60; i++)
            {
                // The walker goes from x = -3 to 2.9 and overlaps the zone between x = -2 and 2,
                // about 40 of the 60 steps. The next pass puts it back at -3, clear of the zone,
                // so it enters anew.
                walker.Position = new Vector2(-3 + 0.1f * i, 1);
                // Stepping directly keeps the rest of a frame's work out of the measurement.
                s.Scene.StepPhysics(PhysicsScene.Step);
            }
        }
        WalkThroughTheZone();

        long allocated = SteadyAllocation.Of(() =>
        {
            WalkThroughTheZone();
            WalkThroughTheZone();
        });

        Assert.Equal(0, allocated);
        // More than the roughly 40 overlapping steps of a single pass, so the unmeasured pass
        // alone should not reach it.
        Assert.True(counter.Calls > 60);
    }

    [Fact]
    public void TriggersMovedAcrossDynamicBodiesAllocateNothing()
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-10, 0), new Vector2(10, 0));
        s.Ball(new Vector2(0, 0.5f));
        s.Ball(new Vector2(2, 6), bounciness: 0.8f);
        var walkers = new SceneObject[6];
        // The walkers start one unit apart from x = -4 to 1 and span y = 0.2 to 1, which clears
        // the ground but meets a ball resting on it.
        for (int i = 0; i < walkers.Length; i++) walkers[i] = s.Box(new Vector2(-4 + i, 0.6f), new Vector2(0.4f, 0.8f), PhysicsScene.Enemy, trigger: true);
        var counter = walkers[0].Add(new ContactCounter());
        void WalkAcrossTheBalls()
        {
            for (int step = 0; step < 80; step++)
            {
                // Over 80 steps each walker travels 7.9 units, so the first one, which carries the
                // counter, ends at x = 3.9 after passing both balls' columns.
                for (int i = 0; i < walkers.Length; i++) walkers[i].Position = new Vector2(-4 + i + 0.1f * step, 0.6f);
                s.Scene.StepPhysics(PhysicsScene.Step);
            }
        }
        WalkAcrossTheBalls();

        // This counter covers the current thread only, so the steps must run on the thread that
        // reads it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        WalkAcrossTheBalls();
        WalkAcrossTheBalls();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(counter.Calls > 0);
    }

    [Fact]
    public void ABodyFallingThroughAColliderTurnedTriggerAllocatesNothing()
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-10, 0), new Vector2(10, 0));
        var block = s.Box(Vector2.Zero, new Vector2(2, 2)).Get<BoxCollider>()!;
        var ball = s.Ball(new Vector2(0, 1.5f));
        // The block's top is at y = 1 and the ball's radius is 0.5, so the ball starts at its
        // resting height and these frames keep it in contact with the block.
        s.Frames(20);
        block.IsTrigger = true;
        // The switch to a trigger is taken up in this unmeasured frame; the measurement covers
        // just the fall that follows.
        s.Frames(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 15; i++) s.Scene.StepPhysics(PhysicsScene.Step);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Fifteen steps from rest drop the ball about 0.47, from 1.5 to near 1.03; a block that
        // was still solid would hold it at 1.5.
        Assert.True(ball.Position.Y < 1.2f, $"ball still at {ball.Position.Y}");
    }
}
