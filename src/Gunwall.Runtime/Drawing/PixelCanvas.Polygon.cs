/*
 * Fills polygons one pixel row at a time. FillPolygon samples four horizontal lines in each row,
 * FindCrossings lists where the outline meets a line, and AddSpan adds the inside stretches to a
 * coverage buffer reused from row to row. Each pixel is blended once with its summed coverage, so
 * sub-rows never blend over one another.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

public sealed partial class PixelCanvas
{
    const int PolygonSubRows = 4;

    /// <summary>Fills a polygon by the even-odd rule, edges smoothed by four sub-rows per pixel row.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y)), y1 = Math.Min(Height, (int)MathF.Ceiling(max.Y));
        var coverage = new float[Width];
        var crossings = new List<float>(points.Length);
        for (int y = y0; y < y1; y++)
        {
            Array.Clear(coverage);
            for (int s = 0; s < PolygonSubRows; s++)
            {
                // Samples sit mid-way through each sub-row: pixel row 10 is tested at 10.125,
                // 10.375, 10.625 and 10.875.
                FindCrossings(points, y + (s + 0.5f) / PolygonSubRows, crossings);
                for (int i = 0; i + 1 < crossings.Count; i += 2) AddSpan(coverage, crossings[i], crossings[i + 1]);
            }
            for (int x = 0; x < Width; x++) Blend(x, y, color, coverage[x]);
        }
    }

    static void FindCrossings(ReadOnlySpan<Vector2> points, float y, List<float> crossings)
    {
        crossings.Clear();
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            if (a.Y == b.Y) continue;
            // The range is half-open, so a vertex where the outline carries on up or down counts
            // for one edge, not two, and crossings stay paired.
            if (y < Math.Min(a.Y, b.Y) || y >= Math.Max(a.Y, b.Y)) continue;
            crossings.Add(a.X + (y - a.Y) * (b.X - a.X) / (b.Y - a.Y));
        }
        crossings.Sort();
    }

    void AddSpan(float[] coverage, float from, float to)
    {
        from = Math.Max(from, 0);
        to = Math.Min(to, Width);
        for (int x = (int)MathF.Floor(from); x < to; x++)
        {
            // Horizontal coverage is exact: a span from 2.25 to 4.5 adds 0.75/4, 1/4 and 0.5/4 to
            // pixels 2, 3 and 4.
            float overlap = Math.Min(to, x + 1) - Math.Max(from, x);
            if (overlap > 0) coverage[x] += overlap / PolygonSubRows;
        }
    }
}
