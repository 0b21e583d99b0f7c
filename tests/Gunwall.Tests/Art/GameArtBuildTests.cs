/*
 * Checks that the atlas is painted the same way each time, that the game shares a single copy of
 * it, and that its pictures can be composed into whole images. The first test calls ArtBook.Paint
 * directly to get two separate atlases, while the others go through GameArt and its shared one.
 * The last test doubles as a viewing tool, writing PNG files through PngFile when an environment
 * variable names a folder.
 */
using Gunwall.Art;
using Gunwall.Art.Backgrounds;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Tests.Art;

public class GameArtBuildTests
{
    [Fact]
    public void Painting_twice_gives_the_same_atlas_pixel_for_pixel()
    {
        var first = ArtBook.Paint().Atlas;
        var second = ArtBook.Paint().Atlas;
        // Width and height are compared as a pair because the pixel sequence alone can't tell a
        // 2×8 atlas from a 4×4 one.
        Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
        Assert.True(first.Pixels.SequenceEqual(second.Pixels), "the atlas pixels differ between two builds");
        foreach (var name in first.Names) Assert.Equal(first.Get(name).Region, second.Get(name).Region);
    }

    [Fact]
    public void Build_hands_out_the_one_shared_atlas()
    {
        // Assert.Same compares references, so an equal but separately painted atlas would fail
        // here.
        Assert.Same(GameArt.Build(), GameArt.Build());
        Assert.Same(GameArt.Atlas, GameArt.Get(ArtNames.Coin).Atlas);
    }

    /// <summary>
    /// Lays every picture on a contact sheet and renders a battlefield still. Set GUNWALL_ART_OUT to a folder to
    /// keep them as art-sheet.png and art-scene.png for looking at.
    /// </summary>
    [Fact]
    public void Contact_sheet_and_battlefield_still_render()
    {
        var atlas = GameArt.Atlas;
        // Names that start with '$' are kept off the sheet.
        var pictures = atlas.Names.Where(n => n[0] != '$').Select(atlas.Get).ToList();
        var sheet = ContactSheet.Lay(pictures, 1600);
        var scene = BattlefieldMock.Render(ArtNames.Meadow);
        Assert.Equal((1280, 720), (scene.Width, scene.Height));
        // A sheet with nothing on it would be only 12 pixels high, so this shows that rows were
        // laid out.
        Assert.True(sheet.Height > 100);
        // An unset or empty variable skips the writing. The folder must already exist, because
        // PngFile doesn't create it.
        if (Environment.GetEnvironmentVariable("GUNWALL_ART_OUT") is { Length: > 0 } folder)
        {
            PngFile.Write(Path.Combine(folder, "art-sheet.png"), sheet.Width, sheet.Height, sheet.Pixels);
            PngFile.Write(Path.Combine(folder, "art-scene.png"), scene.Width, scene.Height, scene.Pixels);
            foreach (var theme in ArtNames.Themes)
            {
                // Snow is drawn with wall step 2 and Dusk with wall look 3, so the stills also
                // show other fortress pictures than the default 1 and 1.
                var still = BattlefieldMock.Render(theme, theme == ArtNames.Snow ? 2 : 1, theme == ArtNames.Dusk ? 3 : 1);
                PngFile.Write(Path.Combine(folder, $"art-scene-{theme}.png"), still.Width, still.Height, still.Pixels);
            }
        }
    }
}
