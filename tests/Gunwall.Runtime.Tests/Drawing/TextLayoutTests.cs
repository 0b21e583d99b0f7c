/*
 * Checks text measurement and the mesh quads that text turns into. Measuring tests call
 * TextMetrics directly. Layout tests queue text on the draw list's screen or world side, call
 * Build, then read mesh vertices, four to a quad. The constructor opens the list with Begin, so
 * text must be queued after that and before Build closes the list with Finish and hands it to the
 * mesh.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Tests.Drawing;

public class TextLayoutTests
{
    readonly DrawList list = new();
    readonly FrameMesh mesh = new();

    public TextLayoutTests() => list.Begin(CameraView.Default, Color.Black);

    /// <summary>
    /// The list has to be finished before the mesh reads it, and a test calls this once, after
    /// queuing its text.
    /// </summary>
    void Build()
    {
        list.Finish();
        mesh.Build(list);
    }

    [Theory]
    [InlineData("Hello, World!", 20, 124)] // what Raylib's MeasureText gives for its default font
    [InlineData("", 20, 0)]
    [InlineData("I", 10, 3)]
    [InlineData("II", 30, 21)] // glyphs 3 px wide at base size, then 1 px apart, all scaled
    public void Widths_match_the_windowed_font(string text, float size, float width)
    {
        // At size 30 the base size of 10 is scaled by 3, so "II" is (3 + 1 + 3) × 3 = 21. The gap
        // follows a glyph only when another comes after it, which is why a lone "I" at size 10 is
        // 3.
        Assert.Equal(width, TextMetrics.Measure(text, size).X, 3);
    }

    [Fact]
    public void Lines_stack_and_the_widest_sets_the_width()
    {
        var two = TextMetrics.Measure("ab\nabcd", 20);

        Assert.Equal(TextMetrics.Measure("abcd", 20).X, two.X);
        // The last line adds just its text size of 20, and a full line height is counted only for
        // the line above it.
        Assert.Equal(20 + TextMetrics.LineHeight(20), two.Y);
    }

    [Fact]
    public void Unknown_characters_measure_as_a_question_mark()
    {
        Assert.Equal(TextMetrics.Measure("?", 10).X, TextMetrics.Measure("\u4e00", 10).X);
    }

    [Fact]
    public void Each_visible_glyph_is_a_quad_and_an_outline_draws_four_copies_underneath()
    {
        list.Screen.Text("A B", Vector2.Zero, new TextStyle(20, Color.White));
        list.Screen.Text("AB", Vector2.Zero, new TextStyle(20, Color.Yellow) { OutlineWidth = 2, OutlineColor = Color.Black });

        Build();

        // "A B" gives 2 quads because the space has none. "AB" gives 2 glyphs × (4 outline copies
        // + 1 fill) = 10.
        Assert.Equal(2 + 10, mesh.QuadCount);
        // Quads 0 and 1 belong to the first text, so quad 2 is the first outline copy. The fills
        // come last, as quads 10 and 11, and so cover the outline.
        Assert.Equal(Color.Black, mesh.Vertices[2 * 4].Color);
        Assert.Equal(Color.Yellow, mesh.Vertices[11 * 4].Color);
        Assert.Equal(mesh.Vertices[10 * 4].X + 2, mesh.Vertices[2 * 4].X); // offset by the outline width
    }

    /// <summary>
    /// The text measures 124 by 20, so centring moves its top left corner back by 62 and 10, and
    /// bottom right alignment by the full size.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.TopLeft, 100, 50)]
    [InlineData(TextAlign.Center, 100 - 62, 50 - 10)]
    [InlineData(TextAlign.BottomRight, 100 - 124, 50 - 20)]
    public void Alignment_puts_the_named_point_of_the_block_on_the_anchor(TextAlign align, float left, float top)
    {
        list.Screen.Text("Hello, World!", new Vector2(100, 50), new TextStyle(20, Color.White, align));

        Build();

        Assert.Equal(left, mesh.Vertices[0].X);
        Assert.Equal(top, mesh.Vertices[0].Y);
    }

    [Fact]
    public void World_text_is_sized_in_world_units_through_the_camera()
    {
        list.World.Text("8", Vector2.Zero, new TextStyle(0.3f, Color.White, TextAlign.Center), 0, 0);

        Build();

        // A size of 0.3 world units becomes 30 pixels, so the default camera shows 100 pixels per
        // unit. Centred on height 360, the text starts at 360 - 15 = 345.
        Assert.Equal(30f, mesh.Vertices[1].Y - mesh.Vertices[0].Y, 3);
        Assert.Equal(345f, mesh.Vertices[0].Y);
    }

    /// <summary>
    /// The sizes 34 and 36 bracket the switch to the enlarged glyphs, so moving that threshold past
    /// either one breaks a case.
    /// </summary>
    [Theory]
    [InlineData(20f, false)]
    [InlineData(34f, false)]
    [InlineData(36f, true)]
    [InlineData(96f, true)]
    public void Big_text_samples_the_enlarged_glyphs_and_small_text_the_original(float size, bool large)
    {
        list.Screen.Text("W", Vector2.Zero, new TextStyle(size, Color.White));

        Build();

        var atlas = list.Atlas;
        var block = (large ? atlas.LargeFont : atlas.Font).Region;
        var first = mesh.Vertices[0];
        var last = mesh.Vertices[3];
        foreach (var (u, v) in new[] { (first.U, first.V), (last.U, last.V) })
        {
            // Texture coordinates are fractions of the atlas, so they are scaled to texels before
            // being compared with the font's region.
            Assert.InRange(u * atlas.Width, block.X, block.Right);
            Assert.InRange(v * atlas.Height, block.Y, block.Bottom);
        }
        float texelsAcross = MathF.Abs(last.U - first.U) * atlas.Width;
        // "W" is 7 texels wide in the original font and grows by the factor in the enlarged one.
        // Precision 0 compares after rounding to whole texels.
        Assert.Equal(large ? 7 * Atlas.LargeFontFactor : 7, texelsAcross, 0);
    }
}
