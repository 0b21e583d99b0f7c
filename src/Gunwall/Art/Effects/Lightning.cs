/*
 * Draws the four frames of a lightning strike, each in a coordinate system whose origin is the
 * point where the bolt meets the ground. Frame builds a zigzag with Path, lays two soft glows
 * under it, adds branches and a ground flash to the two bright frames, and strokes the solid core
 * last so that it stays on top. Paint trims the frames around that same ground point.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Effects;

/// <summary>A bolt from the sky to the ground in four frames: the faint leader, two bright strikes with branches, the afterglow.</summary>
internal static class Lightning
{
    const int Width = 110;
    const int Height = 356;

    public static void Paint(ArtShelf shelf)
    {
        var frames = new (PixelCanvas, Vector2)[4];
        for (int i = 0; i < frames.Length; i++) frames[i] = CanvasTools.Trim(Frame(i), new Vector2(Width / 2f, Height - 8));
        shelf.AddFrames(ArtNames.Lightning, frames, 100f);
    }

    static PixelCanvas Frame(int index)
    {
        var c = new PixelCanvas(Width, Height);
        var s = new Sketch(c, new Vector2(Width / 2f, Height - 8));
        // Frames 0, 1 and 3 share a seed and so the same path; frame 2 takes another, which makes
        // the second strike jump to a new course.
        var path = Path(new SeededRandom(index == 2 ? 23 : 11));
        float strength = index switch { 0 => 0.35f, 1 => 1f, 2 => 1f, _ => 0.45f };
        float core = index switch { 0 => 2f, 3 => 3f, _ => 5f };
        Glow(c, path, core + 18, 0.22f * strength);
        Glow(c, path, core + 8, 0.5f * strength);
        if (index is 1 or 2)
        {
            var random = new SeededRandom(index * 5);
            for (int b = 0; b < 3; b++)
            {
                // Branches leave from points 3, 7 and 11 of the 17 on the path, to alternating
                // sides. More branches or fewer steps must keep this index inside the path.
                int from = 3 + b * 4;
                var branch = Branch(path[from], random, b % 2 == 0 ? 1 : -1);
                Glow(c, branch, 8, 0.45f);
                Stroke(s, branch, 2.2f, Palette.Bolt);
            }
            s.Oval(new Vector2(0, 4), new Vector2(40, 9), 0, Palette.Bolt.WithAlpha(0.45f));
            s.Oval(new Vector2(0, 4), new Vector2(18, 5), 0, Color.White.WithAlpha(0.9f));
        }
        Stroke(s, path, core, index == 0 ? Palette.Bolt.WithAlpha(0.7f) : Color.White);
        return c;
    }

    static Vector2[] Path(SeededRandom random)
    {
        const int Steps = 16;
        var points = new Vector2[Steps + 1];
        float x = random.Range(-14f, 14f);
        for (int i = 0; i <= Steps; i++)
        {
            float y = Height - 14 - i * (Height - 14) / (float)Steps;
            // The last point is forced to x 0, so the bolt lands on the origin wherever it has
            // wandered.
            points[i] = new Vector2(i == Steps ? 0 : x, y);
            // Keeps the path within 37 pixels of the middle, leaving 18 at each side for the glow.
            x = Math.Clamp(x + random.Range(-22f, 22f), -Width / 2f + 18, Width / 2f - 18);
        }
        return points;
    }

    static Vector2[] Branch(Vector2 from, SeededRandom random, int side)
    {
        var points = new Vector2[4];
        points[0] = from;
        for (int i = 1; i < points.Length; i++)
            points[i] = points[i - 1] + new Vector2(side * random.Range(6f, 14f), -random.Range(14f, 24f));
        return points;
    }

    /// <summary>A see-through stroke drawn whole, so its segments do not darken where they overlap.</summary>
    static void Glow(PixelCanvas target, Vector2[] path, float width, float alpha)
    {
        var layer = new PixelCanvas(target.Width, target.Height);
        // This origin must match the one in Frame, or the glow would slide away from the core.
        Stroke(new Sketch(layer, new Vector2(Width / 2f, Height - 8)), path, width, Palette.BoltGlow);
        CanvasTools.Fade(layer, alpha);
        target.DrawCanvas(layer, 0, 0);
    }

    static void Stroke(Sketch s, Vector2[] path, float width, Color color)
    {
        // Joins neighbouring points, so a path of 17 gives 16 sticks, and one with fewer than two
        // points draws nothing.
        for (int i = 0; i + 1 < path.Length; i++) s.Stick(path[i], path[i + 1], width, color);
    }
}
