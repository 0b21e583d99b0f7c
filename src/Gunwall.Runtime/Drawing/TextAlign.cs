namespace Gunwall.Runtime.Drawing;

/// <summary>Which point of the text block sits on the anchor, or where in a rectangle the text goes.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
