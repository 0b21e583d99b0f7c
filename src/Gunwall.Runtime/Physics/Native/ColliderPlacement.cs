using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// An object's world placement as a collider needs it: the body sits at <see cref="Position"/> turned by
/// <see cref="Rotation"/> degrees, and the shape is built from local points times <see cref="SignedScale"/>
/// (the scale, with x negated when the object faces left), matching <see cref="SceneObject.TransformPoint"/>.
/// </summary>
internal readonly record struct ColliderPlacement(Vector2 Position, float Rotation, Vector2 SignedScale)
{
    public static ColliderPlacement Of(SceneObject obj)
    {
        var scale = obj.Scale;
        if (obj.FacesLeft) scale.X = -scale.X;
        return new ColliderPlacement(obj.Position, obj.Rotation, scale);
    }

    public Vector2 ToWorld(Vector2 local) => Position + SceneObject.Rotate(local * SignedScale, Rotation);

    /// <summary>The bounds of local points, shifted by a local offset, placed in the world.</summary>
    public Bounds BoundsOf(ReadOnlySpan<Vector2> localPoints, Vector2 offset)
    {
        float radians = AetherConvert.ToRadians(Rotation);
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        Bounds bounds = default;
        for (int i = 0; i < localPoints.Length; i++)
        {
            var p = (localPoints[i] + offset) * SignedScale;
            var world = Position + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
            bounds = i == 0 ? new Bounds(world, world) : bounds.Encapsulate(world);
        }
        return bounds;
    }
}
