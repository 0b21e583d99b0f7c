/*
 * Packs pictures into left-to-right rows of a fixed width and draws them on one canvas. Lay works
 * in two passes, because the canvas height is known only once the last row is placed: the first
 * pass records positions, the second draws. Checker has to run between them, since it overwrites
 * each pixel of the sheet.
 */
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Tests.Art;

/// <summary>Lays pictures out in rows on a checkered backdrop, each with a small pivot mark, for looking at.</summary>
public static class ContactSheet
{
    const int Gap = 6;

    public static PixelCanvas Lay(IEnumerable<Picture> pictures, int width, float scale = 1f)
    {
        var placed = new List<(Picture Picture, int X, int Y)>();
        int x = Gap, y = Gap, rowHeight = 0;
        foreach (var p in pictures)
        {
            int w = (int)(p.Width * scale), h = (int)(p.Height * scale);
            // A picture wraps when it and its right gap would pass the edge. With width 100 and
            // pictures 40 wide, the second ends at 52 + 40 + 6 = 98 and fits, while the third
            // would need 144 and wraps. The x > Gap test leaves a picture wider than the sheet at
            // the start of its row instead of opening an empty row above it.
            if (x + w + Gap > width && x > Gap)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            placed.Add((p, x, y));
            x += w + Gap;
            rowHeight = Math.Max(rowHeight, h);
        }
        // With no pictures this still gives a sheet 12 pixels high, the two gaps.
        var sheet = new PixelCanvas(width, y + rowHeight + Gap);
        Checker(sheet);
        foreach (var (p, px, py) in placed)
        {
            Compositor.Blit(sheet, p, px, py, scale);
            // Pivot Y is measured from the bottom and canvas rows from the top, hence 1 - Y. A
            // pivot of Y 0 puts the mark on the row just below the picture, inside the gap.
            int pivotX = px + (int)(p.Pivot.X * p.Width * scale), pivotY = py + (int)((1 - p.Pivot.Y) * p.Height * scale);
            sheet.SetPixel(pivotX, pivotY, Color.Magenta);
            sheet.SetPixel(pivotX - 1, pivotY, Color.Magenta);
            sheet.SetPixel(pivotX + 1, pivotY, Color.Magenta);
        }
        return sheet;
    }

    static void Checker(PixelCanvas sheet)
    {
        var a = new Color(120, 124, 130);
        var b = new Color(150, 154, 160);
        // Integer division makes 16-pixel tiles: (0, 0) and (16, 16) get the first grey, (16, 0)
        // the second.
        for (int y = 0; y < sheet.Height; y++)
            for (int x = 0; x < sheet.Width; x++) sheet.SetPixel(x, y, ((x / 16) + (y / 16)) % 2 == 0 ? a : b);
    }
}
