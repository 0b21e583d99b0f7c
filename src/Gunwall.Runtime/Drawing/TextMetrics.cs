using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Text size from the built-in font's glyph table, the same with or without a window. As in the window library,
/// glyphs are scaled by size / 10 and separated by size / 10; lines are 1.2 × size apart.
/// </summary>
public static class TextMetrics
{
    const float LineSpacing = 1.2f;

    public static float LineHeight(float size) => size * LineSpacing;

    /// <summary>Width and height of the text block in the units of size; '\n' starts a new line.</summary>
    public static Vector2 Measure(string text, float size)
    {
        float widest = 0;
        int lines = 0;
        for (int start = 0; start <= text.Length; lines++)
        {
            int end = LineEnd(text, start);
            widest = Math.Max(widest, MeasureLine(text, start, end, size));
            start = end + 1;
        }
        return new Vector2(widest, size + (lines - 1) * LineHeight(size));
    }

    public static float MeasureLine(string text, int start, int end, float size)
    {
        if (end <= start) return 0;
        float pixels = 0;
        for (int i = start; i < end; i++) pixels += DefaultFontGlyphs.Width[GlyphIndex(text[i])];
        float scale = size / DefaultFontGlyphs.BaseSize;
        return pixels * scale + (end - start - 1) * scale;
    }

    /// <summary>Index of the first '\n' at or after start, or the text length.</summary>
    internal static int LineEnd(string text, int start)
    {
        int newline = start < text.Length ? text.IndexOf('\n', start) : -1;
        return newline < 0 ? text.Length : newline;
    }

    internal static int GlyphIndex(char c) =>
        c >= DefaultFontGlyphs.FirstCodepoint && c <= DefaultFontGlyphs.LastCodepoint
            ? c - DefaultFontGlyphs.FirstCodepoint
            : DefaultFontGlyphs.Fallback - DefaultFontGlyphs.FirstCodepoint;
}
