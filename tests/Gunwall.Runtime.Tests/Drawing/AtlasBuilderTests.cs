/*
 * Checks that AtlasBuilder packs named pictures into one texture and that the finished atlas hands
 * them back intact. Pictures are registered through Add with a size and a paint callback, Build
 * lays them out, and Get returns each one's region and settings for comparison with PixelAt. Bad
 * names are refused at Add, while an oversized picture is refused at Build. ManySizes supplies a
 * fixed, varied set for the layout and repeatability tests.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Tests.Drawing;

public class AtlasBuilderTests
{
    /// <summary>
    /// Sizes come from modular arithmetic instead of a random source, so each call yields the same
    /// set. Widths fall in 8 to 127 and heights in 6 to 95; for example i = 4 gives 8 + 148 % 120 =
    /// 36 by 6 + 212 % 90 = 38.
    /// </summary>
    static AtlasBuilder ManySizes()
    {
        var builder = new AtlasBuilder();
        for (int i = 0; i < 40; i++)
        {
            int w = 8 + i * 37 % 120, h = 6 + i * 53 % 90;
            // Declared inside the loop so that each paint callback captures its own colour; i * 6
            // peaks at 234 and fits a byte.
            var color = new Color((byte)(i * 6), 100, 200);
            builder.Add($"p{i}", w, h, c => c.Clear(color));
        }
        return builder;
    }

    [Fact]
    public void Packed_pictures_stay_inside_the_atlas_and_keep_a_gap_between_them()
    {
        var atlas = ManySizes().Build();

        var regions = atlas.Names.Select(n => atlas.Get(n).Region).ToList();
        // Each region grows by one pixel per side, so two grown regions that do not overlap leave
        // at least two pixels between the pictures.
        var padded = regions.Select(r => new PixelRect(r.X - 1, r.Y - 1, r.Width + 2, r.Height + 2)).ToList();
        Assert.All(regions, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= atlas.Width && r.Bottom <= atlas.Height, $"{r} is outside"));
        for (int i = 0; i < padded.Count; i++)
            for (int j = i + 1; j < padded.Count; j++)
                Assert.False(padded[i].Overlaps(padded[j]), $"{regions[i]} and {regions[j]} touch");
        Assert.True(atlas.Height <= 2 * atlas.Width);
        // A power of two shares no bits with the number below it, so this is zero only for such
        // widths.
        Assert.Equal(0, atlas.Width & (atlas.Width - 1));
        Assert.Equal(0, atlas.Height % 64);
    }

    [Fact]
    public void Each_picture_holds_its_own_pixels_size_pivot_and_border()
    {
        // At 10 pixels per unit the 30 by 20 picture measures 3 by 2 world units. The second
        // picture leaves pivot and border out to show the default centre pivot.
        var atlas = new AtlasBuilder()
            .Add("wall", 30, 20, c => c.Clear(Color.Red), new Vector2(0.5f, 0f), pixelsPerUnit: 10, border: SliceBorder.Uniform(3))
            .Add("sky", 12, 40, c => c.Clear(Color.Blue))
            .Build();

        var wall = atlas.Get("wall");
        Assert.Equal((30, 20), (wall.Width, wall.Height));
        Assert.Equal(new Vector2(3f, 2f), wall.WorldSize);
        Assert.Equal(new Vector2(0.5f, 0f), wall.Pivot);
        Assert.Equal(SliceBorder.Uniform(3), wall.Border);
        Assert.Equal(new Vector2(0.5f), atlas.Get("sky").Pivot);
        Assert.Equal(Color.Red, atlas.PixelAt(wall.Region.X, wall.Region.Y));
        // Right and Bottom are exclusive, so the last pixel inside is one less.
        Assert.Equal(Color.Red, atlas.PixelAt(wall.Region.Right - 1, wall.Region.Bottom - 1));
        var sky = atlas.Get("sky").Region;
        Assert.Equal(Color.Blue, atlas.PixelAt(sky.X + 5, sky.Y + 20));
    }

    [Fact]
    public void Every_atlas_has_the_built_in_white_dot_and_font_block()
    {
        var atlas = new AtlasBuilder().Build();

        Assert.Equal(Color.White, atlas.PixelAt(atlas.White.Region.X + 2, atlas.White.Region.Y + 2));
        // The soft dot must be nearly opaque at (16, 16) and fully clear at its corner.
        Assert.True(atlas.PixelAt(atlas.SoftDot.Region.X + 16, atlas.SoftDot.Region.Y + 16).A > 230);
        Assert.Equal(0, atlas.PixelAt(atlas.SoftDot.Region.X, atlas.SoftDot.Region.Y).A);
        Assert.True(atlas.Font.Width >= 128 && atlas.Font.Height >= 128);
    }

    [Fact]
    public void Building_twice_gives_the_same_layout_and_bytes()
    {
        var first = ManySizes().Build();
        var second = ManySizes().Build();

        Assert.Equal(first.Get("p17").Region, second.Get("p17").Region);
        Assert.True(first.Pixels.SequenceEqual(second.Pixels));
    }

    [Fact]
    public void Transparent_edges_take_the_colour_of_the_shape_so_filtering_shows_no_dark_fringe()
    {
        // The circle spans x from 3 to 13 of the 16-pixel picture, so column 1 is untouched by the
        // paint and shows what the builder put there.
        var atlas = new AtlasBuilder().Add("ball", 16, 16, c => c.FillCircle(new Vector2(8), 5, Color.Red)).Build();
        var region = atlas.Get("ball").Region;

        var edge = atlas.PixelAt(region.X + 1, region.Y + 8);
        var outside = atlas.PixelAt(region.X - 1, region.Y + 8);

        Assert.Equal(0, edge.A);
        // Alpha stays zero but the colour channels are red: linear filtering blends neighbouring
        // texels, and black ones would darken the rim.
        Assert.Equal(Color.Red with { A = 0 }, edge);
        Assert.Equal(0, outside.A);
    }

    [Theory]
    [InlineData("")]
    [InlineData("$white")]
    public void Empty_or_reserved_names_are_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => new AtlasBuilder().Add(name, 4, 4, _ => { }));
    }

    [Fact]
    public void A_name_added_twice_or_asked_for_but_missing_is_an_error_naming_it()
    {
        var builder = new AtlasBuilder().Add("tower", 4, 4, _ => { });

        Assert.Throws<ArgumentException>(() => builder.Add("tower", 4, 4, _ => { }));
        // The failed second Add leaves the builder usable, so Build succeeds and the exception
        // comes from looking up the misspelt name.
        var missing = Assert.Throws<KeyNotFoundException>(() => builder.Build().Get("towr"));
        Assert.Contains("towr", missing.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Pictures_too_big_for_any_atlas_are_refused()
    {
        // Add accepts this width; the exception is expected from Build.
        var builder = new AtlasBuilder().Add("huge", 4095, 8, _ => { });

        Assert.Throws<InvalidOperationException>(builder.Build);
    }
}
