using System.Numerics;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>Vectors equal within a distance, for positions that come out of a simulation.</summary>
public sealed class ApproximateVectors(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

    public int GetHashCode(Vector2 obj) => 0;
}
