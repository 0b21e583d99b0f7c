using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Fortress;

/// <summary>
/// The fortress along the left edge: 2.5 × 7.2 units, pivot at its left middle (place it at the screen's left edge,
/// half way up). For each wall step the intact picture and three worse ones.
/// </summary>
internal static class FortressPainter
{
    public static readonly Vector2 Pivot = new(0, 0.5f);

    // Drawn on the wall's own pixel grid, then shrunk to 50 pixels a unit.
    const int Width = 125;
    const int Height = 360;
    const float PixelsPerUnit = 50f;

    public static void Paint(ArtShelf shelf)
    {
        for (int step = 0; step < ArtNames.WallSteps; step++)
        {
            var frames = new (PixelCanvas, Vector2)[ArtNames.WallLooks];
            for (int look = 0; look < ArtNames.WallLooks; look++)
            {
                var canvas = new PixelCanvas(WallShape.Width, WallShape.Height);
                WallMaterials.Draw(canvas, step);
                WallDamage.Apply(canvas, WallStyle.Steps[step], step, look);
                frames[look] = (Resample.Shrink(canvas, Width, Height), Pivot);
            }
            shelf.AddFrames(ArtNames.FortressLooks(step), frames, PixelsPerUnit);
        }
    }
}
