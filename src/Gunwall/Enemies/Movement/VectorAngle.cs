using System.Numerics;

namespace Gunwall.Enemies.Movement;

/// <summary>Angles for slope tests, in degrees, with the game's own degree-radian factor.</summary>
public static class VectorAngle
{
    public const float Deg2Rad = 0.01745329f;
    const float Rad2Deg = 57.29578f;

    /// <summary>The unsigned angle between two directions; 0 when either is (nearly) zero.</summary>
    public static float Between(Vector2 from, Vector2 to)
    {
        float denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f) return 0;
        float cos = Math.Clamp(Vector2.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(cos) * Rad2Deg;
    }

    /// <summary>+1 for zero and above, -1 below.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;
}
