using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Backgrounds;

/// <summary>
/// A battlefield's four layers flattened into one small still picture of the whole view, as the level map
/// shows it behind a world's levels. Each layer sits where the battlefield places it (see <see cref="ArtNames"/>).
/// </summary>
internal static class WorldPicture
{
    public const float PixelsPerUnit = 20f;
    const float ViewWidth = 12.8f, ViewHeight = 7.2f;
    public const int Width = (int)(ViewWidth * PixelsPerUnit + 0.5f);
    public const int Height = (int)(ViewHeight * PixelsPerUnit + 0.5f);

    public static PixelCanvas Compose(PixelCanvas sky, PixelCanvas hills, PixelCanvas field, PixelCanvas fringe)
    {
        var c = new PixelCanvas(Width, Height);
        Layer(c, sky, SkyLayer.PixelsPerUnit, ViewHeight / 2);
        Layer(c, hills, HillLayer.PixelsPerUnit, 1.0f + hills.Height / HillLayer.PixelsPerUnit);
        Layer(c, field, FieldLayer.PixelsPerUnit, -ViewHeight / 2 + field.Height / FieldLayer.PixelsPerUnit);
        Layer(c, fringe, FringeLayer.PixelsPerUnit, -ViewHeight / 2 + fringe.Height / FringeLayer.PixelsPerUnit);
        return c;
    }

    /// <summary>Blends a layer across the whole width with its top edge at <paramref name="top"/> (units above the view's middle), sampling the nearest source pixel.</summary>
    static void Layer(PixelCanvas target, PixelCanvas layer, float layerPixelsPerUnit, float top)
    {
        float scale = layerPixelsPerUnit / PixelsPerUnit;
        int firstRow = (int)MathF.Round((ViewHeight / 2 - top) * PixelsPerUnit);
        int rows = (int)MathF.Round(layer.Height / scale);
        for (int y = Math.Max(0, firstRow); y < Math.Min(target.Height, firstRow + rows); y++)
        {
            int sy = Math.Min(layer.Height - 1, (int)((y - firstRow) * scale));
            for (int x = 0; x < target.Width; x++) target.Blend(x, y, layer.GetPixel(Math.Min(layer.Width - 1, (int)(x * scale)), sy));
        }
    }
}
