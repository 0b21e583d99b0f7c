/*
 * Draws gradients by working out a blend factor for each row, column or pixel. The linear fills
 * draw strips one pixel thick through FillRect, while the radial one blends single pixels inside
 * the area Bounds returns.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

public sealed partial class PixelCanvas
{
    /// <summary>Top colour on the first row, bottom colour on the last.</summary>
    public void FillVerticalGradient(int x, int y, int width, int height, Color top, Color bottom)
    {
        for (int row = 0; row < height; row++)
        {
            // Dividing by height - 1 lets the last row reach the bottom colour: row 2 of 5 gives
            // 0.5. A single row takes the top colour and avoids 0 / 0.
            float t = height == 1 ? 0f : row / (float)(height - 1);
            FillRect(x, y + row, width, 1, Color.Lerp(top, bottom, t));
        }
    }

    public void FillHorizontalGradient(int x, int y, int width, int height, Color left, Color right)
    {
        for (int column = 0; column < width; column++)
        {
            float t = width == 1 ? 0f : column / (float)(width - 1);
            FillRect(x + column, y, 1, height, Color.Lerp(left, right, t));
        }
    }

    /// <summary>Inner colour at the centre fading to the outer colour at the radius; nothing beyond it.</summary>
    public void FillRadialGradient(Vector2 center, float radius, Color inner, Color outer)
    {
        // The box is cut to the canvas and its upper ends are exclusive, so a circle wholly
        // outside leaves the loops empty.
        var (x0, y0, x1, y1) = Bounds(center, new Vector2(radius));
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                // Measures from the pixel's middle, not its corner.
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center);
                // Softens the rim over one pixel: with radius 10, distance 9.5 gives 1, 10 gives
                // 0.5 and 10.5 gives 0.
                float coverage = Math.Clamp(radius - distance + 0.5f, 0f, 1f);
                if (coverage > 0f) Blend(x, y, Color.Lerp(inner, outer, distance / radius), coverage);
            }
        }
    }

    (int X0, int Y0, int X1, int Y1) Bounds(Vector2 center, Vector2 extent) => (
        Math.Max(0, (int)MathF.Floor(center.X - extent.X - 1)),
        Math.Max(0, (int)MathF.Floor(center.Y - extent.Y - 1)),
        Math.Min(Width, (int)MathF.Ceiling(center.X + extent.X + 1)),
        Math.Min(Height, (int)MathF.Ceiling(center.Y + extent.Y + 1)));
}
