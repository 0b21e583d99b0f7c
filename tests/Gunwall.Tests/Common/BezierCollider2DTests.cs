/*
 * Checks the points that BezierCollider2D places along a cubic curve, and the formula behind a
 * single point. Curve sets up one symmetric arch with a chosen pointsQuantity, which counts
 * segments and not points. The coordinates and steps are binary fractions, so the tests can
 * compare results exactly.
 */
using System.Numerics;
using Gunwall.Common;

namespace Gunwall.Tests.Common;

public sealed class BezierCollider2DTests
{
    static readonly Vector2 P0 = new(0, 0);
    static readonly Vector2 H0 = new(1, 2);
    static readonly Vector2 H1 = new(3, 2);
    static readonly Vector2 P1 = new(4, 0);

    static BezierCollider2D Curve(int points) => new()
    {
        firstPoint = P0,
        handlerFirstPoint = H0,
        handlerSecondPoint = H1,
        secondPoint = P1,
        pointsQuantity = points,
    };

    [Fact]
    public void Four_segments_give_five_points_at_quarter_steps()
    {
        var points = Curve(4).calculate2DPoints();

        Assert.Equal(5, points.Count);
        Assert.Equal(P0, points[0]);
        Assert.Equal(P1, points[4]);
        // The curve is symmetric: it peaks at 1.5 in the middle and mirrors about x = 2.
        Assert.Equal(new Vector2(2, 1.5f), points[2]);
        // At t = 0.25 the weights are 27, 27, 9 and 1 over 64. So x is (27·1 + 9·3 + 1·4) / 64 =
        // 0.90625 and y is (27·2 + 9·2) / 64 = 1.125.
        Assert.Equal(new Vector2(0.90625f, 1.125f), points[1]);
        Assert.Equal(new Vector2(3.09375f, 1.125f), points[3]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-3)]
    public void One_segment_or_fewer_gives_just_the_two_ends(int quantity)
    {
        // Zero and negative quantities give the same two ends as one segment, not an empty list or
        // an error.
        Assert.Equal([P0, P1], Curve(quantity).calculate2DPoints());
    }

    [Fact]
    public void The_curve_point_weighs_the_four_points_by_the_cubic_terms()
    {
        Assert.Equal(P0, BezierCollider2D.CalculateBezierPoint(0, P0, H0, H1, P1));
        Assert.Equal(P1, BezierCollider2D.CalculateBezierPoint(1, P0, H0, H1, P1));
        // Each axis isolates one weight: x is 64 · 3 · 0.75² · 0.25 = 27 from the first handle,
        // and y is 64 · 0.25³ = 1 from the end point.
        var p = BezierCollider2D.CalculateBezierPoint(0.25f, new Vector2(0, 0), new Vector2(64, 0), new Vector2(0, 0), new Vector2(0, 64));
        Assert.Equal(new Vector2(27, 1), p);
    }
}
