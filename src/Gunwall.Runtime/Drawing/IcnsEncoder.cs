/*
 * Builds the whole icon file in memory: a file header, then one entry per picture in the order
 * given. Encode compresses every picture first, so the array can be sized exactly before anything
 * is written.
 */
using System.Buffers.Binary;

namespace Gunwall.Runtime.Drawing;

/// <summary>Packs square pictures into a macOS icon file, each size stored as a PNG under its size's type code.</summary>
public static class IcnsEncoder
{
    /// <summary>
    /// The file header and each entry header have the same shape: a four-letter tag and a four-byte
    /// big-endian length.
    /// </summary>
    const int HeaderSize = 8;

    public static byte[] Encode(IReadOnlyList<PixelCanvas> images)
    {
        var entries = new List<(string Type, byte[] Png)>();
        foreach (var image in images)
        {
            // TypeFor sees only the width, so a picture that is not square has to be refused
            // before it.
            if (image.Width != image.Height) throw new ArgumentException($"icon pictures are square, not {image.Width}x{image.Height}", nameof(images));
            entries.Add((TypeFor(image.Width), PngEncoder.Encode(image)));
        }
        if (entries.Count == 0) throw new ArgumentException("an icon holds at least one picture", nameof(images));
        var file = new byte[HeaderSize + entries.Sum(e => HeaderSize + e.Png.Length)];
        var span = file.AsSpan();
        "icns"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32BigEndian(span[4..], file.Length);
        int at = HeaderSize;
        foreach (var (type, png) in entries)
        {
            System.Text.Encoding.ASCII.GetBytes(type, span[at..]);
            // The length includes the entry's own header: a 100-byte PNG is written as 108.
            BinaryPrimitives.WriteInt32BigEndian(span[(at + 4)..], HeaderSize + png.Length);
            png.CopyTo(span[(at + HeaderSize)..]);
            at += HeaderSize + png.Length;
        }
        return file;
    }

    static string TypeFor(int size) => size switch
    {
        16 => "icp4",
        32 => "icp5",
        64 => "icp6",
        128 => "ic07",
        256 => "ic08",
        512 => "ic09",
        _ => throw new ArgumentException($"a macOS icon has no {size}-pixel size (16, 32, 64, 128, 256 or 512)", nameof(size)),
    };
}
