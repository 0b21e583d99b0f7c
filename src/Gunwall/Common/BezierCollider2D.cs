using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Common;

/// <summary>Points along a cubic curve, for shaping an edge collider by hand (hills, ramps).</summary>
public sealed class BezierCollider2D : Component
{
    public Vector2 firstPoint;
    public Vector2 secondPoint;
    public Vector2 handlerFirstPoint;
    public Vector2 handlerSecondPoint;
    public int pointsQuantity;

    /// <summary>pointsQuantity + 1 points from the first point to the second, evenly spaced in t; just the two ends for 1 or less.</summary>
    public List<Vector2> calculate2DPoints()
    {
        var points = new List<Vector2> { firstPoint };
        for (int i = 1; i < pointsQuantity; i++)
        {
            float t = i * (1f / pointsQuantity);
            points.Add(CalculateBezierPoint(t, firstPoint, handlerFirstPoint, handlerSecondPoint, secondPoint));
        }
        points.Add(secondPoint);
        return points;
    }

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 h0, Vector2 h1, Vector2 p1)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * h0 + 3 * u * t * t * h1 + t * t * t * p1;
    }
}
