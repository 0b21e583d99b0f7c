using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// One texture's worth of pictures drawn at start-up. Besides the game's pictures every atlas holds a white
/// block (solid fills), a soft dot (default particle) and two reserved blocks where the desktop backend copies
/// the font's glyphs (as they are, and four times enlarged for big text), so a frame draws from a single texture.
/// </summary>
public sealed class Atlas
{
    public const string WhiteName = "$white";
    public const string SoftDotName = "$dot";
    public const string FontName = "$font";
    public const string LargeFontName = "$font-large";

    static readonly Lazy<Atlas> BuiltinsOnly = new(() => new AtlasBuilder().Build());

    readonly Dictionary<string, Picture> pictures = new(StringComparer.Ordinal);
    readonly List<Picture> inOrder = [];
    readonly Color[] pixels;

    internal Atlas(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    /// <summary>An atlas with only the built-in pictures, for hosts that never drew any of their own.</summary>
    public static Atlas Builtins => BuiltinsOnly.Value;

    public int Width { get; }
    public int Height { get; }

    /// <summary>Row-major RGBA pixels, top row first.</summary>
    public ReadOnlySpan<Color> Pixels => pixels;

    public int Count => pictures.Count;
    public IEnumerable<string> Names => pictures.Keys;

    /// <summary>The pictures in the order they were added.</summary>
    public IReadOnlyList<Picture> InOrder => inOrder;

    public Picture White { get; private set; } = null!;
    public Picture SoftDot { get; private set; } = null!;

    /// <summary>The block the desktop backend fills with the font's glyphs; blank in the CPU copy.</summary>
    public Picture Font { get; private set; } = null!;

    /// <summary>The same glyphs at <see cref="LargeFontFactor"/> times the size, each font pixel a solid square, so big titles stay sharp.</summary>
    public Picture LargeFont { get; private set; } = null!;

    public const int LargeFontFactor = 4;

    public Picture Get(string name) =>
        pictures.TryGetValue(name, out var picture) ? picture : throw new KeyNotFoundException($"the atlas has no picture named '{name}'");

    public bool TryGet(string name, out Picture picture) => pictures.TryGetValue(name, out picture!);

    public Color PixelAt(int x, int y) => pixels[y * Width + x];

    internal Picture AddPicture(string name, PixelRect region, Vector2 pivot, float pixelsPerUnit, SliceBorder border)
    {
        var picture = new Picture(name, this, region, pivot, pixelsPerUnit, border);
        pictures.Add(name, picture);
        inOrder.Add(picture);
        switch (name)
        {
            case WhiteName: White = picture; break;
            case SoftDotName: SoftDot = picture; break;
            case FontName: Font = picture; break;
            case LargeFontName: LargeFont = picture; break;
        }
        return picture;
    }
}
