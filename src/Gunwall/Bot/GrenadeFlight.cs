using System.Numerics;

namespace Gunwall.Bot;

/// <summary>
/// Where the gunner's grenade goes off: it leaves the throw point at a fixed velocity, falls under gravity and
/// blows up once it is a set height below where it started, so its landing point is known before the throw.
/// </summary>
/// <param name="Velocity">The throw's velocity in world units per second.</param>
/// <param name="Gravity">The vertical acceleration, negative downwards.</param>
/// <param name="BlowBelow">How far below the throw point it goes off (negative).</param>
/// <param name="Radius">The blast's radius.</param>
public readonly record struct GrenadeFlight(Vector2 Velocity, float Gravity, float BlowBelow, float Radius)
{
    public bool Known => Radius > 0 && Gravity < 0;

    /// <summary>Seconds from the throw to the blast: the later root of y(t) = BlowBelow.</summary>
    public float Seconds
    {
        get
        {
            if (!Known) return float.PositiveInfinity;
            float discriminant = Velocity.Y * Velocity.Y + 2 * Gravity * BlowBelow;
            return discriminant < 0 ? float.PositiveInfinity : (-Velocity.Y - MathF.Sqrt(discriminant)) / Gravity;
        }
    }

    public Vector2 BlastFrom(Vector2 throwPoint) => throwPoint + new Vector2(Velocity.X * Seconds, BlowBelow);
}
