/*
 * Paints an undamaged wall and holds the block, battlement, edge and rivet helpers that its
 * materials share. Draw picks the style and the material by step, then lays Edges over the result
 * and adds noise last, so the grain covers the shading too. Bricks takes its own seed, so a given
 * call repeats the same pattern each time.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Fortress;

/// <summary>Draws an intact wall of a step: wooden palisade, stone, or iron-clad stone.</summary>
internal static partial class WallMaterials
{
    public static void Draw(PixelCanvas c, int step)
    {
        // The lookup throws for a step outside 0 to 2 before anything is drawn, so the default
        // case below only ever means step 2.
        var style = WallStyle.Steps[step];
        switch (step)
        {
            case 0: Palisade(c, style); break;
            case 1: Stone(c, style); break;
            default: Iron(c, style); break;
        }
        Edges(c, style);
        c.AddNoise(17 + step, 0.035f, 2);
    }

    /// <summary>Blocks in staggered rows over a rectangle, each with a light top and a dark underside.</summary>
    static void Bricks(PixelCanvas c, int x0, int y0, int x1, int y1, int width, int height, WallStyle style, int seed)
    {
        c.FillRect(x0, y0, x1 - x0, y1 - y0, style.Gap);
        var random = new Gunwall.Runtime.Common.SeededRandom(seed);
        for (int row = 0; y0 + row * height < y1; row++)
        {
            int y = y0 + row * height;
            int shift = row % 2 == 0 ? 0 : width / 2;
            // Odd rows start half a block to the left and are clipped to the rectangle. For x 0 to
            // 34 and width 20, an even row's faces are 18 and 12 wide, an odd row's 8, 18 and 2.
            for (int x = x0 - shift; x < x1; x += width)
            {
                int bx = Math.Max(x0, x) + 1, bw = Math.Min(x1, x + width) - bx - 1;
                int bh = Math.Min(y1, y + height) - y - 2;
                // Slivers are skipped before any random draw, so only painted blocks advance the
                // sequence.
                if (bw <= 0 || bh <= 0) continue;
                var face = Color.Lerp(style.Face, random.Chance(0.5f) ? style.Light : style.Dark, random.Range(0f, 0.25f));
                c.FillRect(bx, y + 1, bw, bh, face);
                c.FillRect(bx, y + 1, bw, 2, Color.Lerp(face, style.Light, 0.6f));
                c.FillRect(bx, y + bh - 1, bw, 2, Color.Lerp(face, style.Dark, 0.6f));
            }
        }
    }

    /// <summary>Battlement blocks jutting towards the enemy, lit from above.</summary>
    static void Merlons(PixelCanvas c, WallStyle style, Action<int, int, int, int> fill)
    {
        for (int i = 0; i < WallShape.MerlonCount; i++)
        {
            int top = WallShape.MerlonTop(i);
            int x = WallShape.ParapetRight - 2, w = WallShape.MerlonRight - x;
            c.FillRect(x + 3, top + 4, w, WallShape.MerlonHeight, Palette.Ink.WithAlpha(0.35f));
            c.FillRect(x, top, w, WallShape.MerlonHeight, Palette.Ink);
            // The callback gets the area inside a 2 pixel ink border, 26 by 32. The strips that
            // follow go over whatever it paints, the right-hand one last so that it covers their
            // ends.
            fill(x + 2, top + 2, w - 4, WallShape.MerlonHeight - 4);
            c.FillRect(x + 2, top + 2, w - 4, 3, style.Light);
            c.FillRect(x + 2, top + WallShape.MerlonHeight - 6, w - 4, 4, style.Dark);
            c.FillRect(x + w - 6, top + 2, 4, WallShape.MerlonHeight - 4, Color.Lerp(style.Dark, style.Face, 0.3f));
        }
    }

    static void Edges(PixelCanvas c, WallStyle style)
    {
        // The walkway's inner edge and the foot of the parapet cast a little shade.
        c.FillRect(WallShape.BackRight, 0, 3, WallShape.Height, Palette.Ink.WithAlpha(0.8f));
        c.FillRect(WallShape.BackRight + 3, 0, 5, WallShape.Height, Palette.Ink.WithAlpha(0.18f));
        c.FillRect(WallShape.WalkRight - 6, 0, 6, WallShape.Height, Palette.Ink.WithAlpha(0.22f));
        c.FillRect(WallShape.WalkRight, 0, 2, WallShape.Height, Palette.Ink);
        // This line falls on the battlements' own left ink border at x 116, so it leaves their
        // faces uncovered.
        c.FillRect(WallShape.ParapetRight - 2, 0, 2, WallShape.Height, Palette.Ink);
        c.FillRect(WallShape.WalkRight + 2, 0, 3, WallShape.Height, style.Light.WithAlpha(0.6f));
    }

    static void Rivet(PixelCanvas c, float x, float y, WallStyle style)
    {
        c.FillCircle(new Vector2(x, y), 2.2f, style.Dark);
        // The highlight sits half a pixel up and left, leaving a dark crescent at the lower right.
        c.FillCircle(new Vector2(x - 0.5f, y - 0.5f), 1.3f, style.Light);
    }
}
