using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Kit;

internal sealed partial class Sketch
{
    const int CapSteps = 10;

    /// <summary>The hull of two discs: a limb or trunk that narrows from one end to the other.</summary>
    public void Taper(Vector2 a, float radiusA, Vector2 b, float radiusB, Color color) => Shape(color, TaperPoints(a, radiusA, b, radiusB));

    public void InkTaper(Vector2 a, float radiusA, Vector2 b, float radiusB, Color color)
    {
        Taper(a, radiusA + InkWidth, b, radiusB + InkWidth, InkColor);
        Taper(a, radiusA, b, radiusB, color);
    }

    static Vector2[] TaperPoints(Vector2 a, float ra, Vector2 b, float rb)
    {
        var along = b - a;
        float angle = along.LengthSquared() < 1e-6f ? 0 : MathF.Atan2(along.Y, along.X);
        var points = new Vector2[2 * (CapSteps + 1)];
        // Half a circle round b's far side, then half round a's.
        for (int i = 0; i <= CapSteps; i++)
        {
            float t = angle - MathF.PI / 2 + MathF.PI * i / CapSteps;
            points[i] = b + new Vector2(MathF.Cos(t), MathF.Sin(t)) * rb;
            float u = angle + MathF.PI / 2 + MathF.PI * i / CapSteps;
            points[CapSteps + 1 + i] = a + new Vector2(MathF.Cos(u), MathF.Sin(u)) * ra;
        }
        return points;
    }
}
