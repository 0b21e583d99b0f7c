using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// An open chain of line segments through local points (shifted by <see cref="Collider.Offset"/>): ground with
/// slopes. It has no inside: both sides block, and a ray starting on either side hits it.
/// </summary>
public sealed class EdgeCollider() : OutlineCollider([new(-0.5f, 0f), new(0.5f, 0f)])
{
    private protected override string? Refusal(int count) => count < 2 ? $"an edge needs at least 2 points, not {count}" : null;

    internal override Shape CreateShape(Vector2 signedScale) => new ChainShape(ScaledVertices(signedScale));
}
