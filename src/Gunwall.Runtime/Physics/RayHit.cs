using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// The result of a ray, line or shape test. <see cref="Distance"/> runs along the cast from its origin;
/// <see cref="Fraction"/> is that distance over the cast's length. A miss is <see cref="None"/>.
/// </summary>
public readonly record struct RayHit(Vector2 Point, Vector2 Normal, float Distance, float Fraction, Collider? Collider)
{
    public static RayHit None => default;

    public bool Hit => Collider is not null;

    /// <summary>The hit collider's object.</summary>
    public SceneObject? Object => Collider?.Owner;
}
