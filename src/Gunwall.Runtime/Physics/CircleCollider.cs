/*
 * Turns one radius and offset into world bounds and an Aether circle, both through ScaledRadius,
 * so they agree except where CreateShape raises a tiny radius to MinExtent.
 */
using System.Numerics;
using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Gunwall.Runtime.Physics;

/// <summary>A circle of <see cref="Radius"/> around <see cref="Collider.Offset"/>; a non-uniform scale uses its larger factor.</summary>
public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            GeometryChanged();
        }
    }

    /// <summary>
    /// Read from the built shape, so scale and the MinExtent floor are already included; 0 until a
    /// fixture is first built.
    /// </summary>
    internal override float OutlineRadius => Fixture?.Shape.Radius ?? 0f;

    internal override Bounds ComputeBounds(in ColliderPlacement placement)
    {
        float r = ScaledRadius(placement.SignedScale);
        return Bounds.FromCenterSize(placement.ToWorld(Offset), new Vector2(2 * r));
    }

    internal override Shape CreateShape(Vector2 signedScale) =>
        new CircleShape(MathF.Max(ScaledRadius(signedScale), ShapeLimits.MinExtent), ShapeLimits.Density)
        {
            Position = (Offset * signedScale).ToAether(),
        };

    /// <summary>
    /// Abs keeps mirroring from shrinking the circle: radius 0.5 at scale (-2, 1) gives 1.
    /// </summary>
    float ScaledRadius(Vector2 signedScale) => radius * MathF.Max(MathF.Abs(signedScale.X), MathF.Abs(signedScale.Y));
}
