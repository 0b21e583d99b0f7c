namespace Gunwall.Runtime.Drawing;

/// <summary>Insets in picture pixels that stay unscaled when a picture is stretched as a nine-slice panel.</summary>
public readonly record struct SliceBorder(int Left, int Top, int Right, int Bottom)
{
    public static SliceBorder Uniform(int inset) => new(inset, inset, inset, inset);

    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
