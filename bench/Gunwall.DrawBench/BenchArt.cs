/*
 * Paints six small pictures in code and packs them into one atlas. Build gives each picture a
 * name, a pixel size and a painter, most of them methods below that draw in coordinates fixed to
 * that size, so a size and its painter must change together. BenchScene looks the pictures up by
 * these names.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.DrawBench;

/// <summary>A handful of pictures drawn by code, shaped so flips and rotation are easy to see in a screenshot.</summary>
static class BenchArt
{
    public static Atlas Build() => new AtlasBuilder()
        .Add("sky", 256, 180, c => c.FillVerticalGradient(0, 0, 256, 180, new Color(40, 60, 110), new Color(150, 180, 210)), new Vector2(0.5f, 0))
        .Add("hills", 256, 100, Hills, new Vector2(0.5f, 0))
        .Add("arrow", 64, 32, Arrow, new Vector2(0.2f, 0.5f))
        .Add("soldier", 48, 64, Soldier, new Vector2(0.5f, 0))
        .Add("crate", 48, 48, Crate)
        .Add("panel", 48, 48, Panel, border: SliceBorder.Uniform(12))
        .Build();

    static void Hills(PixelCanvas c)
    {
        // Y grows downwards here: the ridge runs between 15 and 60, and the corners at y = 100
        // close the shape along the bottom edge.
        Vector2[] ridge = [new(0, 100), new(0, 60), new(40, 30), new(90, 55), new(150, 15), new(210, 50), new(256, 35), new(256, 100)];
        c.FillPolygon(ridge, new Color(60, 120, 60));
        c.AddNoise(3, 0.08f, cellSize: 4);
    }

    static void Arrow(PixelCanvas c)
    {
        c.DrawLine(new Vector2(4, 16), new Vector2(44, 16), 6, new Color(230, 230, 230));
        // The head starts at x = 40 while the shaft runs to 44, so the two overlap and leave no
        // gap. The outline comes last so that it follows the joined shape.
        Vector2[] head = [new(40, 4), new(62, 16), new(40, 28)];
        c.FillPolygon(head, Color.White);
        c.Outline(Color.Black);
    }

    static void Soldier(PixelCanvas c)
    {
        c.FillEllipse(new Vector2(24, 40), new Vector2(14, 20), new Color(90, 110, 200));
        c.FillCircle(new Vector2(24, 14), 10, new Color(240, 200, 160));
        c.FillRect(30, 10, 8, 4, Color.Black); // a visor on the right shows which way it faces
        c.Outline(new Color(20, 20, 30));
    }

    static void Crate(PixelCanvas c)
    {
        c.Clear(new Color(160, 110, 60));
        c.StrokeRect(0, 0, 48, 48, 4, new Color(90, 60, 30));
        c.DrawLine(new Vector2(4, 4), new Vector2(44, 44), 4, new Color(90, 60, 30));
        c.AddNoise(9, 0.06f);
    }

    static void Panel(PixelCanvas c)
    {
        c.Clear(new Color(30, 34, 48, 230));
        // The 3-pixel frame lies inside the 12-pixel slice border, so it stays out of the 24-pixel
        // middle that stretches.
        c.StrokeRect(0, 0, 48, 48, 3, new Color(200, 170, 80));
    }
}
