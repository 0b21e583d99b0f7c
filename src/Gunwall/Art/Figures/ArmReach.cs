using System.Numerics;

namespace Gunwall.Art.Figures;

/// <summary>Two-bone reach: the arm angles that put a hand on a point, the elbow bending down and back.</summary>
internal static class ArmReach
{
    public static (float Upper, float Fore) Solve(Vector2 shoulder, Vector2 target, float upper, float fore)
    {
        var to = target - shoulder;
        float distance = Math.Clamp(to.Length(), MathF.Abs(upper - fore) + 0.01f, upper + fore - 0.01f);
        float toward = MathF.Atan2(to.Y, to.X);
        float cosBend = (upper * upper + distance * distance - fore * fore) / (2 * upper * distance);
        float bend = MathF.Acos(Math.Clamp(cosBend, -1f, 1f));
        float upperAngle = toward - bend;
        var elbow = shoulder + new Vector2(MathF.Cos(upperAngle), MathF.Sin(upperAngle)) * upper;
        var rest = target - elbow;
        float foreAngle = MathF.Atan2(rest.Y, rest.X);
        return (upperAngle * 180f / MathF.PI, foreAngle * 180f / MathF.PI);
    }
}
