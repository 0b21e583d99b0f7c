using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// A convex polygon of 3 to 8 local points (shifted by <see cref="Collider.Offset"/>); the convex hull of
/// the points is used, in any winding order. Concave outlines need several polygon colliders.
/// </summary>
public sealed class PolygonCollider() : OutlineCollider([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)])
{
    public const int MaxPoints = 8;

    private protected override string? Refusal(int count) => count is < 3 or > MaxPoints ? $"a polygon needs 3 to {MaxPoints} points, not {count}" : null;

    internal override Shape CreateShape(Vector2 signedScale) => new PolygonShape(ScaledVertices(signedScale), ShapeLimits.Density);
}
