/*
 * Paints the horizon strip from back to front: far ridge, its props, near ridge, its props. The
 * near ridge thus covers the feet of whatever stands low on the far one. Line turns a ridge height
 * into a canvas y for both Fill and Props, so a ridge's two calls must get the same low and rise
 * or its props would float or sink. The canvas is shrunk at the end and grained at its final size.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Backgrounds;

/// <summary>The mid layer: two lines of hills along the horizon with the theme's trees, cacti or ruins on the nearer one.</summary>
internal static class HillLayer
{
    public const int Width = 512;
    public const int Height = 80;
    public const float PixelsPerUnit = 40f;

    /// <summary>Drawn at this size, then shrunk to the picture's.</summary>
    const int DrawnWidth = 640, DrawnHeight = 100;

    public static PixelCanvas Paint(Theme theme, int seed)
    {
        var c = new PixelCanvas(DrawnWidth, DrawnHeight);
        // The lowest frequency of 2 gives waves of 2, 4 and 7 per width; the front ridge gets 3, 5
        // and 8, so the two lines do not run parallel.
        var back = new Ridge(seed, 2, 3, sharp: false);
        var front = new Ridge(seed + 1, 3, 3, sharp: false);
        Fill(c, back, 34, 40, theme.HillBack);
        Props(c, theme, back, 34, 40, new SeededRandom(seed + 5), 0.7f, Color.Lerp(theme.HillBack, theme.Tree, 0.5f));
        Fill(c, front, 14, 30, theme.Hill);
        Props(c, theme, front, 14, 30, new SeededRandom(seed + 6), 1f, null);
        var shrunk = Resample.Shrink(c, Width, Height, wrap: true);
        Tiling.Grain(shrunk, seed + 9, 0.02f, 4);
        return shrunk;
    }

    /// <summary>
    /// With low 34 and rise 40, ridge height 0 gives y 66 and height 1 gives y 26, since y grows
    /// downwards.
    /// </summary>
    static float Line(Ridge ridge, float x, float low, float rise) => DrawnHeight - low - ridge.At(x / DrawnWidth) * rise;

    static void Fill(PixelCanvas c, Ridge ridge, float low, float rise, Color color)
    {
        var points = new List<Vector2>();
        for (int x = 0; x <= DrawnWidth; x += 4) points.Add(new Vector2(x, Line(ridge, x, low, rise)));
        points.Add(new Vector2(DrawnWidth, DrawnHeight));
        points.Add(new Vector2(0, DrawnHeight));
        c.FillPolygon(points.ToArray(), color);
    }

    static void Props(PixelCanvas c, Theme theme, Ridge ridge, float low, float rise, SeededRandom random, float scale, Color? tint)
    {
        int count = theme.Scenery switch { Scenery.Pines or Scenery.SnowPines => 26, Scenery.FewTrees => 5, Scenery.Cacti => 7, Scenery.Columns => 6, Scenery.DeadTrees => 6, Scenery.BurningHouses => 7, _ => 12 };
        // A tint replaces only the tree colours, so other colours, such as a burning house's
        // windows, stay as they are on both ridges.
        var look = tint is { } t ? theme with { Tree = t, TreeDark = Color.Lerp(t, theme.TreeDark, 0.4f) } : theme;
        for (int i = 0; i < count; i++)
        {
            float x = (i + random.Range(0f, 0.9f)) * DrawnWidth / count;
            float size = random.Range(22f, 34f) * scale * (theme.Scenery == Scenery.Columns ? 1.35f : 1f);
            int variant = i;
            // px may fall outside the canvas, and the double remainder brings it back: -10 becomes
            // 630. The extra 3 pixels sink the foot into the hill, so no gap shows on a slope.
            Tiling.Wrapped(DrawnWidth, x, px => SceneryShapes.Draw(c, look, new Vector2(px, Line(ridge, ((px % DrawnWidth) + DrawnWidth) % DrawnWidth, low, rise) + 3), size, variant));
        }
    }
}
