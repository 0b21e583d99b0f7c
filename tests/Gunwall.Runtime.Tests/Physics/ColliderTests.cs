/*
 * Checks colliders as parts of the physics world: their bounds, changes of shape, trigger or body
 * while active, limits on point lists, and copying. PhysicsScene supplies the scene, helpers that
 * add ready-made shapes, and a way to run frames. Results are read from Bounds, from ray and
 * overlap queries, or from where a body comes to rest. Several checks are made without running a
 * frame in between, because the change must take effect at once.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

[Collection("Physics")]
public class ColliderTests
{
    /// <summary>
    /// Handed to Assert.Equal as the comparer, so rounding in turned and mirrored shapes does not
    /// fail the test.
    /// </summary>
    static readonly ApproximateVectors Near = new(1e-4f);

    /// <summary>
    /// Expected corners for an object at (3, 4). The 2 by 1 box reaches 1 and 0.5 from there, from
    /// (2, 3.5) to (4, 4.5). The edge's points span x from -2 to 2 and y from 0 to 1, from (1, 4)
    /// to (5, 5).
    /// </summary>
    public static TheoryData<string, Vector2, Vector2> BoundsCases => new()
    {
        { "box", new Vector2(2, 3.5f), new Vector2(4, 4.5f) },
        { "turned box", new Vector2(2.5f, 3), new Vector2(3.5f, 5) },
        { "mirrored box with offset", new Vector2(0, 3.5f), new Vector2(2, 4.5f) },
        { "scaled circle", new Vector2(2, 3), new Vector2(4, 5) },
        { "polygon", new Vector2(3, 4), new Vector2(5, 6) },
        { "edge", new Vector2(1, 4), new Vector2(5, 5) },
    };

    [Theory]
    [MemberData(nameof(BoundsCases))]
    public void BoundsFollowTheObjectsPlacement(string shape, Vector2 min, Vector2 max)
    {
        using var s = new PhysicsScene();
        var obj = new SceneObject(shape) { LocalPosition = new Vector2(3, 4) };
        switch (shape)
        {
            case "box": obj.Add(new BoxCollider { Size = new Vector2(2, 1) }); break;
            // A quarter turn swaps the reaches to 0.5 and 1, so x runs from 2.5 to 3.5 and y from
            // 3 to 5.
            case "turned box": obj.LocalRotation = 90; obj.Add(new BoxCollider { Size = new Vector2(2, 1) }); break;
            // Facing 180 turns the offset of 2 into -2, which puts the centre at x = 1 and the
            // bounds from 0 to 2.
            case "mirrored box with offset": obj.LocalFacing = 180; obj.Add(new BoxCollider { Size = new Vector2(2, 1), Offset = new Vector2(2, 0) }); break;
            // A circle stays round under uneven scale and takes the larger factor: 0.5 * 2 = 1 in
            // both directions, not 1 by 0.5.
            case "scaled circle": obj.LocalScale = new Vector2(2, 1); obj.Add(new CircleCollider { Radius = 0.5f }); break;
            case "polygon": obj.Add(new PolygonCollider()).SetPoints(new(0, 0), new(2, 0), new(0, 2)); break;
            default: obj.Add(new EdgeCollider()).SetPoints(new(-2, 0), new(0, 1), new(2, 0)); break;
        }
        s.Scene.Add(obj);

        // Asks for the base type, so the same line serves whichever shape the case has added.
        var bounds = obj.Get<Collider>()!.Bounds;

        Assert.Equal(min, bounds.Min, Near);
        Assert.Equal(max, bounds.Max, Near);
    }

    [Fact]
    public void BoundsOfADisabledColliderStillFollowItsObject()
    {
        using var s = new PhysicsScene();
        var box = s.Box(Vector2.Zero, new Vector2(2, 1));
        var collider = box.Get<BoxCollider>()!;
        collider.Enabled = false;

        // No frame and no sync follow, and the collider is disabled, so Bounds must come from the
        // object's present placement.
        box.Position = new Vector2(10, 0);

        Assert.Equal(Bounds.FromCenterSize(new Vector2(10, 0), new Vector2(2, 1)), collider.Bounds);
        Assert.Equal(new Vector2(1, 0.5f), collider.Bounds.Extents);
    }

    [Fact]
    public void ChangingTheShapeOfAnActiveColliderTakesEffectAtOnce()
    {
        using var s = new PhysicsScene();
        var box = s.Box(new Vector2(5, 0));
        s.Frames(1);

        // A width of 4 moves the near face to 5 - 2 = 3. The offset of 2 set next moves the centre
        // to 7 and the face to 5.
        box.Get<BoxCollider>()!.Size = new Vector2(4, 4);
        Assert.Equal(3f, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Distance, 1e-4f);

        box.Get<BoxCollider>()!.Offset = new Vector2(2, 0);
        Assert.Equal(5f, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Distance, 1e-4f);
    }

    /// <summary>
    /// The block spans y from -1 to 1 and the ground lies at 0. As a trigger it lets the ball of
    /// radius 0.5 rest on the ground at 0.5; made solid, it pushes the ball up to 1 + 0.5 = 1.5.
    /// The second case runs the other way: the ball rests on top at 1.5 and drops to 0.5 once the
    /// block becomes a trigger.
    /// </summary>
    [Theory]
    [InlineData(true, 0.6f, 1.5f)]
    [InlineData(false, 1.6f, 0.5f)]
    public void ABodyRestingInOrOnAColliderFeelsItTurnTriggerOrSolid(bool startsTrigger, float ballY, float restsAtY)
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-10, 0), new Vector2(10, 0));
        // Sunk into the ground, so a ball resting inside it is pushed out through its top.
        var block = s.Box(Vector2.Zero, new Vector2(2, 2), trigger: startsTrigger).Get<BoxCollider>()!;
        var ball = s.Ball(new Vector2(0, ballY), radius: 0.5f);
        // Lets the ball come to rest first, so the change has to reach a body that is already
        // lying still.
        s.Frames(100);

        block.IsTrigger = !startsTrigger;
        s.Frames(100);

        Assert.Equal(restsAtY, ball.Position.Y, 0.05f);
    }

    [Fact]
    public void PointListsOutsideTheirLimitsAreRefused()
    {
        // A polygon refuses two points and nine, and an edge refuses a single one.
        Assert.Throws<ArgumentException>(() => new PolygonCollider().SetPoints(Vector2.Zero, Vector2.One));
        Assert.Throws<ArgumentException>(() => new PolygonCollider().SetPoints(new Vector2[9]));
        Assert.Throws<ArgumentException>(() => new EdgeCollider().SetPoints(Vector2.Zero));
    }

    [Fact]
    public void ACopyOfALiveObjectGetsColliderAndBodyOfItsOwn()
    {
        using var s = new PhysicsScene();
        var original = s.Ball(new Vector2(0, 0));
        // Without gravity the original has no reason to move, so its position can be compared
        // exactly with zero later.
        original.Get<Rigidbody>()!.GravityScale = 0;
        s.Frames(1);

        var copy = s.Scene.Instantiate(original, new Vector2(0, 5), 0);
        // Sets the copy alone in motion; if the two shared a body, the original would leave the
        // origin as well.
        copy.Get<Rigidbody>()!.Velocity = new Vector2(3, 0);
        s.Frames(10);

        Assert.Equal(2, s.Physics.ColliderCount);
        Assert.Equal(2, s.Physics.RigidbodyCount);
        Assert.Equal(Vector2.Zero, original.Position);
        Assert.Same(copy.Get<Collider>(), s.Physics.OverlapPoint(copy.Position, PhysicsScene.Everything));
        Assert.Same(original.Get<Collider>(), s.Physics.OverlapPoint(Vector2.Zero, PhysicsScene.Everything));

        // Taking the original's collider out must not take the copy's with it.
        original.Get<Collider>()!.Enabled = false;
        Assert.Same(copy.Get<Collider>(), s.Physics.OverlapPoint(copy.Position, PhysicsScene.Everything));
    }

    [Fact]
    public void CopiesOfATemplateJoinTheWorldWhenActivatedAndLeaveWhenDeactivated()
    {
        using var s = new PhysicsScene();
        var template = new SceneObject("enemy") { Layer = PhysicsScene.Enemy };
        template.Add(new BoxCollider());

        var a = s.Scene.Instantiate(template, new Vector2(5, 0), 0);
        var b = s.Scene.Instantiate(template, new Vector2(-5, 0), 0);
        // Two and not three: the template was never added to the scene, so its own collider is not
        // in the physics world.
        Assert.Equal(2, s.Physics.ColliderCount);

        a.SetActive(false);
        Assert.Equal(1, s.Physics.ColliderCount);
        Assert.False(s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Hit);
        // The two copies stand on opposite sides of the origin, so the direction of the ray
        // decides which one can be hit.
        Assert.Same(b, s.Physics.Raycast(Vector2.Zero, -Vector2.UnitX, 10, PhysicsScene.Everything).Object);
        a.SetActive(true);
        Assert.Same(a, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Object);
    }

    [Fact]
    public void AColliderMovesBetweenItsOwnBodyAndTheObjectsRigidbody()
    {
        using var s = new PhysicsScene();
        var obj = new SceneObject("crate") { LocalPosition = new Vector2(0, 10) };
        var collider = obj.Add(new BoxCollider());
        // With the body disabled, the collider is attached to no Rigidbody and the object hangs at
        // y = 10 without falling.
        var body = obj.Add(new Rigidbody { Enabled = false });
        s.Scene.Add(obj);
        s.Frames(5);
        Assert.Null(collider.AttachedRigidbody);
        Assert.Equal(10f, obj.Position.Y);

        // Enabling the body takes over the existing collider, and gravity starts to pull the crate
        // down.
        body.Enabled = true;
        s.Frames(5);
        Assert.Same(body, collider.AttachedRigidbody);
        Assert.True(obj.Position.Y < 10f);

        body.Enabled = false;
        // Read after the body is switched off, so the five frames that follow must not change it
        // at all.
        float stoppedAt = obj.Position.Y;
        s.Frames(5);
        Assert.Null(collider.AttachedRigidbody);
        Assert.Equal(stoppedAt, obj.Position.Y);
        // The collider has gone back to standing alone and is still found, at the place where the
        // fall stopped.
        Assert.Same(obj, s.Physics.OverlapPoint(obj.Position, PhysicsScene.Everything)?.Owner);
    }
}
