/*
 * Checks the software canvas by painting small shapes and reading the pixels back. Exact colours
 * are asserted where a pixel is fully inside or outside a shape, and ranges where a soft edge
 * makes the alpha partial. Area checks go through CountDrawn, which walks the canvas's pixel span.
 * Every test paints its own canvas, so no state carries over between them.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Tests.Drawing;

public class PixelCanvasTests
{
    /// <summary>
    /// The default threshold of 128 counts a pixel once it is about half covered, so the count
    /// approximates the shape's area.
    /// </summary>
    static int CountDrawn(PixelCanvas canvas, byte minAlpha = 128)
    {
        int n = 0;
        foreach (var p in canvas.Pixels) if (p.A >= minAlpha) n++;
        return n;
    }

    [Fact]
    public void A_circle_covers_about_pi_r_squared_with_a_soft_rim()
    {
        var canvas = new PixelCanvas(40, 40);

        canvas.FillCircle(new Vector2(20, 20), 10, Color.Green);

        // Pi times 10 squared is about 314, and the range leaves room for rounding along the rim.
        Assert.InRange(CountDrawn(canvas), 300, 330);
        Assert.Equal(Color.Green, canvas.GetPixel(20, 20));
        Assert.Equal(0, canvas.GetPixel(20, 8).A);
        // This pixel's centre is about 9.5 from the circle's centre, within half a pixel of the
        // rim, so it must be partly covered.
        Assert.InRange(canvas.GetPixel(29, 20).A, 1, 254);
    }

    [Fact]
    public void A_polygon_fills_its_area_and_smooths_its_slanted_edge()
    {
        var canvas = new PixelCanvas(20, 20);
        Vector2[] triangle = [new(0, 0), new(20, 0), new(0, 20)];

        canvas.FillPolygon(triangle, Color.White);

        // 190 pixels lie wholly inside and 20 more are halved by the slope, so the count depends
        // on how those halves round.
        Assert.InRange(CountDrawn(canvas), 190, 220);
        Assert.Equal(255, canvas.GetPixel(2, 2).A);
        Assert.Equal(0, canvas.GetPixel(18, 18).A);
        Assert.InRange(canvas.GetPixel(10, 9).A, 64, 192);
    }

    [Fact]
    public void Half_transparent_paint_blends_over_what_is_there()
    {
        var canvas = new PixelCanvas(1, 1);
        canvas.Clear(new Color(0, 0, 255));

        canvas.Blend(0, 0, new Color(255, 0, 0, 128));

        // Red is 255 × 128 / 255 = 128, and blue keeps the remaining 127 / 255 of its 255.
        Assert.Equal(new Color(128, 0, 127), canvas.GetPixel(0, 0));
    }

    [Fact]
    public void An_outline_rings_the_shape_without_covering_it()
    {
        var canvas = new PixelCanvas(20, 20);
        canvas.FillRect(5, 5, 10, 10, Color.White);

        canvas.Outline(Color.Black, 2);

        Assert.Equal(Color.White, canvas.GetPixel(10, 10));
        Assert.Equal(Color.Black, canvas.GetPixel(3, 10));
        Assert.Equal(0, canvas.GetPixel(2, 10).A);
        // Pixel (4, 4) is about 1.4 from the rectangle's corner pixel (5, 5), within the width of
        // 2, while (3, 3) is about 2.8 away.
        Assert.Equal(Color.Black, canvas.GetPixel(4, 4));
        Assert.Equal(0, canvas.GetPixel(3, 3).A); // the ring's corners are round
    }

    [Fact]
    public void Noise_is_seeded_bounded_and_leaves_empty_pixels_alone()
    {
        PixelCanvas Noisy(int seed)
        {
            var c = new PixelCanvas(16, 16);
            c.FillRect(0, 0, 16, 8, new Color(128, 128, 128));
            c.AddNoise(seed, 0.1f, cellSize: 4);
            return c;
        }

        var a = Noisy(7);

        Assert.True(a.Pixels.SequenceEqual(Noisy(7).Pixels));
        Assert.False(a.Pixels.SequenceEqual(Noisy(8).Pixels));
        // The first 128 pixels are the 8 painted rows of 16. An amount of 0.1 allows 25.5 either
        // way around 128, hence 102 to 154.
        foreach (var p in a.Pixels[..128]) Assert.InRange((int)p.R, 102, 154);
        Assert.Equal(default, a.GetPixel(3, 12));
    }
}
