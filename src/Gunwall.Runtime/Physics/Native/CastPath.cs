using System.Numerics;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>A straight cast: from <see cref="Origin"/> along a unit <see cref="Direction"/> for <see cref="Length"/>, turned by <see cref="Angle"/> radians.</summary>
internal readonly record struct CastPath(Vector2 Origin, Vector2 Direction, float Length, float Angle)
{
    public Vector2 End => Origin + Direction * Length;

    /// <summary>
    /// Whether a shape of half-size <paramref name="extents"/> swept along the path can touch the box, and the
    /// distance where it would first enter the box grown by the extents (a cheap bound before the exact sweep).
    /// </summary>
    public bool MayTouch(Vector2 min, Vector2 max, Vector2 extents, out float entry)
    {
        float near = 0f, far = Length;
        entry = 0f;
        for (int axis = 0; axis < 2; axis++)
        {
            float o = Origin[axis], d = Direction[axis];
            float lo = min[axis] - extents[axis], hi = max[axis] + extents[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        entry = near;
        return true;
    }
}
