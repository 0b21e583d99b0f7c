/*
 * Checks the vertices FrameMesh produces, down to positions in design pixels and texture
 * coordinates in atlas texels. Each test submits items to a shared list that the constructor has
 * already opened, calls Build to sort the list and mesh it, and reads corners back through Corner
 * and Uv. Expected positions follow from the default camera, where the world origin is (640, 360)
 * and one unit is 100 pixels. Further tests cover culling, clip segments, partial fills and
 * nine-slice borders.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Tests.Drawing;

public class FrameMeshTests
{
    /// <summary>
    /// The pivots are chosen to make errors visible: crate hangs from its bottom-left corner and
    /// post from a quarter of its width. The panel's border of 10 cuts its 30 pixels into equal
    /// thirds.
    /// </summary>
    static readonly Atlas Art = new AtlasBuilder()
        .Add("crate", 100, 50, c => c.Clear(Color.Brown), new Vector2(0, 0))
        .Add("post", 100, 50, c => c.Clear(Color.Gray), new Vector2(0.25f, 0))
        .Add("panel", 30, 30, c => c.Clear(Color.Blue), border: SliceBorder.Uniform(10))
        .Build();

    readonly DrawList list = new(Art);
    readonly FrameMesh mesh = new();

    /// <summary>
    /// Runs before every test, as xUnit creates a new instance each time, so tests can submit at
    /// once.
    /// </summary>
    public FrameMeshTests() => list.Begin(CameraView.Default, Color.Black);

    /// <summary>
    /// Quads take four consecutive vertices. For an upright sprite the corners run top-left,
    /// bottom-left, bottom-right, top-right.
    /// </summary>
    Vector2 Corner(int quad, int corner) => new(mesh.Vertices[quad * 4 + corner].X, mesh.Vertices[quad * 4 + corner].Y);

    /// <summary>Where a picture's texture is sampled: half a texel inside its edge.</summary>
    static Vector2 Texel(PixelRect r, float s, float t) => new(r.X + 0.5f + s * (r.Width - 1), r.Y + 0.5f + t * (r.Height - 1));

    /// <summary>
    /// Vertices store texture coordinates as fractions of the atlas, so multiplying by its size
    /// gives texels that compare directly with a region.
    /// </summary>
    Vector2 Uv(int quad, int corner) => new(mesh.Vertices[quad * 4 + corner].U * Art.Width, mesh.Vertices[quad * 4 + corner].V * Art.Height);

    void Build()
    {
        // Finish has to come first, because it puts the items into the order the mesh reads.
        list.Finish();
        mesh.Build(list);
    }

    static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void A_sprite_puts_its_pivot_on_the_position()
    {
        list.World.Sprite(Art.Get("crate"), Vector2.Zero, 0, Vector2.One, Color.White, 0, 0);

        Build();

        Near(new Vector2(640, 310), Corner(0, 0));
        Near(new Vector2(640, 360), Corner(0, 1));
        Near(new Vector2(740, 360), Corner(0, 2));
        var region = Art.Get("crate").Region;
        Near(Texel(region, 0, 0), Uv(0, 0));
        Near(Texel(region, 1, 1), Uv(0, 2));
    }

    [Fact]
    public void Rotation_turns_counter_clockwise_about_the_pivot()
    {
        // The pivot sits at (740, 360). The top-left corner, 50 pixels above it, turns to 50
        // pixels left; the bottom-right corner, 100 pixels right of it, turns to 100 pixels above.
        list.World.Sprite(Art.Get("crate"), new Vector2(1, 0), 90, Vector2.One, Color.White, 0, 0);

        Build();

        Near(new Vector2(690, 360), Corner(0, 0)); // top-left corner swung to the left
        Near(new Vector2(740, 260), Corner(0, 2)); // bottom-right corner now points up
    }

    [Fact]
    public void A_negative_scale_mirrors_the_picture_about_its_pivot()
    {
        // The pivot is 25 pixels from the picture's left edge. Mirrored, that edge lies at 640 +
        // 25 = 665 and the other at 640 - 75 = 565, while corner 0 still carries the texture's
        // left side.
        list.World.Sprite(Art.Get("post"), Vector2.Zero, 0, new Vector2(-1, 1), Color.White, 0, 0);

        Build();

        Near(new Vector2(665, 310), Corner(0, 0));
        Near(new Vector2(565, 310), Corner(0, 3));
        var region = Art.Get("post").Region;
        Near(Texel(region, 0, 0), Uv(0, 0));
    }

    [Fact]
    public void A_texture_offset_wraps_the_picture_inside_its_rect()
    {
        // Only the fraction of 1.25 matters. The first quad shows the texture from 0.25 to 1 over
        // 75 pixels, and the second starts again at 0 to fill the remaining 25.
        list.World.Sprite(Art.Get("crate"), Vector2.Zero, 0, Vector2.One, Color.White, 0, 0, new Vector2(1.25f, 0));

        Build();

        var region = Art.Get("crate").Region;
        Assert.Equal(2, mesh.QuadCount);
        Near(new Vector2(640, 310), Corner(0, 0));
        Near(new Vector2(715, 310), Corner(0, 3));
        Near(Texel(region, 0.25f, 0), Uv(0, 0));
        Near(Texel(region, 1, 0), Uv(0, 3));
        Near(new Vector2(715, 310), Corner(1, 0));
        Near(Texel(region, 0, 0), Uv(1, 0));
        Near(Texel(region, 0.25f, 0), Uv(1, 3));
    }

    [Fact]
    public void Sprites_wholly_off_screen_make_no_quads()
    {
        list.World.Sprite(Art.Get("crate"), new Vector2(20, 0), 0, Vector2.One, Color.White, 0, 0);
        // This one starts at pixel 1270 and reaches past the right edge at 1280, so it is partly
        // visible and must be kept; the other starts at 2640.
        list.World.Sprite(Art.Get("crate"), new Vector2(6.3f, 0), 0, Vector2.One, Color.White, 0, 0);

        Build();

        Assert.Equal(1, mesh.QuadCount);
    }

    [Fact]
    public void Clips_split_the_mesh_and_nest_as_intersections()
    {
        list.Screen.FillRect(new RectF(0, 0, 10, 10), Color.White);
        list.Screen.PushClip(new RectF(100, 100, 200, 200));
        // The overlap runs from 150 to 300 across and from 100 to 300 down, which gives the
        // expected 150 by 200. Both pops are needed to return to no clip.
        list.Screen.PushClip(new RectF(150, 0, 500, 500));
        list.Screen.FillRect(new RectF(0, 0, 10, 10), Color.White);
        list.Screen.PopClip();
        list.Screen.PopClip();
        list.Screen.FillRect(new RectF(0, 0, 10, 10), Color.White);

        Build();

        Assert.Equal(3, mesh.SegmentCount);
        Assert.Null(mesh.Segments[0].Clip);
        Assert.Equal(new RectF(150, 100, 150, 200), mesh.Segments[1].Clip);
        Assert.Null(mesh.Segments[2].Clip);
    }

    [Fact]
    public void A_quarter_radial_fill_covers_the_top_right_of_the_rect()
    {
        // The fill starts at the top and goes clockwise round the centre (120, 120). The quarter
        // is made of two quads that meet at the rectangle's top-right corner.
        list.Screen.PictureFill(null, new RectF(100, 100, 40, 40), Color.White, FillMethod.Radial, 0.25f);

        Build();

        Assert.Equal(2, mesh.QuadCount);
        Near(new Vector2(120, 120), Corner(0, 0));
        Near(new Vector2(120, 100), Corner(0, 1));
        Near(new Vector2(140, 100), Corner(0, 2));
        Near(new Vector2(140, 120), Corner(1, 2));
    }

    [Theory]
    [InlineData(false, 100f, 130f)]
    [InlineData(true, 130f, 160f)]
    public void A_horizontal_fill_cuts_the_picture_and_its_texture_together(bool reverse, float left, float right)
    {
        // Half of the 60-pixel width is 30. Reversed, the right half stays, so its texture must
        // begin in the middle of the picture instead of being squeezed in whole.
        list.Screen.PictureFill(Art.Get("crate"), new RectF(100, 0, 60, 10), Color.White, FillMethod.Horizontal, 0.5f, reverse);

        Build();

        Near(new Vector2(left, 0), Corner(0, 0));
        Near(new Vector2(right, 10), Corner(0, 2));
        var region = Art.Get("crate").Region;
        Assert.Equal(Texel(region, reverse ? 0.5f : 0, 0).X, Uv(0, 0).X, 2);
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_and_stretches_the_middle()
    {
        // The result is a three by three grid in which quad 4 is the centre. It stretches from
        // (10, 10) to (190, 90) while the corners keep their 10 pixels.
        list.Screen.SlicedPicture(Art.Get("panel"), new RectF(0, 0, 200, 100), Color.White);

        Build();

        Assert.Equal(9, mesh.QuadCount);
        Near(new Vector2(10, 10), Corner(0, 2));
        Near(new Vector2(190, 90), Corner(4, 2));
        var region = Art.Get("panel").Region;
        // This is an inner cut, so the texture coordinate lies exactly on the border line at 20,
        // without the half-texel inset used at the outer edge.
        Near(new Vector2(region.X + 20, region.Y + 20), Uv(4, 2));
    }
}
