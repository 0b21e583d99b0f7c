/*
 * Draws soft-edged shapes by distance: each method walks the pixel box it gets from Bounds,
 * measures how far a pixel's centre lies from the shape's edge, and passes the result to Blend as
 * coverage. Coverage is 0.5 on the edge itself and reaches 1 half a pixel inside and 0 half a
 * pixel outside; for unequal radii the ellipse only approximates this.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

public sealed partial class PixelCanvas
{
    /// <summary>A disc with a one-pixel soft edge.</summary>
    public void FillCircle(Vector2 center, float radius, Color color) => FillEllipse(center, new Vector2(radius), color);

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
        // Also keeps the divisions by the radii below from dividing by zero.
        if (radii.X <= 0 || radii.Y <= 0) return;
        // The distance d is relative, 1 on the edge, so this scales it back to pixels. For a
        // circle of radius 10, a centre 10.25 away has d = 1.025 and coverage -0.25 + 0.5 = 0.25.
        float edgeScale = Math.Min(radii.X, radii.Y);
        var (x0, y0, x1, y1) = Bounds(center, radii);
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                float dx = (x + 0.5f - center.X) / radii.X, dy = (y + 0.5f - center.Y) / radii.Y;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                Blend(x, y, color, Math.Clamp((1f - d) * edgeScale + 0.5f, 0f, 1f));
            }
        }
    }

    /// <summary>A ring of the given thickness centred on the radius.</summary>
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color)
    {
        float half = thickness * 0.5f;
        var (x0, y0, x1, y1) = Bounds(center, new Vector2(radius + half));
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center);
                // With radius 10 and thickness 4, a centre 12.25 away is 2.25 from the middle of
                // the ring, giving 2 - 2.25 + 0.5 = 0.25.
                Blend(x, y, color, Math.Clamp(half - MathF.Abs(d - radius) + 0.5f, 0f, 1f));
            }
        }
    }

    /// <summary>A line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        float half = thickness * 0.5f;
        var min = Vector2.Min(from, to) - new Vector2(half);
        var max = Vector2.Max(from, to) + new Vector2(half);
        var (x0, y0, x1, y1) = Bounds((min + max) * 0.5f, (max - min) * 0.5f);
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Clamping t picks the nearest point on the segment, which rounds the ends. Equal
                // end points use t = 0, avoiding 0/0, and draw a dot.
                float t = lengthSquared == 0 ? 0 : Math.Clamp(Vector2.Dot(p - from, along) / lengthSquared, 0f, 1f);
                float d = Vector2.Distance(p, from + along * t);
                Blend(x, y, color, Math.Clamp(half - d + 0.5f, 0f, 1f));
            }
        }
    }
}
