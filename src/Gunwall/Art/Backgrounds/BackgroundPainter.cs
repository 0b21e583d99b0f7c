using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Backgrounds;

/// <summary>
/// One battlefield's four layers, and the still picture of them the level map shows. The layers are 12.8 units
/// wide and repeat seamlessly, so a sprite scrolled with its texture offset never shows a seam. With the camera at the origin: far (pivot at its centre) at (0, 0); mid,
/// ground and near (pivots at their bottom centres) at (0, 1.0), (0, -3.6) and (0, -3.6).
/// </summary>
internal static class BackgroundPainter
{
    public static void Paint(ArtShelf shelf, Theme theme, int seed)
    {
        var sky = SkyLayer.Paint(theme, seed);
        var hills = HillLayer.Paint(theme, seed + 10);
        var field = FieldLayer.Paint(theme, seed + 20);
        var fringe = FringeLayer.Paint(theme, seed + 30);
        shelf.Add(ArtNames.BackgroundFar(theme.Name), sky, new Vector2(0.5f), SkyLayer.PixelsPerUnit);
        shelf.Add(ArtNames.BackgroundMid(theme.Name), hills, new Vector2(0.5f, 0), HillLayer.PixelsPerUnit);
        shelf.Add(ArtNames.BackgroundGround(theme.Name), field, new Vector2(0.5f, 0), FieldLayer.PixelsPerUnit);
        shelf.Add(ArtNames.BackgroundNear(theme.Name), fringe, new Vector2(0.5f, 0), FringeLayer.PixelsPerUnit);
        shelf.Add(ArtNames.WorldPicture(theme.Name), WorldPicture.Compose(sky, hills, field, fringe), new Vector2(0.5f), WorldPicture.PixelsPerUnit);
    }
}
