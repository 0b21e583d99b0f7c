namespace Gunwall.Runtime.Drawing;

/// <summary>How a text is drawn. Size is in design pixels for screen text and in world units for world text.</summary>
public struct TextStyle(float size, Color color, TextAlign align = TextAlign.TopLeft)
{
    public float Size = size;
    public Color Color = color;
    public TextAlign Align = align;
    public Color OutlineColor = Color.Black;

    /// <summary>Outline thickness in design pixels; 0 draws no outline.</summary>
    public float OutlineWidth;
}
