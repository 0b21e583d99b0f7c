/*
 * Checks the overlap queries for circles, boxes and points: what they reach, how layers and
 * triggers filter them, and how they fill the caller's array. The single form returns one collider
 * or null, while the All form writes into the array and returns how many it wrote. Most cases
 * place shapes at known distances and query just inside and just outside them. Edges are a special
 * case: areas find them, points do not.
 */
using System.Numerics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

[Collection("Physics")]
public class OverlapTests
{
    [Theory]
    [InlineData("circle", 3.05f, 0f, 2)]
    [InlineData("circle", 2.95f, 0f, 0)]
    [InlineData("box", 6.1f, 0f, 2)]
    [InlineData("box", 5.9f, 0f, 0)]
    [InlineData("box", 4.3f, 45f, 2)] // turned, its corners reach 3.04 along the axes
    [InlineData("box", 4.3f, 0f, 0)]
    public void CirclesAndBoxesFindWhatTheyReach(string shape, float size, float angle, int expected)
    {
        // Both shapes begin 3 away from the origin. A circle is given by its radius and a box by
        // its full width, so 3.05 and 6.1 both reach 3.05, while 2.95 and 5.9 stop at 2.95.
        using var s = new PhysicsScene();
        s.Box(new Vector2(4, 0));           // left face at x = 3
        s.Circle(new Vector2(0, -4), 1f);  // top at y = -3
        var physics = s.Physics;
        var all = PhysicsScene.Everything;
        // Has room for more than the two shapes, so the count is not cut short by the array.
        var results = new Collider[4];

        var first = shape == "circle" ? physics.OverlapCircle(Vector2.Zero, size, all) : physics.OverlapBox(Vector2.Zero, new Vector2(size), angle, all);
        int count = shape == "circle"
            ? physics.OverlapCircleAll(Vector2.Zero, size, all, results)
            : physics.OverlapBoxAll(Vector2.Zero, new Vector2(size), angle, all, results);

        Assert.Equal(expected, count);
        Assert.Equal(expected > 0, first is not null);
    }

    [Fact]
    public void OverlapsFilterByLayerAndFindTriggersUnlessTold()
    {
        using var s = new PhysicsScene();
        // Zone and rock share the same place, so layer and trigger settings alone decide which of
        // them is found.
        var zone = s.Box(Vector2.Zero, layer: PhysicsScene.Enemy, trigger: true);
        var rock = s.Circle(Vector2.Zero, layer: PhysicsScene.Ground);
        var enemies = LayerMask.FromLayer(PhysicsScene.Enemy);

        Assert.Same(zone, s.Physics.OverlapCircle(Vector2.Zero, 0.5f, enemies)?.Owner);
        Assert.Null(s.Physics.OverlapCircle(Vector2.Zero, 0.5f, enemies, includeTriggers: false));
        // The zone's layer is not in this mask, which leaves the rock as the one possible answer.
        Assert.Same(rock, s.Physics.OverlapCircle(Vector2.Zero, 0.5f, LayerMask.GetMask("Default").With(PhysicsScene.Ground))?.Owner);
        Assert.Equal(2, s.Physics.OverlapBoxAll(Vector2.Zero, Vector2.One, 0, PhysicsScene.Everything, new Collider[4]));
        Assert.Equal(1, s.Physics.OverlapBoxAll(Vector2.Zero, Vector2.One, 0, PhysicsScene.Everything, new Collider[4], includeTriggers: false));
    }

    [Fact]
    public void APointFindsTheShapesHoldingItButNeverAnEdge()
    {
        using var s = new PhysicsScene();
        var box = s.Box(Vector2.Zero);
        var circle = s.Circle(new Vector2(1, 0));
        s.Edge(new Vector2(-5, 3), new Vector2(5, 3));
        var results = new Collider[4];

        // The point lies in both shapes, as the box reaches x = 1 and the circle is centred there.
        // At x = 1.9 the box is left behind and the circle remains.
        Assert.Equal(2, s.Physics.OverlapPointAll(new Vector2(0.5f, 0), PhysicsScene.Everything, results));
        // Sorted by name, so the check does not depend on the order in which the query lists its
        // results.
        Assert.Equal([box, circle], results[..2].Select(c => c.Owner).OrderBy(o => o.Name));
        Assert.Same(circle, s.Physics.OverlapPoint(new Vector2(1.9f, 0), PhysicsScene.Everything)?.Owner);
        // This point lies exactly on the edge, but an edge has no inside that could hold it.
        Assert.Null(s.Physics.OverlapPoint(new Vector2(0, 3), PhysicsScene.Everything));
        Assert.Null(s.Physics.OverlapPoint(new Vector2(5, 5), PhysicsScene.Everything));
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ABoxFindsAGroundEdgeAndChainItReaches(float height, bool touches)
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-5, 0), new Vector2(5, 0));
        // The middle point lies right under the query box, which therefore touches both segments
        // of the chain but must count it once.
        s.Edge(new Vector2(-5, 10), new Vector2(0, 10), new Vector2(5, 10));
        var results = new Collider[4];

        // The box is 2 high, so its lower side is at height - 1: at 0.9 it dips 0.1 below the
        // edge, at 1.1 it stays 0.1 above.
        Assert.Equal(touches ? 1 : 0, s.Physics.OverlapBoxAll(new Vector2(0, height), new Vector2(2), 0, PhysicsScene.Everything, results));
        Assert.Equal(touches ? 1 : 0, s.Physics.OverlapBoxAll(new Vector2(0, 10 + height), new Vector2(2), 0, PhysicsScene.Everything, results));
    }

    [Fact]
    public void AWideCircleListsAGroundChainOnceAndStopsWhenTheSpanIsFull()
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-3, 0), new Vector2(-1, 1), new Vector2(0, 0), new Vector2(1, 1), new Vector2(3, 0));
        s.Box(new Vector2(0, 3));
        s.Box(new Vector2(0, -3));

        // The circle touches several segments of the chain, which count as one collider. The boxes
        // at y = 3 and y = -3 begin at 2 and -2, within the radius of 2.5, which makes three.
        Assert.Equal(3, s.Physics.OverlapCircleAll(Vector2.Zero, 2.5f, PhysicsScene.Everything, new Collider[8]));
        // With two places the result is 2: the number written, not the number of shapes in reach.
        Assert.Equal(2, s.Physics.OverlapCircleAll(Vector2.Zero, 2.5f, PhysicsScene.Everything, new Collider[2]));
    }
}
