using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// A named region of an atlas. The pivot is the point placed at an object's position: (0, 0) is the
/// bottom-left corner, (1, 1) the top-right. World size is the pixel size divided by pixels per unit.
/// </summary>
public sealed class Picture
{
    public const float DefaultPixelsPerUnit = 100f;

    internal Picture(string name, Atlas atlas, PixelRect region, Vector2 pivot, float pixelsPerUnit, SliceBorder border)
    {
        Name = name;
        Atlas = atlas;
        Region = region;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public string Name { get; }
    public Atlas Atlas { get; }

    /// <summary>Where the picture sits in the atlas, in atlas pixels (y down).</summary>
    public PixelRect Region { get; }

    public int Width => Region.Width;
    public int Height => Region.Height;
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public SliceBorder Border { get; }

    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public override string ToString() => $"{Name} {Width}x{Height}";
}
