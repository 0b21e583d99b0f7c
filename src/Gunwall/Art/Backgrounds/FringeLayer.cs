/*
 * Paints the strip nearest the viewer on a canvas about 1.6 times too large, then shrinks it.
 * Paint lays down a band of earth with a wavy top, sets stones on it, then tufts over the stones,
 * so later shapes cover earlier ones. Stones and tufts draw from one random sequence, so an added
 * or removed draw alters everything placed after it.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Backgrounds;

/// <summary>The near layer: tufts, stones or snow lumps along the very bottom of the screen, in front of the field.</summary>
internal static class FringeLayer
{
    /// <summary>
    /// Width / PixelsPerUnit gives 512 / 40 = 12.8 units and Height gives 36 / 40 = 0.9, so these
    /// three must change together.
    /// </summary>
    public const int Width = 512;
    public const int Height = 36;
    public const float PixelsPerUnit = 40f;

    /// <summary>Drawn at this size, then shrunk to the picture's.</summary>
    const int DrawnWidth = 820, DrawnHeight = 58;

    public static PixelCanvas Paint(Theme theme, int seed)
    {
        var c = new PixelCanvas(DrawnWidth, DrawnHeight);
        var random = new SeededRandom(seed);
        var ground = Color.Lerp(theme.FieldBottom, theme.Tuft, 0.35f);
        var edge = new List<Vector2>();
        var ridge = new Ridge(seed, 9, 3, sharp: false);
        // The edge lies between y 38 and 46, as the ridge runs from 0 to 1. The step of 4 divides
        // 820, so the last point falls exactly on the right side, where the ridge has the same
        // height as at x 0.
        for (int x = 0; x <= DrawnWidth; x += 4) edge.Add(new Vector2(x, DrawnHeight - 12 - ridge.At(x / (float)DrawnWidth) * 8));
        edge.Add(new Vector2(DrawnWidth, DrawnHeight));
        edge.Add(new Vector2(0, DrawnHeight));
        c.FillPolygon(edge.ToArray(), ground);
        for (int i = 0; i < 9; i++)
        {
            // One stone per slot of about 91 pixels, shifted by up to 0.8 of a slot, which spreads
            // them without an even rhythm.
            float x = (i + random.Range(0f, 0.8f)) * DrawnWidth / 9;
            // Drawn outside the lambda so that each copy Wrapped asks for has the same size; the
            // tufts below do likewise.
            float size = random.Range(9f, 15f);
            Tiling.Wrapped(DrawnWidth, x, px => Stone(c, theme, new Vector2(px, DrawnHeight - 10), size));
        }
        for (int i = 0; i < 34; i++)
        {
            float x = (i + random.Range(0f, 0.9f)) * DrawnWidth / 34;
            float size = random.Range(18f, 36f);
            int blades = random.Range(4, 7);
            Tiling.Wrapped(DrawnWidth, x, px => Tuft(c, theme, new Vector2(px, DrawnHeight - 6), size, blades));
        }
        var shrunk = Resample.Shrink(c, Width, Height, wrap: true);
        // Grain comes after shrinking, which would otherwise average it away.
        Tiling.Grain(shrunk, seed + 1, 0.03f, 4);
        return shrunk;
    }

    static void Stone(PixelCanvas c, Theme theme, Vector2 foot, float size)
    {
        // Dark rim, body, then highlight to the upper left; y grows downwards, so negative offsets
        // lift the shapes.
        c.FillEllipse(foot + new Vector2(1, -size * 0.3f), new Vector2(size, size * 0.62f), Color.Lerp(theme.Stone, Color.Black, 0.35f));
        c.FillEllipse(foot + new Vector2(0, -size * 0.38f), new Vector2(size * 0.92f, size * 0.55f), theme.Stone);
        c.FillEllipse(foot + new Vector2(-size * 0.3f, -size * 0.6f), new Vector2(size * 0.35f, size * 0.18f), Color.Lerp(theme.Stone, Color.White, 0.35f));
    }

    static void Tuft(PixelCanvas c, Theme theme, Vector2 foot, float size, int blades)
    {
        // Snow lumps ignore the blade count, though Paint has drawn it anyway, which keeps the
        // random sequence alike for all sceneries.
        if (theme.Scenery == Scenery.SnowPines)
        {
            c.FillEllipse(foot + new Vector2(0, -size * 0.2f), new Vector2(size * 0.7f, size * 0.35f), theme.Tuft);
            c.FillEllipse(foot + new Vector2(-size * 0.1f, -size * 0.28f), new Vector2(size * 0.55f, size * 0.27f), theme.TuftLight);
            return;
        }
        for (int b = 0; b < blades; b++)
        {
            // Four blades lean by -0.36, -0.18, 0 and 0.18, fanning the clump out.
            float lean = (b - blades / 2f) * 0.18f;
            // (b * 7) % 3 runs 0, 1, 2, 0, so heights cycle through 0.7, 0.85 and 1 times size.
            var tip = foot + new Vector2(MathF.Sin(lean) * size * 0.9f + lean * 6, -size * (0.7f + 0.3f * ((b * 7) % 3) / 2f));
            var color = b % 2 == 0 ? theme.Tuft : theme.TuftLight;
            c.FillPolygon(new[] { foot + new Vector2(-2.5f + b * 1.5f - blades * 0.7f, 0), tip, foot + new Vector2(2.5f + b * 1.5f - blades * 0.7f, 0) }, color);
        }
    }
}
