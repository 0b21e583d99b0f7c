using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>A collider outlined by local points (shifted by <see cref="Collider.Offset"/>): an edge chain or a polygon.</summary>
public abstract class OutlineCollider : Collider
{
    Vector2[] points;

    private protected OutlineCollider(Vector2[] points) => this.points = points;

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params ReadOnlySpan<Vector2> value)
    {
        if (Refusal(value.Length) is { } why) throw new ArgumentException(why, nameof(value));
        points = value.ToArray();
        GeometryChanged();
    }

    /// <summary>Why an outline of <paramref name="count"/> points cannot be this shape; null when it can.</summary>
    private protected abstract string? Refusal(int count);

    internal override Bounds ComputeBounds(in ColliderPlacement placement) => placement.BoundsOf(points, Offset);

    /// <summary>The points in body space, scaled (a negative scale mirrors them).</summary>
    private protected Vertices ScaledVertices(Vector2 signedScale)
    {
        var vertices = new Vertices(points.Length);
        foreach (var p in points) vertices.Add(((p + Offset) * signedScale).ToAether());
        return vertices;
    }
}
