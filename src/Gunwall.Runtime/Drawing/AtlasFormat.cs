/*
 * Saves an atlas as a flat binary stream and rebuilds it. Write and Read must handle the same
 * fields in the same order, because nothing in the stream labels them. Read holds the picture
 * records until the pixels that follow them are loaded, then adds them to a new Atlas in stream
 * order, which preserves InOrder.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// An atlas as bytes: its size, its pictures in the order they were added, then its pixels. Reading checks every
/// region against the atlas, so a file that parses but is wrong is refused like one that does not parse.
/// </summary>
public static class AtlasFormat
{
    public static void Write(BinaryWriter writer, Atlas atlas)
    {
        writer.Write(atlas.Width);
        writer.Write(atlas.Height);
        writer.Write(atlas.Count);
        foreach (var picture in atlas.InOrder)
        {
            writer.Write(picture.Name);
            var r = picture.Region;
            foreach (int value in (ReadOnlySpan<int>)[r.X, r.Y, r.Width, r.Height]) writer.Write(value);
            writer.Write(picture.Pivot.X);
            writer.Write(picture.Pivot.Y);
            writer.Write(picture.PixelsPerUnit);
            var b = picture.Border;
            foreach (int value in (ReadOnlySpan<int>)[b.Left, b.Top, b.Right, b.Bottom]) writer.Write(value);
        }
        // Raw RGBA bytes with no length in front; Read works out the size as width * height
        // colours of four bytes.
        writer.Write(MemoryMarshal.AsBytes(atlas.Pixels));
    }

    /// <exception cref="InvalidDataException">The bytes are not an atlas.</exception>
    public static Atlas Read(BinaryReader reader)
    {
        int width = reader.ReadInt32(), height = reader.ReadInt32(), count = reader.ReadInt32();
        // The upper limit also keeps the arithmetic below within an int: 16384 * 16384 pixels of
        // four bytes is 1,073,741,824 bytes.
        if (width is <= 0 or > 16384 || height is <= 0 or > 16384 || count < 0) throw new InvalidDataException("the atlas size is out of range");
        var entries = new List<(string Name, PixelRect Region, Vector2 Pivot, float PixelsPerUnit, SliceBorder Border)>(count);
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            var region = new PixelRect(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            var pivot = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            float pixelsPerUnit = reader.ReadSingle();
            var border = new SliceBorder(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            // Right and Bottom may equal the atlas size, so a picture can touch the far edges, and
            // an empty region is accepted. This runs before the pixel array is allocated.
            if (region.X < 0 || region.Y < 0 || region.Width < 0 || region.Height < 0 || region.Right > width || region.Bottom > height)
                throw new InvalidDataException($"picture '{name}' lies outside the atlas");
            entries.Add((name, region, pivot, pixelsPerUnit, border));
        }
        var pixels = new Color[width * height];
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        if (reader.Read(bytes) != bytes.Length) throw new InvalidDataException("the atlas pixels are cut short");
        var atlas = new Atlas(width, height, pixels);
        foreach (var (name, region, pivot, pixelsPerUnit, border) in entries)
        {
            // Checked first because AddPicture would otherwise fail with the dictionary's
            // ArgumentException instead of InvalidDataException.
            if (atlas.TryGet(name, out _)) throw new InvalidDataException($"picture '{name}' is listed twice");
            atlas.AddPicture(name, region, pivot, pixelsPerUnit, border);
        }
        // These properties are declared non-null but are set only when AddPicture meets the
        // reserved names, so a missing one would surface later as a null reference during drawing.
        if (atlas.White is null || atlas.SoftDot is null || atlas.Font is null || atlas.LargeFont is null) throw new InvalidDataException("a built-in picture is missing");
        return atlas;
    }
}
