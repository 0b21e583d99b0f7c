/*
 * Specifies what Raycast, RaycastAll and Linecast report. Most tests cast along the x axis from
 * the origin at shapes of half width 1, so the expected distance is the centre's x minus 1. They
 * cover the fields of a hit, the reasons for a miss, rays starting inside a collider, triggers,
 * and the order and cutting of lists. Many query right after placing the colliders, without
 * running a frame.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>
/// Shares its collection with the other physics test classes, so they do not run in parallel with
/// it.
/// </summary>
[Collection("Physics")]
public class RaycastTests
{
    const float Tolerance = 1e-4f;

    /// <summary>
    /// Compares by distance between the points, so the tolerance bounds both components together.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = Tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData("box", 4f, -1f, 0f)]
    [InlineData("circle", 4f, -1f, 0f)]
    [InlineData("polygon", 4f, -1f, 0f)]
    [InlineData("slope", 4f, -0.70710677f, 0.70710677f)]
    public void RayReportsPointNormalDistanceAndFraction(string shape, float distance, float normalX, float normalY)
    {
        using var s = new PhysicsScene();
        switch (shape)
        {
            case "box": s.Box(new Vector2(5, 0)); break;
            case "circle": s.Circle(new Vector2(5, 0)); break;
            // The line rises from (3, -1) to (5, 1) and crosses y = 0 at x = 4. Its normal points
            // up and to the left, against the ray.
            case "slope": s.Edge(new Vector2(3, -1), new Vector2(5, 1)); break;
            // Takes the "polygon" case: a 2 x 2 square despite its object's name, so it expects
            // the same numbers as the box.
            default:
                var wedge = new SceneObject("wedge") { LocalPosition = new Vector2(5, 0), Layer = PhysicsScene.Ground };
                wedge.Add(new PolygonCollider()).SetPoints(new(-1, -1), new(1, -1), new(1, 1), new(-1, 1));
                s.Scene.Add(wedge);
                break;
        }

        // The direction has length 3 on purpose: distance stays in world units and fraction is
        // relative to the length of 10, so a hit at 4 gives 0.4 whatever the direction's length.
        var hit = s.Physics.Raycast(Vector2.Zero, new Vector2(3, 0), 10, PhysicsScene.Everything);

        Assert.True(hit.Hit);
        Assert.Equal(distance, hit.Distance, Tolerance);
        Assert.Equal(distance / 10, hit.Fraction, Tolerance);
        AssertNear(new Vector2(distance, 0), hit.Point);
        AssertNear(new Vector2(normalX, normalY), hit.Normal);
    }

    [Fact]
    public void RayMissesBeyondItsDistanceOutsideItsMaskAndWithoutDirection()
    {
        using var s = new PhysicsScene();
        var box = s.Box(new Vector2(5, 0), layer: PhysicsScene.Enemy);
        var enemies = LayerMask.FromLayer(PhysicsScene.Enemy);

        // The near face is at 4, just out of reach.
        Assert.False(s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 3.9f, enemies).Hit);
        Assert.False(s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, LayerMask.FromLayer(PhysicsScene.Ground)).Hit);
        // A zero direction gives a miss, not an exception.
        Assert.False(s.Physics.Raycast(Vector2.Zero, Vector2.Zero, 10, enemies).Hit);
        // The same box is hit once reach, mask and direction all fit, which shows that each miss
        // above came from the one argument that differed.
        var hit = s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, enemies);
        Assert.Same(box.Get<BoxCollider>(), hit.Collider);
        Assert.Same(box, hit.Object);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    public void RayStartingInsideAColliderReportsItAtDistanceZero(string shape)
    {
        using var s = new PhysicsScene();
        var inside = shape == "box" ? s.Box(Vector2.Zero) : s.Circle(Vector2.Zero);

        var hit = s.Physics.Raycast(new Vector2(0.2f, 0.1f), new Vector2(0, 2), 5, PhysicsScene.Everything);

        Assert.Same(inside, hit.Object);
        // With no surface crossed, the hit is placed at the ray's origin, and its normal is the
        // reversed unit direction: (0, 2) gives (0, -1).
        Assert.Equal((0f, 0f), (hit.Distance, hit.Fraction));
        Assert.Equal(new Vector2(0.2f, 0.1f), hit.Point);
        Assert.Equal(new Vector2(0, -1), hit.Normal);
    }

    [Fact]
    public void RayStartingInsideStillFindsWhatLiesBeyondWhenAllHitsAreAsked()
    {
        using var s = new PhysicsScene();
        var inside = s.Box(Vector2.Zero);
        var beyond = s.Box(new Vector2(5, 0));
        var results = new RayHit[4];

        // The containing box comes first at 0 and does not stop the search; the next one follows
        // at 5 - 1 = 4.
        int count = s.Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything, results);

        Assert.Equal(2, count);
        Assert.Equal((inside, 0f), (results[0].Object!, results[0].Distance));
        Assert.Equal((beyond, 4f), (results[1].Object!, results[1].Distance));
    }

    [Fact]
    public void TriggersAreHitUnlessTheCallerIgnoresThem()
    {
        using var s = new PhysicsScene();
        var zone = s.Box(new Vector2(3, 0), trigger: true);
        var wall = s.Box(new Vector2(6, 0));

        Assert.Same(zone, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything).Object);
        Assert.Same(wall, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, PhysicsScene.Everything, includeTriggers: false).Object);
        // A length of 4.5 passes the zone's face at 2 but ends before the wall's at 5, so ignoring
        // triggers leaves nothing.
        Assert.Equal(0, s.Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 4.5f, PhysicsScene.Everything, new RayHit[2], includeTriggers: false));
    }

    [Fact]
    public void AllHitsComeNearestFirstOncePerColliderAndKeepTheNearestWhenTheSpanIsShort()
    {
        using var s = new PhysicsScene();
        // Added out of distance order, so the sorted result cannot come from the order of adding.
        s.Box(new Vector2(12, 0), name: "far");
        s.Box(new Vector2(2, 0), name: "near");
        s.Box(new Vector2(8, 0), name: "middle");
        // A zigzag ground crossed twice by the ray counts once, at its nearer crossing.
        s.Edge(new Vector2(4, -1), new Vector2(4.5f, 1), new Vector2(5, -1));

        var all = new RayHit[8];
        int count = s.Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 20, PhysicsScene.Everything, all);
        Assert.Equal(["near", "edge", "middle", "far"], all[..count].Select(h => h.Object!.Name));
        // The edge goes from y = -1 to 1 between x = 4 and 4.5, so the ray meets it first at 4.25
        // and again at 4.75. Rounding allows an exact comparison of the lists.
        Assert.Equal([1f, 4.25f, 7f, 11f], all[..count].Select(h => MathF.Round(h.Distance, 3)));

        // The span is filled with the two nearest hits, although the far box was added first.
        var two = new RayHit[2];
        Assert.Equal(2, s.Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 20, PhysicsScene.Everything, two));
        Assert.Equal(["near", "edge"], two.Select(h => h.Object!.Name));
    }

    [Fact]
    public void LinecastEndsAtItsSecondPoint()
    {
        using var s = new PhysicsScene();
        s.Box(new Vector2(5, 0));

        Assert.False(s.Physics.Linecast(Vector2.Zero, new Vector2(3.9f, 0), PhysicsScene.Everything).Hit);
        var hit = s.Physics.Linecast(Vector2.Zero, new Vector2(8, 0), PhysicsScene.Everything);
        // The segment is 8 long, so the hit at 4 has a fraction of 0.5.
        Assert.Equal((4f, 0.5f), (hit.Distance, hit.Fraction));
    }

    [Fact]
    public void AnUnlimitedRayReachesFarColliders()
    {
        using var s = new PhysicsScene();
        s.Box(new Vector2(0, -300));

        // Infinity is a valid length and must still yield a finite distance: the box's top is at
        // -299.
        var hit = s.Physics.Raycast(Vector2.Zero, -Vector2.UnitY, float.PositiveInfinity, PhysicsScene.Everything);

        Assert.Equal(299f, hit.Distance, 1e-2f);
        // A negative length is a caller's error and throws, unlike the zero direction, which
        // simply misses.
        Assert.Throws<ArgumentOutOfRangeException>(() => s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, -1, PhysicsScene.Everything));
    }
}
