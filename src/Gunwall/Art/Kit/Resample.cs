using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Kit;

/// <summary>
/// Shrinks a canvas by averaging the source pixels each destination pixel covers (alpha-weighted, so see-through
/// edges do not darken). With wrap, boxes at the left and right edges borrow from the other side, keeping a
/// repeating layer seamless.
/// </summary>
internal static class Resample
{
    public static PixelCanvas Shrink(PixelCanvas source, int width, int height, bool wrap = false)
    {
        var result = new PixelCanvas(width, height);
        float sx = source.Width / (float)width, sy = source.Height / (float)height;
        for (int y = 0; y < height; y++)
        {
            float y0 = y * sy, y1 = y0 + sy;
            for (int x = 0; x < width; x++)
            {
                float x0 = x * sx, x1 = x0 + sx;
                float r = 0, g = 0, b = 0, a = 0, area = 0;
                for (int py = (int)y0; py < MathF.Ceiling(y1) && py < source.Height; py++)
                {
                    float wy = MathF.Min(y1, py + 1) - MathF.Max(y0, py);
                    for (int px = (int)x0; px < MathF.Ceiling(x1); px++)
                    {
                        float wx = MathF.Min(x1, px + 1) - MathF.Max(x0, px);
                        int column = wrap ? px % source.Width : Math.Min(px, source.Width - 1);
                        var p = source.GetPixel(column, py);
                        float w = wx * wy, pa = p.A * w;
                        r += p.R * pa;
                        g += p.G * pa;
                        b += p.B * pa;
                        a += pa;
                        area += w;
                    }
                }
                if (a <= 0) continue;
                result.SetPixel(x, y, new Color(Byte(r / a), Byte(g / a), Byte(b / a), Byte(a / area)));
            }
        }
        return result;
    }

    static byte Byte(float v) => (byte)Math.Clamp((int)(v + 0.5f), 0, 255);
}
