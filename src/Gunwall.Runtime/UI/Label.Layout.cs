namespace Gunwall.Runtime.UI;

public sealed partial class Label
{
    string? wrapped;
    float wrappedSize;
    float wrappedWidth;

    /// <summary>The text as drawn in a rectangle of this width: with wrapping on, its lines joined by line breaks.</summary>
    public string LinesFor(float width)
    {
        if (parts is not null) return Text;
        if (!Wrap) return text;
        if (wrapped is null || wrappedSize != FontSize || wrappedWidth != width)
        {
            wrapped = TextWrapper.Wrap(text, FontSize, width);
            wrappedSize = FontSize;
            wrappedWidth = width;
        }
        return wrapped;
    }
}
