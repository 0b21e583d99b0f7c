using System.Globalization;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

/// <summary>
/// Text in its object's rectangle, aligned by <see cref="Align"/>, optionally wrapped to the rectangle's width.
/// Setting the same text again costs nothing; wrapped lines are rebuilt only when text, size or width change.
/// </summary>
public sealed partial class Label : Widget
{
    string text = "";
    long? shownNumber;

    public string Text
    {
        get => parts is null ? text : joined ??= string.Concat(parts.Value.First, parts.Value.Second, parts.Value.Third);
        set
        {
            value ??= "";
            if (parts is null && string.Equals(text, value, StringComparison.Ordinal)) return;
            parts = null;
            text = value;
            shownNumber = null;
            wrapped = null;
        }
    }

    public float FontSize { get; set; } = 24f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.TopLeft;

    /// <summary>Breaks lines at the rectangle's width; without it long text runs past the edge.</summary>
    public bool Wrap { get; set; }

    public TextEffect Effect { get; set; }
    public Color EffectColor { get; set; } = new(0, 0, 0, 200);

    /// <summary>Outline thickness or shadow offset, in design pixels.</summary>
    public float EffectSize { get; set; } = 2f;

    /// <summary>Shows a whole number; the text is formatted only when the number changes (scores, coin counts).</summary>
    public void SetNumber(long value)
    {
        if (shownNumber == value) return;
        Text = value is >= int.MinValue and <= int.MaxValue ? NumberTexts.Of((int)value) : value.ToString(CultureInfo.InvariantCulture);
        shownNumber = value;
    }
}
