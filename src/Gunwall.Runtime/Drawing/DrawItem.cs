using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// One thing to draw, as queued by the writers; tests read it to see what a frame asked for. A and B mean, by kind:
/// sprite position and scale; rect/picture top-left and size; line ends; text anchor (or rect top-left) and rect
/// size (zero for an anchor); world rect centre and size.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind { readonly get; internal set; }
    public FillMethod Fill { readonly get; internal set; }
    public TextAlign Align { readonly get; internal set; }
    public bool FlipX { readonly get; internal set; }
    public bool FlipY { readonly get; internal set; }
    public bool Reverse { readonly get; internal set; }

    /// <summary>Index of the clip rectangle in the list; 0 is the whole design screen.</summary>
    public short Clip { readonly get; internal set; }

    public Picture? Picture { readonly get; internal set; }
    public string? Text { readonly get; internal set; }
    public Vector2 A { readonly get; internal set; }
    public Vector2 B { readonly get; internal set; }
    public Vector2 TextureOffset { readonly get; internal set; }
    public float Rotation { readonly get; internal set; }

    /// <summary>Fill amount, line thickness or text size, by kind.</summary>
    public float Amount { readonly get; internal set; }
    public float OutlineWidth { readonly get; internal set; }
    public Color Color { readonly get; internal set; }
    public Color OutlineColor { readonly get; internal set; }
}
