using System.Numerics;

namespace Gunwall.Runtime.Physics;

/// <summary>An axis-aligned rectangle in world units.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds FromCenterSize(Vector2 center, Vector2 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => (Max - Min) * 0.5f;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The same centre with the size grown by <paramref name="amount"/> (half on each side); negative shrinks.</summary>
    public Bounds Expanded(float amount) => new(Min - new Vector2(amount * 0.5f), Max + new Vector2(amount * 0.5f));

    /// <summary>The smallest bounds holding both.</summary>
    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest bounds holding these and the point.</summary>
    public Bounds Encapsulate(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));
}
