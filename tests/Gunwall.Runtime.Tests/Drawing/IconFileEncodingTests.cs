/*
 * Checks the PNG, ICO and ICNS encoders by taking their output apart byte by byte, with a separate
 * small reader written here. Chunks splits a PNG and verifies each checksum through Crc32, after
 * which the pixel test inflates the data and compares every pixel. The icon tests walk the
 * container's directory or entries and expect each payload to equal what PngEncoder gives for the
 * same canvas. Checkered supplies the repeatable test pictures.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Tests.Drawing;

public class IconFileEncodingTests
{
    /// <summary>
    /// Channels differ per pixel, so swapped channels or axes show up. Alpha is zero along the
    /// first row and column, which also tests that the colour of fully transparent pixels survives.
    /// </summary>
    static PixelCanvas Checkered(int size)
    {
        var canvas = new PixelCanvas(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++) canvas.SetPixel(x, y, new Color((byte)(x * 7), (byte)(y * 5), (byte)((x + y) % 2 * 255), (byte)(x * y % 256)));
        return canvas;
    }

    /// <summary>The CRC-32 PNG chunks carry, bit by bit.</summary>
    static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            // Negating the low bit yields a mask of all ones or all zeros, so the polynomial is
            // applied just when the bit shifted out is 1.
            for (int k = 0; k < 8; k++) crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }
        return ~crc;
    }

    /// <summary>The chunks of a PNG by type, each checked against its CRC.</summary>
    static Dictionary<string, byte[]> Chunks(byte[] png)
    {
        Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], png[..8]);
        var chunks = new Dictionary<string, byte[]>();
        // The step is taken at the end of the body: 4 bytes of length, 4 of type, the data, then 4
        // of checksum, hence 12 plus the length.
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            // The checksum covers the type and the data but not the length field, so it starts at
            // offset 4.
            Assert.Equal(Crc32(png.AsSpan(at + 4, length + 4)), crc);
            // A repeated type would replace the earlier entry, so the pixel test relies on the
            // image data being in a single IDAT chunk.
            chunks[type] = png[(at + 8)..(at + 8 + length)];
            at += 12 + length;
        }
        return chunks;
    }

    [Fact]
    public void A_png_decodes_back_to_the_same_pixels()
    {
        var canvas = Checkered(37);

        var chunks = Chunks(PngEncoder.Encode(canvas));

        Assert.Equal(37, BinaryPrimitives.ReadInt32BigEndian(chunks["IHDR"]));
        Assert.Equal(37, BinaryPrimitives.ReadInt32BigEndian(chunks["IHDR"].AsSpan(4)));
        // Eight bits per channel and colour type 6, which is RGBA, followed by the standard
        // compression and filter methods and no interlacing.
        Assert.Equal([8, 6, 0, 0, 0], chunks["IHDR"][8..]);
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(new MemoryStream(chunks["IDAT"]), CompressionMode.Decompress)) z.CopyTo(inflated);
        byte[] raw = inflated.ToArray();
        // Each row is one filter byte plus four bytes per pixel: 37 * 149 = 5513 bytes in total.
        Assert.Equal(37 * (1 + 37 * 4), raw.Length);
        for (int y = 0; y < 37; y++)
        {
            // Filter type 0 means the row is stored as it is, so the bytes below can be compared
            // without undoing a prediction.
            Assert.Equal(0, raw[y * (1 + 37 * 4)]);
            for (int x = 0; x < 37; x++)
            {
                int at = y * (1 + 37 * 4) + 1 + x * 4;
                Assert.Equal(canvas.GetPixel(x, y), new Color(raw[at], raw[at + 1], raw[at + 2], raw[at + 3]));
            }
        }
        Assert.Empty(chunks["IEND"]);
    }

    [Fact]
    public void An_icon_file_lists_every_size_with_its_png_where_the_directory_says()
    {
        int[] sizes = [256, 48, 16];

        byte[] ico = IcoEncoder.Encode([.. sizes.Select(Checkered)]);

        // Three little-endian 16-bit values: reserved zero, type 1 for an icon, and three
        // pictures.
        Assert.Equal([0, 0, 1, 0, 3, 0], ico[..6]);
        for (int i = 0; i < sizes.Length; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The width field is a single byte, in which 256 is stored as 0.
            Assert.Equal(sizes[i] % 256, entry[0]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            var png = ico[offset..(offset + length)];
            Assert.Equal(PngEncoder.Encode(Checkered(sizes[i])), png);
        }
    }

    [Fact]
    public void Pictures_an_icon_cannot_hold_are_refused()
    {
        // The three refusals are a picture that is not square, one above 256 pixels, and an empty
        // list.
        Assert.Throws<ArgumentException>(() => IcoEncoder.Encode([new PixelCanvas(32, 16)]));
        Assert.Throws<ArgumentException>(() => IcoEncoder.Encode([new PixelCanvas(512, 512)]));
        Assert.Throws<ArgumentException>(() => IcoEncoder.Encode([]));
    }

    [Fact]
    public void A_macos_icon_file_holds_each_size_under_its_type_with_lengths_that_add_up()
    {
        byte[] icns = IcnsEncoder.Encode([Checkered(256), Checkered(32)]);

        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        // The big-endian total includes the 8-byte file header itself.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var found = new List<string>();
        for (int at = 8; at < icns.Length;)
        {
            string type = System.Text.Encoding.ASCII.GetString(icns, at, 4);
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            // An entry's length also counts its own 8-byte header, so the picture ends at the
            // entry's start plus that length.
            Assert.Equal(PngEncoder.Encode(Checkered(type == "ic08" ? 256 : 32)), icns[(at + 8)..(at + length)]);
            found.Add(type);
            at += length;
        }
        Assert.Equal(["ic08", "icp5"], found);
        // A size of 48 is valid in the ICO test above but is refused here.
        Assert.Throws<ArgumentException>(() => IcnsEncoder.Encode([Checkered(48)]));
    }
}
