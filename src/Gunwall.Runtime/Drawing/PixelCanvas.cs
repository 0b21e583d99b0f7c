namespace Gunwall.Runtime.Drawing;

/// <summary>
/// A CPU pixel buffer that start-up code draws pictures into. Pixel (0, 0) is the top-left; shape coordinates are
/// in pixels with pixel centres at +0.5. Everything blends source-over with straight alpha and uses only
/// arithmetic that gives the same bytes on every machine.
/// </summary>
public sealed partial class PixelCanvas
{
    readonly Color[] pixels;

    public PixelCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        pixels = new Color[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public ReadOnlySpan<Color> Pixels => pixels;

    public Color GetPixel(int x, int y) => pixels[y * Width + x];

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < (uint)Width && (uint)y < (uint)Height) pixels[y * Width + x] = color;
    }

    public void Clear(Color color) => Array.Fill(pixels, color);

    /// <summary>Blends a colour over one pixel, its alpha scaled by coverage (0..1); outside the canvas does nothing.</summary>
    public void Blend(int x, int y, Color color, float coverage = 1f)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || coverage <= 0f) return;
        ref var dst = ref pixels[y * Width + x];
        dst = Over(color, dst, Math.Min(coverage, 1f));
    }

    public void FillRect(int x, int y, int width, int height, Color color)
    {
        ClipSpan(ref x, ref width, Width);
        ClipSpan(ref y, ref height, Height);
        for (int py = y; py < y + height; py++)
            for (int px = x; px < x + width; px++) Blend(px, py, color);
    }

    public void StrokeRect(int x, int y, int width, int height, int thickness, Color color)
    {
        FillRect(x, y, width, thickness, color);
        FillRect(x, y + height - thickness, width, thickness, color);
        FillRect(x, y + thickness, thickness, height - 2 * thickness, color);
        FillRect(x + width - thickness, y + thickness, thickness, height - 2 * thickness, color);
    }

    /// <summary>Blends another canvas over this one with its top-left at (x, y).</summary>
    public void DrawCanvas(PixelCanvas source, int x, int y)
    {
        for (int sy = 0; sy < source.Height; sy++)
            for (int sx = 0; sx < source.Width; sx++) Blend(x + sx, y + sy, source.GetPixel(sx, sy));
    }

    internal static Color Over(Color src, Color dst, float coverage)
    {
        float sa = src.A / 255f * coverage;
        if (sa <= 0f) return dst;
        float da = dst.A / 255f;
        float outA = sa + da * (1f - sa);
        float dstWeight = da * (1f - sa);
        return new Color(
            Channel((src.R * sa + dst.R * dstWeight) / outA),
            Channel((src.G * sa + dst.G * dstWeight) / outA),
            Channel((src.B * sa + dst.B * dstWeight) / outA),
            Channel(outA * 255f));
    }

    static byte Channel(float value) => (byte)Math.Clamp((int)(value + 0.5f), 0, 255);

    static void ClipSpan(ref int start, ref int length, int limit)
    {
        if (start < 0)
        {
            length += start;
            start = 0;
        }
        length = Math.Min(length, limit - start);
        if (length < 0) length = 0;
    }
}
