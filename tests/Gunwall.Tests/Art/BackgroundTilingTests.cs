/*
 * Checks that the backgrounds can be laid side by side without a visible break. The finished
 * pictures are measured column against column with ColumnDifference, while Ridge and Tiling.Grain,
 * which work on their own, are tested with small inputs. Layers gives the names of a theme's four
 * pictures.
 */
using Gunwall.Art;
using Gunwall.Art.Backgrounds;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Tests.Art;

public class BackgroundTilingTests
{
    [Fact]
    public void Every_layer_is_one_screen_wide()
    {
        // WorldSize is in world units, not pixels: 12.8 with 0.1 to spare either way.
        foreach (var theme in ArtNames.Themes)
            foreach (var layer in Layers(theme))
                Assert.InRange(GameArt.Get(layer).WorldSize.X, 12.7f, 12.9f);
    }

    [Fact]
    public void Sky_and_field_show_no_seam_where_they_repeat()
    {
        foreach (var theme in ArtNames.Themes)
        {
            foreach (var layer in new[] { ArtNames.BackgroundFar(theme), ArtNames.BackgroundGround(theme) })
            {
                var p = GameArt.Get(layer);
                var inside = new List<float>();
                // Stops at the last neighbouring pair, so a width of 1280 gives 1279 differences;
                // the pair across the edge is kept for seam.
                for (int x = 0; x + 1 < p.Width; x++) inside.Add(ColumnDifference(p, x, x + 1));
                inside.Sort();
                // The value at 95 percent of the sorted list, index 1215 of 1279, so a few sharp
                // edges inside the picture cannot raise the limit.
                float usual = inside[(int)(inside.Count * 0.95f)];
                // The last column beside the first, as they meet when the picture repeats.
                float seam = ColumnDifference(p, p.Width - 1, 0);
                // A usual difference of 10 allows a seam of 17. The added 2 leaves room where
                // neighbouring columns are almost equal and the factor alone would allow next to
                // nothing.
                Assert.True(seam <= usual * 1.5f + 2, $"{layer} shows a seam ({seam:0.0} against {usual:0.0} between its own columns)");
            }
        }
    }

    [Theory]
    [InlineData(1, 2, 4, true)]
    [InlineData(2, 3, 4, false)]
    [InlineData(3, 9, 3, false)]
    [InlineData(4, 5, 6, true)]
    public void Skylines_end_where_they_begin(int seed, int lowest, int count, bool sharp)
    {
        var ridge = new Ridge(seed, lowest, count, sharp);
        Assert.Equal(ridge.At(0), ridge.At(1), 3);
        // A point just past the end must match the one just past the start, so the skyline also
        // runs on alike and does not merely meet at one height.
        Assert.Equal(ridge.At(0.001f), ridge.At(1.001f), 3);
        Assert.InRange(ridge.At(0.37f), 0f, 1f);
    }

    [Fact]
    public void Grain_repeats_across_the_width()
    {
        var c = new PixelCanvas(64, 16);
        // On an even grey, differences between pixels can only come from the grain.
        c.Clear(new Color(128, 128, 128));
        Tiling.Grain(c, 5, 0.2f, 4);
        // The grain's value at the right edge runs on into the left edge: column 63 sits between columns 62 and 0.
        for (int y = 0; y < c.Height; y++)
        {
            int left = c.GetPixel(0, y).R, last = c.GetPixel(63, y).R, before = c.GetPixel(62, y).R;
            Assert.InRange(Math.Abs(last - left), 0, Math.Abs(last - before) + 3);
        }
    }

    static string[] Layers(string theme) =>
        [ArtNames.BackgroundFar(theme), ArtNames.BackgroundMid(theme), ArtNames.BackgroundGround(theme), ArtNames.BackgroundNear(theme)];

    /// <summary>
    /// Adds up the absolute differences of the four channels and averages them over the rows: 0 for
    /// equal columns, 9 if red, green and blue are each off by 3 throughout.
    /// </summary>
    static float ColumnDifference(Picture p, int a, int b)
    {
        float sum = 0;
        for (int y = 0; y < p.Height; y++)
        {
            // Columns a and b count from the picture's own left edge, so the region's corner is
            // added to find them in the atlas.
            var ca = p.Atlas.PixelAt(p.Region.X + a, p.Region.Y + y);
            var cb = p.Atlas.PixelAt(p.Region.X + b, p.Region.Y + y);
            sum += Math.Abs(ca.R - cb.R) + Math.Abs(ca.G - cb.G) + Math.Abs(ca.B - cb.B) + Math.Abs(ca.A - cb.A);
        }
        return sum / p.Height;
    }
}
