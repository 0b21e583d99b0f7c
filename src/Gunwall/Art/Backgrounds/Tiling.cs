using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Backgrounds;

/// <summary>Helpers that keep background layers seamless when they repeat side by side.</summary>
internal static class Tiling
{
    /// <summary>Draws something at x and again one width to either side, so what crosses an edge reappears at the other.</summary>
    public static void Wrapped(int width, float x, Action<float> draw)
    {
        draw(x - width);
        draw(x);
        draw(x + width);
    }

    /// <summary>Brightness grain in cells of the given size that repeats across the width (which the cell must divide).</summary>
    public static void Grain(PixelCanvas c, int seed, float amount, int cell)
    {
        int columns = c.Width / cell;
        for (int y = 0; y < c.Height; y++)
        {
            for (int x = 0; x < c.Width; x++)
            {
                var p = c.GetPixel(x, y);
                if (p.A == 0) continue;
                float fx = x / (float)cell, fy = y / (float)cell;
                int ix = (int)fx, iy = (int)fy;
                float tx = fx - ix, ty = fy - iy;
                float top = Lerp(Hash(seed, ix % columns, iy), Hash(seed, (ix + 1) % columns, iy), tx);
                float bottom = Lerp(Hash(seed, ix % columns, iy + 1), Hash(seed, (ix + 1) % columns, iy + 1), tx);
                float shift = (Lerp(top, bottom, ty) * 2 - 1) * amount * 255;
                c.SetPixel(x, y, new Color(Shift(p.R, shift), Shift(p.G, shift), Shift(p.B, shift), p.A));
            }
        }
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    static byte Shift(byte channel, float by) => (byte)Math.Clamp((int)(channel + by + 0.5f), 0, 255);

    static float Hash(int seed, int x, int y)
    {
        uint h = (uint)seed * 0x9E3779B1u ^ (uint)x * 0x85EBCA77u ^ (uint)y * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 0xFFFF) / 65535f;
    }
}
