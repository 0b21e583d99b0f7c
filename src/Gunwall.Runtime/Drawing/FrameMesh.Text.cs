using System.Numerics;

namespace Gunwall.Runtime.Drawing;

internal sealed partial class FrameMesh
{
    // Four diagonal copies outline the blocky glyphs as well as eight would, at half the triangles:
    // on software rendering every triangle costs driver time on the main thread.
    const float LargeFontFromScale = 3.5f;

    static readonly Vector2[] OutlineDirections = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    void AddScreenText(in DrawItem item) => AddText(item, item.A, item.B, item.Amount, item.Clip);

    /// <summary>World text keeps its world size: the camera decides how many design pixels it covers.</summary>
    void AddWorldText(in DrawItem item)
    {
        var camera = list.Camera;
        AddText(item, camera.WorldToScreen(item.A), Vector2.Zero, item.Amount / camera.UnitsPerPixel.Y, 0);
    }

    void AddText(in DrawItem item, Vector2 position, Vector2 box, float size, short clip)
    {
        if (size <= 0) return;
        string text = item.Text!;
        var block = TextMetrics.Measure(text, size);
        var (alongX, alongY) = AlignFactors(item.Align);
        // Whole pixels keep the small bitmap glyphs crisp.
        var origin = new Vector2(
            MathF.Round(position.X + (box.X - block.X) * alongX),
            MathF.Round(position.Y + (box.Y - block.Y) * alongY));
        if (item.OutlineWidth > 0)
        {
            foreach (var direction in OutlineDirections)
                AddGlyphs(text, origin + direction * item.OutlineWidth, size, block.X, alongX, item.OutlineColor, clip);
        }
        AddGlyphs(text, origin, size, block.X, alongX, item.Color, clip);
    }

    void AddGlyphs(string text, Vector2 origin, float size, float blockWidth, float alongX, Color color, short clip)
    {
        float scale = size / DefaultFontGlyphs.BaseSize, height = DefaultFontGlyphs.GlyphHeight * scale;
        // Magnified far, filtered glyphs blur; the enlarged copy keeps big text sharp. Small text reads best from the original.
        bool large = scale >= LargeFontFromScale;
        var font = large ? list.Atlas.LargeFont.Region : list.Atlas.Font.Region;
        int texel = large ? Atlas.LargeFontFactor : 1;
        float y = origin.Y;
        for (int start = 0; start <= text.Length;)
        {
            int end = TextMetrics.LineEnd(text, start);
            float x = origin.X + (blockWidth - TextMetrics.MeasureLine(text, start, end, size)) * alongX;
            for (int i = start; i < end; i++)
            {
                int glyph = TextMetrics.GlyphIndex(text[i]);
                int width = DefaultFontGlyphs.Width[glyph];
                if (text[i] != ' ')
                {
                    int u = font.X + DefaultFontGlyphs.X[glyph] * texel, v = font.Y + DefaultFontGlyphs.Y[glyph] * texel;
                    AddQuad(list.Atlas, clip, Box(x, y, x + width * scale, y + height), Box(u, v, u + width * texel, v + DefaultFontGlyphs.GlyphHeight * texel), color);
                }
                x += (width + 1) * scale;
            }
            y += TextMetrics.LineHeight(size);
            start = end + 1;
        }
    }

    static (float X, float Y) AlignFactors(TextAlign align) => align switch
    {
        TextAlign.TopLeft => (0f, 0f),
        TextAlign.Top => (0.5f, 0f),
        TextAlign.TopRight => (1f, 0f),
        TextAlign.Left => (0f, 0.5f),
        TextAlign.Center => (0.5f, 0.5f),
        TextAlign.Right => (1f, 0.5f),
        TextAlign.BottomLeft => (0f, 1f),
        TextAlign.Bottom => (0.5f, 1f),
        _ => (1f, 1f),
    };
}
