/*
 * Spreads colour outwards from drawn pixels inside one rectangle of a larger image, one ring per
 * pass. Apply tracks which pixels have a usable colour in a mask local to the rectangle, and
 * TryAverage blends the usable neighbours of each remaining pixel.
 */
namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Gives fully transparent pixels the colour of their drawn neighbours (alpha stays 0), so bilinear filtering at a
/// shape's edge blends towards the shape's own colour instead of black.
/// </summary>
internal static class EdgeBleed
{
    const int Passes = 3;

    public static void Apply(Color[] pixels, int stride, PixelRect area)
    {
        var known = new bool[area.Width * area.Height];
        for (int y = 0; y < area.Height; y++)
            for (int x = 0; x < area.Width; x++) known[y * area.Width + x] = pixels[(area.Y + y) * stride + area.X + x].A > 0;
        var next = new bool[known.Length];
        for (int pass = 0; pass < Passes; pass++)
        {
            // Results go into a second mask so that pixels coloured in this pass do not feed
            // others in the same pass. The copy is needed because, after a swap, next holds the
            // older mask.
            Array.Copy(known, next, known.Length);
            for (int y = 0; y < area.Height; y++)
                for (int x = 0; x < area.Width; x++)
                    if (!known[y * area.Width + x] && TryAverage(pixels, stride, area, known, x, y, out var color))
                    {
                        pixels[(area.Y + y) * stride + area.X + x] = color;
                        next[y * area.Width + x] = true;
                    }
            (known, next) = (next, known);
        }
    }

    static bool TryAverage(Color[] pixels, int stride, PixelRect area, bool[] known, int x, int y, out Color color)
    {
        int r = 0, g = 0, b = 0, n = 0;
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int sx = x + dx, sy = y + dy;
                // The unsigned casts also catch -1, which becomes a huge number. Staying inside
                // the area keeps neighbouring slots' colours out.
                if ((uint)sx >= (uint)area.Width || (uint)sy >= (uint)area.Height || !known[sy * area.Width + sx]) continue;
                var c = pixels[(area.Y + sy) * stride + area.X + sx];
                r += c.R;
                g += c.G;
                b += c.B;
                n++;
            }
        color = n == 0 ? default : new Color((byte)(r / n), (byte)(g / n), (byte)(b / n), 0);
        return n > 0;
    }
}
