using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Kit;

/// <summary>Whole-canvas steps the pictures share: trimming to what was drawn, tinting, recolouring.</summary>
internal static class CanvasTools
{
    /// <summary>
    /// Cuts the canvas down to its drawn pixels plus a margin and returns the pivot that keeps
    /// <paramref name="anchor"/> (canvas pixels) in place, in picture terms (0..1, y up).
    /// </summary>
    public static (PixelCanvas Canvas, Vector2 Pivot) Trim(PixelCanvas source, Vector2 anchor, int margin = 1)
    {
        var (x0, y0, x1, y1) = DrawnBounds(source);
        if (x1 < x0) return (new PixelCanvas(1, 1), new Vector2(0.5f, 0));
        x0 = Math.Max(0, x0 - margin);
        y0 = Math.Max(0, y0 - margin);
        x1 = Math.Min(source.Width - 1, x1 + margin);
        y1 = Math.Min(source.Height - 1, y1 + margin);
        var trimmed = new PixelCanvas(x1 - x0 + 1, y1 - y0 + 1);
        for (int y = 0; y < trimmed.Height; y++)
            for (int x = 0; x < trimmed.Width; x++) trimmed.SetPixel(x, y, source.GetPixel(x0 + x, y0 + y));
        var pivot = new Vector2((anchor.X - x0) / trimmed.Width, (y0 + trimmed.Height - anchor.Y) / trimmed.Height);
        return (trimmed, pivot);
    }

    /// <summary>Inclusive bounds of the pixels with any alpha; x1 &lt; x0 when nothing was drawn.</summary>
    public static (int X0, int Y0, int X1, int Y1) DrawnBounds(PixelCanvas canvas)
    {
        int x0 = canvas.Width, y0 = canvas.Height, x1 = -1, y1 = -1;
        var pixels = canvas.Pixels;
        for (int y = 0; y < canvas.Height; y++)
        {
            for (int x = 0; x < canvas.Width; x++)
            {
                if (pixels[y * canvas.Width + x].A == 0) continue;
                x0 = Math.Min(x0, x);
                x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y);
                y1 = Math.Max(y1, y);
            }
        }
        return (x0, y0, x1, y1);
    }

    /// <summary>Pulls every drawn pixel towards a colour, keeping its alpha; with keepInk the dark outline stays as it is.</summary>
    public static void Tint(PixelCanvas canvas, Color toward, float amount, bool keepInk = false)
    {
        for (int y = 0; y < canvas.Height; y++)
        {
            for (int x = 0; x < canvas.Width; x++)
            {
                var p = canvas.GetPixel(x, y);
                if (p.A == 0 || (keepInk && p.R + p.G + p.B < 200)) continue;
                var mixed = Color.Lerp(p, toward, amount);
                canvas.SetPixel(x, y, mixed with { A = p.A });
            }
        }
    }

    /// <summary>Scales every pixel's alpha.</summary>
    public static void Fade(PixelCanvas canvas, float alpha)
    {
        for (int y = 0; y < canvas.Height; y++)
        {
            for (int x = 0; x < canvas.Width; x++)
            {
                var p = canvas.GetPixel(x, y);
                if (p.A != 0) canvas.SetPixel(x, y, p with { A = (byte)(p.A * alpha + 0.5f) });
            }
        }
    }

    /// <summary>Clears pixels inside a disc, softly at its rim (holes, bites, breaks).</summary>
    public static void Erase(PixelCanvas canvas, Vector2 centre, float radius)
    {
        int x0 = Math.Max(0, (int)(centre.X - radius - 1)), x1 = Math.Min(canvas.Width - 1, (int)(centre.X + radius + 1));
        int y0 = Math.Max(0, (int)(centre.Y - radius - 1)), y1 = Math.Min(canvas.Height - 1, (int)(centre.Y + radius + 1));
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre);
                float keep = Math.Clamp(d - radius + 0.5f, 0f, 1f);
                var p = canvas.GetPixel(x, y);
                if (keep < 1f) canvas.SetPixel(x, y, keep <= 0f ? Color.Clear : p with { A = (byte)(p.A * keep) });
            }
        }
    }
}
