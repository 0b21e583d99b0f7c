using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>Draws every action of a figure frame by frame, trimmed, pivoted at the feet, into a shelf.</summary>
internal static class FigurePainter
{
    public const float PixelsPerUnit = 100f;
    const int FeetMargin = 6;
    static readonly Color HitFlash = new(255, 236, 230);

    /// <param name="mirror">True for enemies: drawn facing left, towards the wall.</param>
    public static void Paint(ArtShelf shelf, Figure figure, bool mirror)
    {
        foreach (var action in figure.Actions)
        {
            var frames = new (PixelCanvas, Vector2)[action.Frames];
            for (int i = 0; i < action.Frames; i++)
            {
                float t = action.Loops ? i / (float)action.Frames : action.Frames == 1 ? 1 : i / (float)(action.Frames - 1);
                frames[i] = PaintFrame(figure, action.Name, t, mirror, i);
            }
            shelf.AddFrames(ArtNames.Enemy(figure.Kind, action.Name), frames, PixelsPerUnit);
        }
        foreach (var (action, point, at) in figure.Points)
            shelf.AddPoint(ArtNames.Enemy(figure.Kind, action), point, new Vector2(mirror ? -at.X : at.X, at.Y) * figure.Scale / PixelsPerUnit);
    }

    /// <summary>One frame of a figure, trimmed, with the pivot at its feet.</summary>
    public static (PixelCanvas Canvas, Vector2 Pivot) PaintFrame(Figure figure, string action, float t, bool mirror, int index = 0)
    {
        var (width, height) = figure.Room;
        var canvas = new PixelCanvas(width, height);
        var feet = new Vector2(width * 0.5f, height - FeetMargin);
        figure.Draw(new Sketch(canvas, feet, mirror, figure.Scale), action, t);
        if (action == ArtNames.Hit && index == 0) CanvasTools.Tint(canvas, HitFlash, 0.45f, keepInk: true);
        return CanvasTools.Trim(canvas, feet);
    }
}
