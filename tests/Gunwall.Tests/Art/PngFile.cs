using Gunwall.Runtime.Drawing;

namespace Gunwall.Tests.Art;

/// <summary>Writes RGBA pixels as a PNG, so a test can leave a picture to look at.</summary>
public static class PngFile
{
    public static void Write(string path, int width, int height, ReadOnlySpan<Color> pixels) =>
        File.WriteAllBytes(path, PngEncoder.Encode(width, height, pixels));
}
