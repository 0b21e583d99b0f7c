namespace Gunwall.Runtime.Drawing;

/// <summary>What a draw item is; screen kinds are in design pixels, world kinds in world units.</summary>
public enum DrawKind : byte
{
    Sprite,
    WorldRect,
    WorldText,
    Rect,
    Line,
    Picture,
    SlicedPicture,
    PictureFill,
    Text,
}
