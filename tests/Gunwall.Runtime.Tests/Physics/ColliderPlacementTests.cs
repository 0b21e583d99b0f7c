/*
 * Casts rays and compares the distance to the first hit with where an object's placement should
 * put its collider. The rays start at the origin and run along +x, so the distance equals the x of
 * the collider's near face. The tests cover the object's own placement, a parent's placement,
 * later moves, and switching off or destroying the object. Moves reach the queries with the next
 * frame or a call to SyncPlacements, while switching takes effect at once.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>Queries see colliders where their objects are, and only while they are active.</summary>
[Collection("Physics")]
public class ColliderPlacementTests
{
    const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(2f, 0f, 0f, 0f, 3f)]     // twice as wide
    [InlineData(1f, 180f, 2f, 0f, 2f)]   // an offset to the right is mirrored to the left
    [InlineData(1f, 0f, 0f, 90f, 4.5f)]  // a wide flat box stood on its end
    public void CollidersFollowTheScaleFacingOffsetAndRotationOfTheirObject(float scaleX, float facing, float offsetX, float rotation, float distance)
    {
        using var s = new PhysicsScene();
        var obj = new SceneObject("shape")
        {
            LocalPosition = new Vector2(5, 0), LocalScale = new Vector2(scaleX, 1), LocalFacing = facing, LocalRotation = rotation,
        };
        // The object stands at x = 5. A width of 2 scaled by 2 puts the near face at 5 - 2 = 3; an
        // offset of 2 mirrored to -2 gives 5 - 2 - 1 = 2; the 4 by 1 box on its end is 1 wide,
        // giving 5 - 0.5 = 4.5.
        obj.Add(new BoxCollider { Size = rotation == 0 ? new Vector2(2, 2) : new Vector2(4, 1), Offset = new Vector2(offsetX, 0) });
        s.Scene.Add(obj);

        Assert.Equal(distance, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Distance, 1e-3f);
    }

    [Fact]
    public void AChildColliderFollowsItsParent()
    {
        using var s = new PhysicsScene();
        // Turned by 180 degrees, the parent puts the child's offset of 1 on its left, at x = 4, so
        // the face of the 2 wide box is at 3.
        var parent = s.Scene.Add(new SceneObject("parent") { LocalPosition = new Vector2(5, 0), LocalRotation = 180 });
        var child = new SceneObject("child") { LocalPosition = new Vector2(1, 0) };
        child.Add(new BoxCollider { Size = new Vector2(2, 2) });
        s.Scene.Add(child, parent);

        Assert.Equal(3f, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Distance, 1e-3f);
    }

    [Fact]
    public void AMovedObjectIsFoundAtItsNewPlaceFromTheNextFrameOrAtOnceAfterASync()
    {
        using var s = new PhysicsScene();
        var box = s.Box(new Vector2(5, 0));
        s.Frames(1);

        // Moves through the object rather than the collider; the frame that follows carries the
        // new place into the physics world. The box reaches 1 to each side, hence 7 - 1 = 6.
        box.Position = new Vector2(7, 0);
        s.Frames(1);
        Assert.Equal(6f, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Distance, Tolerance);

        box.Position = new Vector2(3, 0);
        // Without this call the ray would be cast before a frame had passed on the move to x = 3.
        s.Physics.SyncPlacements();
        Assert.Equal(2f, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Distance, Tolerance);
    }

    [Fact]
    public void DisabledDeactivatedAndDestroyedCollidersAreNotHit()
    {
        using var s = new PhysicsScene();
        var box = s.Box(new Vector2(5, 0));
        // Casts a new ray at each call, so it reports the state at that moment.
        bool Hit() => s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Hit;

        box.Get<BoxCollider>()!.Enabled = false;
        Assert.False(Hit());
        box.Get<BoxCollider>()!.Enabled = true;
        Assert.True(Hit());
        box.SetActive(false);
        Assert.False(Hit());
        box.SetActive(true);
        Assert.True(Hit());
        // Unlike the switches above, destruction waits for the end of the frame, so one has to run
        // before the check.
        s.Scene.Destroy(box);
        s.Frames(1);
        Assert.False(Hit());
        // A ray can miss a collider that is still registered; the count shows that it has really
        // gone.
        Assert.Equal(0, s.Physics.ColliderCount);
    }
}
