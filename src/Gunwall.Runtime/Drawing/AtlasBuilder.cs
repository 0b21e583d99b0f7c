/*
 * Gathers named canvases and lays them out in one shared pixel array. The constructor queues the
 * four built-in pictures, Add appends the caller's, and both go through AddEntry, which refuses
 * duplicate names. Build sizes a padded slot per entry, has ShelfPacker place them, then copies,
 * bleeds and registers each picture in the order it was added.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Collects pictures drawn by code and packs them into one atlas. Each picture gets a transparent margin whose
/// colour is bled from its edge, so filtered sampling never shows dark fringes or a neighbour's pixels.
/// </summary>
public sealed class AtlasBuilder
{
    /// <summary>
    /// Pixels added on each side, so the 128-pixel font block asks for a 132-pixel slot. EdgeBleed
    /// spreads colour three pixels, which covers this margin; a margin wider than that would keep
    /// an uncoloured outer ring.
    /// </summary>
    internal const int Padding = 2;
    const int FontBlockSize = 128;
    const int SoftDotSize = 32;

    readonly List<Entry> entries = [];
    readonly HashSet<string> names = new(StringComparer.Ordinal);

    public AtlasBuilder()
    {
        // AddEntry is called directly because Add refuses names that start with '$'.
        // AtlasFormat.Read rejects an atlas lacking any of these four built-ins.
        AddEntry(Atlas.FontName, new PixelCanvas(FontBlockSize, FontBlockSize), new Vector2(0, 1), Picture.DefaultPixelsPerUnit, default);
        int large = FontBlockSize * Atlas.LargeFontFactor;
        AddEntry(Atlas.LargeFontName, new PixelCanvas(large, large), new Vector2(0, 1), Picture.DefaultPixelsPerUnit, default);
        var white = new PixelCanvas(4, 4);
        white.Clear(Color.White);
        // Four pixels at 4 pixels per unit make the block one unit wide; the dot below does the
        // same with its own size.
        AddEntry(Atlas.WhiteName, white, new Vector2(0.5f), 4, default);
        var dot = new PixelCanvas(SoftDotSize, SoftDotSize);
        dot.FillRadialGradient(new Vector2(SoftDotSize / 2f), SoftDotSize / 2f, Color.White, Color.White.WithAlpha(0));
        AddEntry(Atlas.SoftDotName, dot, new Vector2(0.5f), SoftDotSize, default);
    }

    public int Count => entries.Count;

    /// <summary>Draws a picture of the given pixel size; pivot defaults to the centre.</summary>
    public AtlasBuilder Add(string name, int width, int height, Action<PixelCanvas> draw, Vector2? pivot = null,
        float pixelsPerUnit = Picture.DefaultPixelsPerUnit, SliceBorder border = default)
    {
        var canvas = new PixelCanvas(width, height);
        draw(canvas);
        return Add(name, canvas, pivot, pixelsPerUnit, border);
    }

    public AtlasBuilder Add(string name, PixelCanvas canvas, Vector2? pivot = null,
        float pixelsPerUnit = Picture.DefaultPixelsPerUnit, SliceBorder border = default)
    {
        if (string.IsNullOrEmpty(name) || name[0] == '$') throw new ArgumentException($"picture name '{name}' is empty or reserved", nameof(name));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        AddEntry(name, canvas, pivot ?? new Vector2(0.5f), pixelsPerUnit, border);
        return this;
    }

    public Atlas Build()
    {
        var sizes = new (int, int)[entries.Count];
        for (int i = 0; i < entries.Count; i++) sizes[i] = (entries[i].Canvas.Width + 2 * Padding, entries[i].Canvas.Height + 2 * Padding);
        var slots = new PixelRect[entries.Count];
        var (width, height) = ShelfPacker.Pack(sizes, slots);
        var pixels = new Color[width * height];
        // The atlas keeps a reference to this array, so the pixels written in the loop below show
        // up in it.
        var atlas = new Atlas(width, height, pixels);
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            var region = new PixelRect(slots[i].X + Padding, slots[i].Y + Padding, e.Canvas.Width, e.Canvas.Height);
            Copy(e.Canvas, pixels, width, region);
            // Must follow the copy, since it spreads the copied colours, and takes the whole slot
            // rather than the region so the margin is coloured too.
            EdgeBleed.Apply(pixels, width, slots[i]);
            atlas.AddPicture(e.Name, region, e.Pivot, e.PixelsPerUnit, e.Border);
        }
        return atlas;
    }

    void AddEntry(string name, PixelCanvas canvas, Vector2 pivot, float pixelsPerUnit, SliceBorder border)
    {
        if (!names.Add(name)) throw new ArgumentException($"picture '{name}' was added twice", nameof(name));
        entries.Add(new Entry(name, canvas, pivot, pixelsPerUnit, border));
    }

    static void Copy(PixelCanvas canvas, Color[] pixels, int atlasWidth, PixelRect region)
    {
        var source = canvas.Pixels;
        // Goes row by row because the two strides differ: a canvas row is canvas.Width long, while
        // atlas rows start atlasWidth apart.
        for (int y = 0; y < region.Height; y++)
            source.Slice(y * canvas.Width, canvas.Width).CopyTo(pixels.AsSpan((region.Y + y) * atlasWidth + region.X));
    }

    readonly record struct Entry(string Name, PixelCanvas Canvas, Vector2 Pivot, float PixelsPerUnit, SliceBorder Border);
}
