using System.Text;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

/// <summary>Breaks text into lines that fit a width: at spaces where it can, inside a word only when the word alone is too wide.</summary>
internal static class TextWrapper
{
    public static string Wrap(string text, float size, float width)
    {
        if (TextMetrics.Measure(text, size).X <= width) return text;
        var result = new StringBuilder(text.Length + 8);
        for (int start = 0; start <= text.Length;)
        {
            int end = TextMetrics.LineEnd(text, start);
            if (start > 0) result.Append('\n');
            WrapParagraph(result, text, start, end, size, width);
            start = end + 1;
        }
        return result.ToString();
    }

    static void WrapParagraph(StringBuilder result, string text, int start, int end, float size, float width)
    {
        int lineStart = start;
        while (true)
        {
            int lineEnd = FittingWordsEnd(text, lineStart, end, size, width);
            // When the first word alone is too wide it is cut where it reaches the edge.
            bool cut = lineEnd == lineStart && lineStart < end;
            if (cut) lineEnd = FittingCharactersEnd(text, lineStart, end, size, width);
            result.Append(text, lineStart, lineEnd - lineStart);
            if (lineEnd >= end) return;
            result.Append('\n');
            lineStart = cut ? lineEnd : lineEnd + 1; // past the space the line broke at
        }
    }

    static int FittingWordsEnd(string text, int lineStart, int end, float size, float width)
    {
        int fits = lineStart;
        for (int from = lineStart; from <= end;)
        {
            int space = text.IndexOf(' ', from, end - from);
            int wordEnd = space < 0 ? end : space;
            if (TextMetrics.MeasureLine(text, lineStart, wordEnd, size) > width) break;
            fits = wordEnd;
            if (wordEnd == end) break;
            from = wordEnd + 1;
        }
        return fits;
    }

    // At least one character, so a box narrower than a letter still makes progress.
    static int FittingCharactersEnd(string text, int lineStart, int end, float size, float width)
    {
        int fits = lineStart + 1;
        while (fits < end && TextMetrics.MeasureLine(text, lineStart, fits + 1, size) <= width) fits++;
        return fits;
    }
}
