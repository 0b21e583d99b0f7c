using Gunwall.Runtime.Drawing;

namespace Gunwall.Art;

/// <summary>Cuts a square picture to a rounded tile with a rim, the shape desktops show icons in.</summary>
internal static class IconTile
{
    public static void CutRoundedTile(PixelCanvas canvas, float radius, float rimWidth, Color rim)
    {
        float half = canvas.Width / 2f;
        for (int y = 0; y < canvas.Height; y++)
        {
            for (int x = 0; x < canvas.Width; x++)
            {
                // Distance outside the rounded square, negative inside, measured from the pixel's centre.
                float dx = MathF.Max(MathF.Abs(x + 0.5f - half) - (half - radius), 0);
                float dy = MathF.Max(MathF.Abs(y + 0.5f - half) - (half - radius), 0);
                float outside = MathF.Sqrt(dx * dx + dy * dy) - radius;
                canvas.Blend(x, y, rim, Math.Clamp(outside + rimWidth + 0.5f, 0, 1));
                var withRim = canvas.GetPixel(x, y);
                float keep = Math.Clamp(0.5f - outside, 0, 1);
                canvas.SetPixel(x, y, new Color(withRim.R, withRim.G, withRim.B, (byte)(withRim.A * keep + 0.5f)));
            }
        }
    }
}
