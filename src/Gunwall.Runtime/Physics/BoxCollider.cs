/*
 * Derives a box's world bounds and its fixture polygon separately from size and offset, so a
 * resize must pass through GeometryChanged to rebuild a fixture in use.
 */
using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on <see cref="Collider.Offset"/>, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            GeometryChanged();
        }
    }

    internal override Bounds ComputeBounds(in ColliderPlacement placement)
    {
        var half = size * 0.5f;
        ReadOnlySpan<Vector2> corners = [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)];
        return placement.BoundsOf(corners, Offset);
    }

    internal override Shape CreateShape(Vector2 signedScale)
    {
        // Abs drops a mirrored scale's sign: size (2, 1) at scale (-1, 3) gives halves (1, 1.5),
        // and a zero size is raised to MinExtent.
        var half = Vector2.Max(Vector2.Abs(size * signedScale) * 0.5f, new Vector2(ShapeLimits.MinExtent));
        // Keeps the sign, so mirroring moves the offset across.
        var center = (Offset * signedScale).ToAether();
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, center, 0f), ShapeLimits.Density);
    }
}
