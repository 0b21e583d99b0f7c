using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// An open chain of line segments through local points (shifted by <see cref="Collider.Offset"/>): ground with
/// slopes. It has no inside: both sides block, and a ray starting on either side hits it.
/// </summary>
public sealed class EdgeCollider : Collider
{
    Vector2[] points = [new(-0.5f, 0f), new(0.5f, 0f)];

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params ReadOnlySpan<Vector2> value)
    {
        if (value.Length < 2) throw new ArgumentException($"an edge needs at least 2 points, not {value.Length}", nameof(value));
        points = value.ToArray();
        GeometryChanged();
    }

    internal override Bounds ComputeBounds(in ColliderPlacement placement) => placement.BoundsOf(points, Offset);

    internal override Shape CreateShape(Vector2 signedScale)
    {
        var vertices = new Vertices(points.Length);
        foreach (var p in points) vertices.Add(((p + Offset) * signedScale).ToAether());
        return new ChainShape(vertices);
    }
}
