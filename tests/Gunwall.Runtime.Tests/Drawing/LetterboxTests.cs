/*
 * Checks how the 1280 by 720 design screen is fitted into a window of another shape, and how
 * points convert between the two. Fit uses the smaller of the two axis ratios and centres the
 * result, leaving bars on the other axis.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Tests.Drawing;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(640, 360, 0.5f, 0f, 0f)]
    [InlineData(1920, 720, 1f, 320f, 0f)] // too wide: bars left and right
    [InlineData(1280, 1024, 1f, 0f, 152f)] // too tall: bars top and bottom
    [InlineData(1000, 1000, 0.78125f, 0f, 218f)] // 1000 - 562.5 = 437.5, halved and floored
    public void Fits_the_design_screen_scaled_and_centred(int width, int height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 5);
        // Offsets are compared exactly because they are whole pixels; for 1920 by 720 the spare
        // 640 pixels split into 320 on each side.
        Assert.Equal(offsetX, box.OffsetX);
        Assert.Equal(offsetY, box.OffsetY);
        var viewport = box.Viewport;
        Assert.True(viewport.Right <= width + 0.01f && viewport.Bottom <= height + 0.01f);
    }

    [Theory]
    [InlineData(1920, 720)]
    [InlineData(1280, 1024)]
    [InlineData(777, 333)]
    public void Window_and_design_pixels_convert_both_ways(int width, int height)
    {
        // At 777 by 333 the height decides: the scale is 0.4625, the picture 592 wide, and the
        // offset 92.5 is floored to 92. The round trip has to use that same floored value.
        var box = Letterbox.Fit(width, height);
        var design = new Vector2(1000, 123);

        var window = box.DesignToWindow(design);

        Assert.Equal(design.X, box.WindowToDesign(window).X, 3);
        Assert.Equal(design.Y, box.WindowToDesign(window).Y, 3);
        Assert.Equal(Vector2.Zero, box.WindowToDesign(new Vector2(box.OffsetX, box.OffsetY)));
    }

    [Fact]
    public void A_pointer_on_a_bar_maps_outside_the_design_screen()
    {
        var box = Letterbox.Fit(1920, 720);

        // The left bar is 320 pixels wide at scale 1, so window x 100 becomes -220. It is not
        // clamped to the edge.
        var onLeftBar = box.WindowToDesign(new Vector2(100, 360));

        Assert.True(onLeftBar.X < 0);
        Assert.False(DesignScreen.Rect.Contains(onLeftBar));
    }

    [Fact]
    public void A_minimised_window_does_not_divide_by_zero()
    {
        var box = Letterbox.Fit(0, 0);

        // An empty window would give a scale of 0, by which converting back to design pixels would
        // divide; 1 is expected instead.
        Assert.Equal(1f, box.Scale);
    }
}
