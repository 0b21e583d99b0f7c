using System.Numerics;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>A straight cast: from <see cref="Origin"/> along a unit <see cref="Direction"/> for <see cref="Length"/>, turned by <see cref="Angle"/> radians.</summary>
internal readonly record struct CastPath(Vector2 Origin, Vector2 Direction, float Length, float Angle)
{
    public Vector2 End => Origin + Direction * Length;
}
