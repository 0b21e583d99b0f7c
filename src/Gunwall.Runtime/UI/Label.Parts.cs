using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

public sealed partial class Label
{
    (string First, string Second, string Third)? parts;
    string? joined;

    /// <summary>
    /// Shows three texts run together on one line without joining them: a counter such as "12/60" built from
    /// cached pieces changes as often as it likes and makes no new string. <see cref="Text"/> joins them only when read.
    /// </summary>
    public void SetParts(string first, string second, string third)
    {
        var next = (first ?? "", second ?? "", third ?? "");
        if (parts is { } shown && PartsEqual(shown, next)) return;
        parts = next;
        joined = null;
        shownNumber = null;
        wrapped = null;
    }

    static bool PartsEqual((string, string, string) a, (string, string, string) b) =>
        string.Equals(a.Item1, b.Item1, StringComparison.Ordinal)
        && string.Equals(a.Item2, b.Item2, StringComparison.Ordinal)
        && string.Equals(a.Item3, b.Item3, StringComparison.Ordinal);

    /// <summary>The pieces where the joined line would stand: the block is aligned as a whole, each piece left of the next.</summary>
    void DrawParts(ScreenWriter screen, RectF rect, TextStyle style)
    {
        var (first, second, third) = parts!.Value;
        float gap = FontSize / 10f;
        float w1 = Width(first), w2 = Width(second), w3 = Width(third);
        float total = w1 + w2 + w3 + gap * (Count(first, second, third) - 1);
        if (total <= 0) return;
        float x = rect.X + (rect.Width - total) * AlongX(style.Align);
        style.Align = LeftOf(style.Align);
        x = DrawPiece(screen, first, w1, x, gap, rect, style);
        x = DrawPiece(screen, second, w2, x, gap, rect, style);
        DrawPiece(screen, third, w3, x, gap, rect, style);
    }

    float Width(string piece) => piece.Length == 0 ? 0 : TextMetrics.Measure(piece, FontSize).X;

    static float DrawPiece(ScreenWriter screen, string piece, float width, float x, float gap, RectF rect, in TextStyle style)
    {
        if (piece.Length == 0) return x;
        screen.Text(piece, new RectF(x, rect.Y, width, rect.Height), style);
        return x + width + gap;
    }

    static int Count(string a, string b, string c) => (a.Length > 0 ? 1 : 0) + (b.Length > 0 ? 1 : 0) + (c.Length > 0 ? 1 : 0);

    static float AlongX(TextAlign align) => align switch
    {
        TextAlign.Top or TextAlign.Center or TextAlign.Bottom => 0.5f,
        TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => 1f,
        _ => 0f,
    };

    static TextAlign LeftOf(TextAlign align) => align switch
    {
        TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => TextAlign.TopLeft,
        TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => TextAlign.BottomLeft,
        _ => TextAlign.Left,
    };
}
