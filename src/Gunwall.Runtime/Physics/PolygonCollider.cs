using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// A convex polygon of 3 to 8 local points (shifted by <see cref="Collider.Offset"/>); the convex hull of
/// the points is used, in any winding order. Concave outlines need several polygon colliders.
/// </summary>
public sealed class PolygonCollider : Collider
{
    public const int MaxPoints = 8;

    Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params ReadOnlySpan<Vector2> value)
    {
        if (value.Length is < 3 or > MaxPoints) throw new ArgumentException($"a polygon needs 3 to {MaxPoints} points, not {value.Length}", nameof(value));
        points = value.ToArray();
        GeometryChanged();
    }

    internal override Bounds ComputeBounds(in ColliderPlacement placement) => placement.BoundsOf(points, Offset);

    internal override Shape CreateShape(Vector2 signedScale)
    {
        var vertices = new Vertices(points.Length);
        foreach (var p in points) vertices.Add(((p + Offset) * signedScale).ToAether());
        return new PolygonShape(vertices, ShapeLimits.Density);
    }
}
