/*
 * Checks the bytes WavEncoder.Encode makes from a clip's float samples, reading them back
 * little-endian at fixed offsets. One test covers the header fields of a three-sample clip, the
 * other the value of a single sample, which starts at byte 44.
 */
using System.Buffers.Binary;
using Gunwall.Desktop.Audio;
using Gunwall.Runtime.Audio;

namespace Gunwall.Desktop.Tests.Audio;

public class WavEncoderTests
{
    [Fact]
    public void A_clip_becomes_a_16_bit_mono_file_whose_sizes_match_its_samples()
    {
        var bytes = WavEncoder.Encode(new AudioClip("beep", [0f, 0.5f, -0.5f]));

        Assert.Equal(44 + 3 * 2, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The size at offset 4 leaves out the first 8 bytes, so 50 bytes in all give 42.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(AudioClip.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal(3 * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(1f, short.MaxValue)]
    [InlineData(1.7f, short.MaxValue)]
    [InlineData(-3f, -short.MaxValue)]
    public void Samples_are_scaled_and_an_overshooting_mix_is_clipped_not_wrapped(float sample, short expected)
    {
        var bytes = WavEncoder.Encode(new AudioClip("one", [sample]));

        // 0.5 × 32767 is 16383.5 and must round up to 16384, while -3 is clipped to -32767.
        Assert.Equal(expected, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44)));
    }
}
