/*
 * Checks how position, rotation, scale and facing combine from parent to child, and how they are
 * worked back when a world position is set or a parent is changed. The tests build small trees
 * without a scene or a running host, so placement must follow from the objects alone. Near
 * compares points within a small distance, because the trigonometry does not give exact floats.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Tests.Objects;

public class PlacementTests
{
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildFollowsParentRotationScaleAndFacing()
    {
        var parent = new SceneObject("p") { LocalPosition = new Vector2(10, 0), LocalScale = new Vector2(2, 2) };
        var child = new SceneObject("c") { LocalPosition = new Vector2(1, 0) };
        parent.AddChild(child);
        // The parent's scale stretches the child's offset: 10 + 1 * 2 = 12.
        Near(new Vector2(12, 0), child.Position);

        parent.LocalRotation = 90;
        // A quarter turn takes the scaled offset (2, 0) to (0, 2), which is added to (10, 0).
        Near(new Vector2(10, 2), child.Position);
        Near(new Vector2(0, 1), child.Right);

        parent.LocalRotation = 0;
        // Facing 180 mirrors along x, so the offset of 2 points left and the child lands at 10 - 2
        // = 8.
        parent.Facing = 180;
        Near(new Vector2(8, 0), child.Position);
        Near(new Vector2(-1, 0), child.Right);
        Assert.True(child.FacesLeft);
    }

    [Fact]
    public void SettingWorldPositionUnderATransformedParentRoundTrips()
    {
        // Combines shift, turn, uneven scale and mirroring, so that undoing them in the wrong
        // order would miss the point.
        var parent = new SceneObject("p") { LocalPosition = new Vector2(3, 4), LocalRotation = 30, LocalScale = new Vector2(2, 0.5f), LocalFacing = 180 };
        var child = new SceneObject("c");
        parent.AddChild(child);
        child.Position = new Vector2(-7, 11);
        Near(new Vector2(-7, 11), child.Position);
        Near(new Vector2(-7, 11), parent.TransformPoint(parent.InverseTransformPoint(new Vector2(-7, 11))));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacement()
    {
        var a = new SceneObject("a") { LocalPosition = new Vector2(5, 5) };
        var b = new SceneObject("b") { LocalPosition = new Vector2(-2, 1), LocalRotation = 45 };
        var child = new SceneObject("c") { LocalPosition = new Vector2(1, 1) };
        a.AddChild(child);
        // The child stood at (5, 5) + (1, 1) = (6, 6). Its local values must change to keep that
        // place and a world rotation of 0 under a parent turned by 45 degrees.
        child.SetParent(b, keepWorldPlacement: true);
        Near(new Vector2(6, 6), child.Position);
        Assert.Equal(0, child.Rotation, 3);
    }

    [Fact]
    public void AnObjectCannotBecomeItsOwnDescendant()
    {
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        a.AddChild(b);
        // The parent a would end up below its own child b, a loop that walks up or down the tree
        // could not leave.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
