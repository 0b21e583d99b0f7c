using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Backgrounds;

/// <summary>
/// The ground the enemies walk on, from the horizon down to the bottom of the screen: hazier and flatter-looking at
/// the top, richer near the bottom, with patches and flecks that grow as they come closer.
/// </summary>
internal static class FieldLayer
{
    public const int Width = 410;
    public const int Height = 154;
    public const float PixelsPerUnit = 32f;

    /// <summary>Drawn at this size, then shrunk to the picture's.</summary>
    const int DrawnWidth = 512, DrawnHeight = 192;

    public static PixelCanvas Paint(Theme theme, int seed)
    {
        var c = new PixelCanvas(DrawnWidth, DrawnHeight);
        c.FillVerticalGradient(0, 0, DrawnWidth, DrawnHeight, theme.FieldTop, theme.FieldBottom);
        var random = new SeededRandom(seed);
        Patches(c, theme, random);
        if (theme.Scenery == Scenery.Columns) Paving(c, theme, random);
        Flecks(c, theme, random);
        var field = Resample.Shrink(c, Width, Height, wrap: true);
        Tiling.Grain(field, seed + 3, 0.03f, 5);
        // A soft top edge where the field meets the hills.
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < Width; x++)
            {
                var p = field.GetPixel(x, y);
                field.SetPixel(x, y, p with { A = (byte)(255 * (y + 1) / 4) });
            }
        return field;
    }

    /// <summary>How near a row is, 0 at the horizon to 1 at the bottom; sizes scale with it.</summary>
    static float Depth(float y) => 0.25f + 0.75f * (y / DrawnHeight);

    static void Patches(PixelCanvas c, Theme theme, SeededRandom random)
    {
        for (int i = 0; i < 22; i++)
        {
            float x = random.Range(0f, DrawnWidth), y = random.Range(6f, DrawnHeight - 6f);
            float d = Depth(y);
            var radii = new Vector2(random.Range(20f, 44f) * d, random.Range(4f, 8f) * d * d + 2);
            var color = (i % 3 == 0 ? Color.Lerp(theme.Patch, theme.FieldBottom, 0.5f) : theme.Patch).WithAlpha(0.55f);
            Tiling.Wrapped(DrawnWidth, x, px => c.FillEllipse(new Vector2(px, y), radii, color));
        }
    }

    static void Paving(PixelCanvas c, Theme theme, SeededRandom random)
    {
        for (int i = 0; i < 40; i++)
        {
            float x = random.Range(0f, DrawnWidth), y = random.Range(10f, DrawnHeight - 4f);
            float d = Depth(y);
            float w = 16 * d, h = 7 * d * d + 2;
            Tiling.Wrapped(DrawnWidth, x, px =>
            {
                c.FillRect((int)(px - w / 2), (int)(y - h / 2), (int)w, (int)h, Color.Lerp(theme.Patch, theme.Stone, 0.6f).WithAlpha(0.7f));
                c.FillRect((int)(px - w / 2), (int)(y + h / 2), (int)w, 1, theme.Fleck.WithAlpha(0.6f));
            });
        }
    }

    static void Flecks(PixelCanvas c, Theme theme, SeededRandom random)
    {
        for (int i = 0; i < 150; i++)
        {
            float x = random.Range(0f, DrawnWidth), y = random.Range(4f, DrawnHeight - 2f);
            float d = Depth(y);
            float r = random.Range(0.6f, 1.5f) * d + 0.3f;
            var color = i % 4 == 0 ? theme.FleckAlt : theme.Fleck;
            float alpha = 0.5f + 0.45f * d;
            Tiling.Wrapped(DrawnWidth, x, px =>
            {
                c.FillEllipse(new Vector2(px, y), new Vector2(r * 1.4f, r), color.WithAlpha(alpha));
                if (i % 5 == 0) c.DrawLine(new Vector2(px - r * 2, y + r), new Vector2(px - r * 3.5f, y - r * 2), 0.8f * d + 0.3f, theme.Tuft.WithAlpha(alpha));
            });
        }
    }
}
