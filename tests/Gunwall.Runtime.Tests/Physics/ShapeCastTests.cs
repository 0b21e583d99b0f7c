/*
 * Checks circle and box casts against contacts worked out by hand. Each test fills a fresh
 * PhysicsScene, sweeps a shape through it, and compares the returned RayHit, or the buffer an All
 * variant fills, with the geometry. The expected numbers rest on the helper's default shapes: a
 * box or circle placed without a size reaches 1 unit from its centre, so one at x = 5 is first met
 * at x = 4.
 */
using System.Numerics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, so these tests never overlap with
/// others marked "Physics".
/// </summary>
[Collection("Physics")]
public class ShapeCastTests
{
    const float Tolerance = 2e-3f;

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) <= Tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The name selects a case in the switch and the numbers follow from the gap: a circle of
    /// radius 0.5 starting at 0 touches the face at x = 4 after 4 - 0.5 = 3.5. The normal points
    /// from the surface back towards the moving shape.
    /// </summary>
    [Theory]
    [InlineData("circle cast at box", 3.5f, 4f, 0f, -1f, 0f)]
    [InlineData("circle cast at circle", 3.5f, 4f, 0f, -1f, 0f)]
    [InlineData("circle cast down at ground", 2.5f, 0f, 0f, 0f, 1f)]
    [InlineData("box cast at box", 3.5f, 4f, 0f, -1f, 0f)]
    [InlineData("turned box cast at box", 3.2928932f, 4f, 0f, -1f, 0f)]
    public void CastsReportWhereTheShapeFirstTouches(string cast, float distance, float pointX, float pointY, float normalX, float normalY)
    {
        using var s = new PhysicsScene();
        var physics = s.Physics;
        var all = PhysicsScene.Everything;
        RayHit hit;
        switch (cast)
        {
            case "circle cast at box":
                s.Box(new Vector2(5, 0));
                hit = physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 10, all);
                break;
            case "circle cast at circle":
                s.Circle(new Vector2(5, 0));
                hit = physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 10, all);
                break;
            case "circle cast down at ground":
                s.Edge(new Vector2(-5, 0), new Vector2(5, 0));
                hit = physics.CircleCast(new Vector2(0, 3), 0.5f, -Vector2.UnitY, 10, all);
                break;
            case "box cast at box":
                s.Box(new Vector2(5, 0));
                hit = physics.BoxCast(Vector2.Zero, Vector2.One, 0, Vector2.UnitX, 10, all);
                break;
            // Serves the turned box row. At 45 degrees the unit box leads with a corner, half a
            // diagonal ahead of its centre, so it travels 4 - 0.7071 = 3.2929.
            default:
                s.Box(new Vector2(5, 0));
                hit = physics.BoxCast(Vector2.Zero, Vector2.One, 45, Vector2.UnitX, 10, all);
                break;
        }

        Assert.True(hit.Hit, cast);
        Assert.Equal(distance, hit.Distance, Tolerance);
        // Fraction is relative to the maximum length of the cast, 10 in all the cases, so 3.5
        // becomes 0.35.
        Assert.Equal(distance / 10, hit.Fraction, Tolerance);
        AssertNear(new Vector2(pointX, pointY), hit.Point);
        AssertNear(new Vector2(normalX, normalY), hit.Normal);
    }

    [Fact]
    public void CastsMissWhatTheyPassOrDoNotReach()
    {
        using var s = new PhysicsScene();
        s.Box(new Vector2(5, 0));

        // The circle's lowest point runs at 1.6 - 0.5 = 1.1, just above the box top at 1.
        Assert.False(s.Physics.CircleCast(new Vector2(0, 1.6f), 0.5f, Vector2.UnitX, 10, PhysicsScene.Everything).Hit);
        // The front of the circle stops at 3.4 + 0.5 = 3.9, short of the face at 4.
        Assert.False(s.Physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 3.4f, PhysicsScene.Everything).Hit);
        // This path would hit, but the mask admits the Enemy layer alone and the box is not on it.
        Assert.False(s.Physics.BoxCast(Vector2.Zero, Vector2.One, 0, Vector2.UnitX, 10, LayerMask.FromLayer(PhysicsScene.Enemy)).Hit);
    }

    [Fact]
    public void ACastThatStartsOverlappingReportsDistanceZeroAgainstItsDirection()
    {
        using var s = new PhysicsScene();
        var box = s.Box(new Vector2(5, 0));

        // The circle spans x = 2.5 to 4.5 and so already cuts the face at 4. With no travel to
        // take a normal from, the hit reports the reverse of the upward cast direction.
        var hit = s.Physics.CircleCast(new Vector2(3.5f, 0), 1f, Vector2.UnitY, 10, PhysicsScene.Everything);

        Assert.Same(box, hit.Object);
        Assert.Equal(0f, hit.Distance);
        AssertNear(new Vector2(4, 0), hit.Point);
        Assert.Equal(new Vector2(0, -1), hit.Normal);
    }

    /// <summary>
    /// Without a direction the normal has to come from the shapes: it points from the nearest
    /// surface point to the circle's centre.
    /// </summary>
    [Fact]
    public void AZeroLengthCastIsAnOverlapTestWithContactPoints()
    {
        using var s = new PhysicsScene();
        var touched = s.Box(new Vector2(5, 0), name: "touched");
        var around = s.Box(new Vector2(3, 0), name: "around");
        s.Box(new Vector2(3, 5), name: "apart");
        var results = new RayHit[4];

        int count = s.Physics.CircleCastAll(new Vector2(3.5f, 0), 1f, Vector2.Zero, 0, PhysicsScene.Everything, results);

        Assert.Equal(2, count);
        var touchedHit = results[..count].Single(h => h.Object == touched);
        AssertNear(new Vector2(4, 0), touchedHit.Point);
        AssertNear(new Vector2(-1, 0), touchedHit.Normal);
        var aroundHit = results[..count].Single(h => h.Object == around);
        // This box spans x = 2 to 4 and contains the centre at 3.5, so the point is the centre
        // itself and there is no direction for a normal.
        AssertNear(new Vector2(3.5f, 0), aroundHit.Point);
        Assert.Equal(Vector2.Zero, aroundHit.Normal);
    }

    [Fact]
    public void AllHitsOfACastComeNearestFirst()
    {
        // The objects are added out of order, so the sorted result cannot come from creation
        // order. The front of the cast box starts at 0.5 and the targets begin at 2, 5 and 8,
        // giving 1.5, 4.5 and 7.5.
        using var s = new PhysicsScene();
        s.Box(new Vector2(9, 0), name: "far");
        s.Circle(new Vector2(3, 0), name: "near");
        s.Box(new Vector2(6, 0), name: "middle");
        var results = new RayHit[4];

        int count = s.Physics.BoxCastAll(Vector2.Zero, Vector2.One, 0, Vector2.UnitX, 20, PhysicsScene.Everything, results);

        Assert.Equal(["near", "middle", "far"], results[..count].Select(h => h.Object!.Name));
        Assert.Equal([1.5f, 4.5f, 7.5f], results[..count].Select(h => MathF.Round(h.Distance, 2)));
    }
}
