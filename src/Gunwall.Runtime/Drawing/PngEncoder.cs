/*
 * Builds a PNG in memory in the order the format needs: signature, IHDR, IDAT, IEND. Encode lays
 * out the file, Compress turns the pixels into one zlib stream, and Chunk frames each block with
 * its length and a checksum computed through CrcTable. Pixels are read row by row from the top, so
 * the span must hold at least width * height entries.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gunwall.Runtime.Drawing;

/// <summary>Encodes straight-alpha RGBA pixels as a PNG file's bytes (8 bits a channel, no interlacing).</summary>
public static class PngEncoder
{
    static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(PixelCanvas canvas) => Encode(canvas.Width, canvas.Height, canvas.Pixels);

    public static byte[] Encode(int width, int height, ReadOnlySpan<Color> pixels)
    {
        using var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        // Colour type 6 is RGBA. The last three header bytes stay 0: standard compression,
        // standard filtering, no interlacing.
        header[9] = 6;
        Chunk(file, "IHDR"u8, header);
        Chunk(file, "IDAT"u8, Compress(width, height, pixels));
        Chunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    static byte[] Compress(int width, int height, ReadOnlySpan<Color> pixels)
    {
        // Each row takes one filter byte plus four bytes a pixel, so a 3x2 picture needs 2 * (1 +
        // 12) = 26 bytes.
        var raw = new byte[height * (1 + width * 4)];
        int at = 0;
        for (int y = 0; y < height; y++)
        {
            // Filter type 0 means the row's bytes are stored unchanged.
            raw[at++] = 0;
            for (int x = 0; x < width; x++)
            {
                var c = pixels[y * width + x];
                raw[at++] = c.R;
                raw[at++] = c.G;
                raw[at++] = c.B;
                raw[at++] = c.A;
            }
        }
        using var packed = new MemoryStream();
        // The stream must be disposed before packed is read, because disposal writes the final
        // compressed data and the zlib trailer.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal)) z.Write(raw);
        return packed.ToArray();
    }

    static void Chunk(Stream file, ReadOnlySpan<byte> type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        file.Write(type);
        file.Write(data);
        // The checksum covers type and data but not the length. Passing the first result into the
        // second call continues one running CRC, inverted only at the end.
        uint crc = Crc(Crc(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }

    static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Runs the bitwise CRC-32 step for all eight bits of n, so that Crc can handle a whole
            // byte with one lookup.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
