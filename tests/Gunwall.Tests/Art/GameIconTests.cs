/*
 * Checks the painted game icon at each of its sizes and the files that the icon export leaves in a
 * folder. The export tests look at IconExport.Run from outside, through its return code and the
 * directory contents. xUnit creates the class anew for each test, so each one gets its own
 * temporary folder, which Dispose deletes.
 */
using Gunwall.App;
using Gunwall.Art;

namespace Gunwall.Tests.Art;

public sealed class GameIconTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-icon-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_size_is_a_rounded_tile_clear_at_the_corners_and_solid_inside()
    {
        foreach (var icon in GameIcon.Paint(GameIcon.Sizes))
        {
            int last = icon.Width - 1, middle = icon.Width / 2;
            // Alpha up to 63 is accepted at the corners, which leaves room for a soft edge on the
            // rounding.
            Assert.All(new[] { icon.GetPixel(0, 0), icon.GetPixel(last, 0), icon.GetPixel(0, last), icon.GetPixel(last, last) }, c => Assert.InRange(c.A, 0, 63));
            Assert.Equal(255, icon.GetPixel(middle, middle).A);
            // The pixel one row below the top edge must already be opaque at the middle, so the
            // tile has to fill the icon's height there and not float inside a clear border.
            Assert.Equal(255, icon.GetPixel(middle, 1).A);
        }
    }

    [Fact]
    public void The_export_writes_the_pngs_and_the_ico_the_archives_take()
    {
        Assert.Equal(0, IconExport.Run(folder));

        string[] expected = ["gunwall.icns", "gunwall.ico", "gunwall.png", .. GameIcon.Sizes.Select(s => $"gunwall-{s}.png")];
        // Both lists are sorted because the directory order isn't fixed. Comparing them whole
        // means that an extra file fails the test as well as a missing one.
        Assert.Equal(expected.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(File.ReadAllBytes(Path.Combine(folder, "gunwall-256.png")), File.ReadAllBytes(Path.Combine(folder, "gunwall.png")));
    }

    [Fact]
    public void An_export_into_a_file_fails_with_a_message()
    {
        string file = Path.Combine(folder, "taken");
        // A plain file stands where the folder should be, so the export can't write inside it and
        // has to report that by its return code.
        File.WriteAllText(file, "");

        Assert.Equal(IconExport.WriteFailed, IconExport.Run(file));
    }
}
