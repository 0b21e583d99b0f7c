using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Kit;

/// <summary>
/// Draws on a canvas in figure coordinates (y up, x forward) through a stack of transforms, so a limb or a
/// whole body can be turned about a joint. "Inked" shapes get a dark rim first, which gives the cartoon outline.
/// </summary>
internal sealed partial class Sketch
{
    public const float InkWidth = 2.2f;
    const int RoundSteps = 28;

    readonly Stack<Matrix3x2> saved = new();
    Matrix3x2 current;

    /// <param name="origin">Where the figure's (0, 0) lands on the canvas, in canvas pixels.</param>
    /// <param name="mirror">Draws forward as canvas left (enemies walk towards the wall at the left).</param>
    public Sketch(PixelCanvas canvas, Vector2 origin, bool mirror = false, float scale = 1f)
    {
        Canvas = canvas;
        current = Matrix3x2.CreateScale(mirror ? -scale : scale, -scale) * Matrix3x2.CreateTranslation(origin);
    }

    public PixelCanvas Canvas { get; }

    public Color InkColor { get; set; } = Palette.Ink;

    float Scale => MathF.Sqrt(MathF.Abs(current.GetDeterminant()));

    public void Push() => saved.Push(current);

    public void Pop() => current = saved.Pop();

    /// <summary>Turns what follows by degrees (counter-clockwise, as drawn before mirroring) about a point.</summary>
    public void Rotate(float degrees, Vector2 about) =>
        current = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, about) * current;

    public void Translate(Vector2 by) => current = Matrix3x2.CreateTranslation(by) * current;

    public void ScaleBy(Vector2 factor, Vector2 about) => current = Matrix3x2.CreateScale(factor, about) * current;

    public Vector2 Map(Vector2 p) => Vector2.Transform(p, current);

    public void Stick(Vector2 a, Vector2 b, float width, Color color) =>
        Canvas.DrawLine(Map(a), Map(b), width * Scale, color);

    public void InkStick(Vector2 a, Vector2 b, float width, Color color)
    {
        Stick(a, b, width + 2 * InkWidth, InkColor);
        Stick(a, b, width, color);
    }

    public void Disc(Vector2 centre, float radius, Color color) => Oval(centre, new Vector2(radius), 0, color);

    public void InkDisc(Vector2 centre, float radius, Color color)
    {
        Disc(centre, radius + InkWidth, InkColor);
        Disc(centre, radius, color);
    }

    public void Oval(Vector2 centre, Vector2 radii, float degrees, Color color) => Shape(color, OvalPoints(centre, radii, degrees));

    public void InkOval(Vector2 centre, Vector2 radii, float degrees, Color color)
    {
        Oval(centre, radii + new Vector2(InkWidth), degrees, InkColor);
        Oval(centre, radii, degrees, color);
    }

    public void Shape(Color color, params Vector2[] points)
    {
        var mapped = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) mapped[i] = Map(points[i]);
        Canvas.FillPolygon(mapped, color);
    }

    /// <summary>A polygon with a dark rim drawn around its edges.</summary>
    public void InkShape(Color color, params Vector2[] points)
    {
        for (int i = 0; i < points.Length; i++) Stick(points[i], points[(i + 1) % points.Length], 2 * InkWidth, InkColor);
        Shape(color, points);
    }

    public void Ring(Vector2 centre, float radius, float width, Color color)
    {
        var points = OvalPoints(centre, new Vector2(radius), 0);
        for (int i = 0; i < points.Length; i++) Stick(points[i], points[(i + 1) % points.Length], width, color);
    }

    /// <summary>A box from its centre, size and turn.</summary>
    public void Box(Vector2 centre, Vector2 size, float degrees, Color color) => Shape(color, BoxPoints(centre, size, degrees));

    public void InkBox(Vector2 centre, Vector2 size, float degrees, Color color) => InkShape(color, BoxPoints(centre, size, degrees));

    public static Vector2[] OvalPoints(Vector2 centre, Vector2 radii, float degrees)
    {
        var points = new Vector2[RoundSteps];
        float turn = degrees * MathF.PI / 180f;
        for (int i = 0; i < RoundSteps; i++)
        {
            float a = i * 2 * MathF.PI / RoundSteps;
            points[i] = centre + Turn(new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y), turn);
        }
        return points;
    }

    static Vector2[] BoxPoints(Vector2 centre, Vector2 size, float degrees)
    {
        float turn = degrees * MathF.PI / 180f;
        var h = size * 0.5f;
        return
        [
            centre + Turn(new Vector2(-h.X, -h.Y), turn), centre + Turn(new Vector2(h.X, -h.Y), turn),
            centre + Turn(new Vector2(h.X, h.Y), turn), centre + Turn(new Vector2(-h.X, h.Y), turn),
        ];
    }

    public static Vector2 Turn(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>The point at a distance along a direction given in degrees (0 forward, 90 up).</summary>
    public static Vector2 Reach(Vector2 from, float degrees, float length) =>
        from + Turn(new Vector2(length, 0), degrees * MathF.PI / 180f);
}
