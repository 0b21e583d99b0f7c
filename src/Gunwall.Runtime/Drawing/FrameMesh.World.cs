/*
 * Places world-space sprites and rectangles for the frame being built. A local box in world units
 * goes through ToScreen, which scales, rotates and projects it to four corners in design pixels. A
 * quad whose bounds miss the design screen is dropped, and the rest go to AddQuad or AddSolid with
 * clip 0, meaning unclipped. The camera is read from the list field, so Build has to set that
 * first.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

internal sealed partial class FrameMesh
{
    void AddSprite(in DrawItem item)
    {
        var picture = item.Picture!;
        var size = picture.WorldSize;
        var pivot = picture.Pivot;
        // The box is laid out around the pivot at the local origin: pivot (0.5, 0) and size 2x1
        // give left -1, right 1, bottom 0, top 1.
        float left = -pivot.X * size.X, right = (1 - pivot.X) * size.X;
        float bottom = -pivot.Y * size.Y, top = (1 - pivot.Y) * size.Y;
        var position = ToScreen(item.A, item.B, item.Rotation, left, right, bottom, top);
        if (IsOffScreen(position)) return;
        var uv = Quad.Texels(picture.Region);
        if (item.TextureOffset == Vector2.Zero)
        {
            AddQuad(picture.Atlas, 0, position, uv, item.Color);
            return;
        }
        // The picture repeats inside its rect: up to four cells, split where the scrolled edge wraps.
        float ox = Fraction(item.TextureOffset.X), oy = Fraction(item.TextureOffset.Y);
        // With ox = 0.25, column 0 fills 0..0.75 of the rect from texture 0.25..1, and column 1
        // fills 0.75..1 from texture 0..0.25. A zero offset on an axis needs one cell, since the
        // second would have no width.
        for (int column = 0; column < (ox == 0 ? 1 : 2); column++)
        {
            float s0 = column == 0 ? 0 : 1 - ox, s1 = column == 0 ? 1 - ox : 1;
            float u0 = column == 0 ? ox : 0, u1 = column == 0 ? 1 : ox;
            for (int row = 0; row < (oy == 0 ? 1 : 2); row++)
            {
                // Rows count upwards from the bottom, as texture offsets do.
                float t0 = row == 0 ? 0 : 1 - oy, t1 = row == 0 ? 1 - oy : 1;
                float v0 = row == 0 ? oy : 0, v1 = row == 0 ? 1 : oy;
                // Row fractions grow upwards but the quads start at their top-left corner, so both
                // ranges are flipped with 1 - t and 1 - v.
                AddQuad(picture.Atlas, 0, position.Cell(s0, 1 - t1, s1, 1 - t0), uv.Cell(u0, 1 - v1, u1, 1 - v0), item.Color);
            }
        }
    }

    void AddWorldRect(in DrawItem item)
    {
        var half = item.B * 0.5f;
        var position = ToScreen(item.A, Vector2.One, 0, -half.X, half.X, -half.Y, half.Y);
        if (!IsOffScreen(position)) AddSolid(0, position, item.Color);
    }

    /// <summary>Corners of a local box (world units, y up) placed, rotated and scaled, in design pixels.</summary>
    Quad ToScreen(Vector2 origin, Vector2 scale, float rotationDegrees, float left, float right, float bottom, float top)
    {
        float radians = rotationDegrees * (MathF.PI / 180f);
        float cos = rotationDegrees == 0 ? 1 : MathF.Cos(radians), sin = rotationDegrees == 0 ? 0 : MathF.Sin(radians);
        var camera = list.Camera;
        var upp = camera.UnitsPerPixel;
        var centre = new Vector2(DesignScreen.Width * 0.5f, DesignScreen.Height * 0.5f);
        var offset = origin - camera.Position;
        Vector2 Place(float x, float y)
        {
            x *= scale.X;
            y *= scale.Y;
            float wx = offset.X + x * cos - y * sin, wy = offset.Y + x * sin + y * cos;
            // World y points up and design y down, hence the minus; the camera position lands on
            // the screen centre.
            return new Vector2(centre.X + wx / upp.X, centre.Y - wy / upp.Y);
        }
        return new Quad(Place(left, top), Place(left, bottom), Place(right, bottom), Place(right, top));
    }

    /// <summary>
    /// Compares the bounding box of the corners, so a rotated quad near a screen corner may be kept
    /// although nothing of it shows. Touching an edge counts as on screen.
    /// </summary>
    static bool IsOffScreen(in Quad q)
    {
        float minX = MathF.Min(MathF.Min(q.P0.X, q.P1.X), MathF.Min(q.P2.X, q.P3.X));
        float maxX = MathF.Max(MathF.Max(q.P0.X, q.P1.X), MathF.Max(q.P2.X, q.P3.X));
        float minY = MathF.Min(MathF.Min(q.P0.Y, q.P1.Y), MathF.Min(q.P2.Y, q.P3.Y));
        float maxY = MathF.Max(MathF.Max(q.P0.Y, q.P1.Y), MathF.Max(q.P2.Y, q.P3.Y));
        return maxX < 0 || minX > DesignScreen.Width || maxY < 0 || minY > DesignScreen.Height;
    }

    /// <summary>
    /// Floor makes negative offsets wrap too: -0.25 becomes 0.75, where truncation would leave it
    /// negative.
    /// </summary>
    static float Fraction(float value) => value - MathF.Floor(value);
}
