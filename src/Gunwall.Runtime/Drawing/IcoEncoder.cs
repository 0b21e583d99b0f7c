/*
 * Lays out a 6-byte header, one 16-byte directory entry per picture, and then the PNG data in the
 * same order, with numbers in little-endian. The pictures are encoded first because both the file
 * size and the directory offsets depend on the PNG lengths.
 */
using System.Buffers.Binary;

namespace Gunwall.Runtime.Drawing;

/// <summary>Packs square pictures into one Windows icon file, each size stored as a PNG (readable since Windows Vista).</summary>
public static class IcoEncoder
{
    const int HeaderSize = 6;
    const int EntrySize = 16;

    public static byte[] Encode(IReadOnlyList<PixelCanvas> images)
    {
        // The count is stored in 16 bits, which sets the upper limit.
        if (images.Count is 0 or > ushort.MaxValue) throw new ArgumentException("an icon holds 1 to 65535 pictures", nameof(images));
        var pngs = new byte[images.Count][];
        for (int i = 0; i < images.Count; i++)
        {
            var image = images[i];
            if (image.Width != image.Height || image.Width > 256) throw new ArgumentException($"icon pictures are square and at most 256 pixels, not {image.Width}x{image.Height}", nameof(images));
            pngs[i] = PngEncoder.Encode(image);
        }
        // Data starts right after the directory, at 6 + 2 * 16 = 38 for two pictures; offsets
        // count from the start of the file.
        int offset = HeaderSize + EntrySize * images.Count;
        var file = new byte[offset + pngs.Sum(p => p.Length)];
        var span = file.AsSpan();
        // Type 1 marks an icon. The two reserved bytes before it stay zero from the new array.
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Count);
        for (int i = 0; i < images.Count; i++)
        {
            var entry = span.Slice(HeaderSize + EntrySize * i, EntrySize);
            // A size of 256 is written as 0.
            entry[0] = (byte)(images[i].Width & 0xFF);
            entry[1] = (byte)(images[i].Height & 0xFF);
            // One colour plane, then 32 bits per pixel.
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pngs[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            pngs[i].CopyTo(span[offset..]);
            offset += pngs[i].Length;
        }
        return file;
    }
}
