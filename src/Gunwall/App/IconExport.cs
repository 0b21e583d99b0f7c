using Gunwall.Art;
using Gunwall.Runtime.Drawing;

namespace Gunwall.App;

/// <summary>--export-icon: the icon the game draws, written out for the archives and the desktop menus.</summary>
public static class IconExport
{
    public const int WriteFailed = 1;

    /// <summary>
    /// Writes gunwall.png (the largest size), gunwall-N.png for every size, gunwall.ico holding them all for Windows and
    /// gunwall.icns for macOS (which has no 48-pixel size).
    /// </summary>
    public static int Run(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var pictures = GameIcon.Paint(GameIcon.Sizes);
            foreach (var picture in pictures) File.WriteAllBytes(Path.Combine(folder, $"gunwall-{picture.Width}.png"), PngEncoder.Encode(picture));
            File.WriteAllBytes(Path.Combine(folder, "gunwall.png"), PngEncoder.Encode(pictures[0]));
            File.WriteAllBytes(Path.Combine(folder, "gunwall.ico"), IcoEncoder.Encode(pictures));
            File.WriteAllBytes(Path.Combine(folder, "gunwall.icns"), IcnsEncoder.Encode([.. pictures.Where(p => p.Width != 48)]));
            Console.WriteLine($"Icon written to {Path.GetFullPath(folder)}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"gunwall: --export-icon {folder}: {e.Message}");
            return WriteFailed;
        }
    }
}
