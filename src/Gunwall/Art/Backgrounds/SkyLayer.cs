/*
 * Paints one battlefield's far backdrop onto a single canvas, back to front, so each step may
 * cover what came before: sky gradient and flat ground, stars, sun with its glow, clouds, two
 * mountain ranges, then grain over the lot. Paint gives each random part its own generator from a
 * different offset of the seed, so changing the number of stars does not move the clouds or
 * reshape the ridges.
 */
using System.Numerics;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Backgrounds;

/// <summary>
/// The far layer: sky, sun, clouds and the distant mountains over one whole screen, at a fifth of the pixels
/// (it sits furthest back, and below the horizon it is hidden by the field).
/// </summary>
internal static class SkyLayer
{
    public const int Width = 256;
    public const int Height = 144;
    public const float PixelsPerUnit = 20f;

    /// <summary>Canvas row of the mountains' foot, world y 1.0 with the layer centred on the camera.</summary>
    const int Horizon = 52;

    public static PixelCanvas Paint(Theme theme, int seed)
    {
        var c = new PixelCanvas(Width, Height);
        c.FillVerticalGradient(0, 0, Width, Horizon, theme.SkyTop, theme.SkyBottom);
        c.FillRect(0, Horizon, Width, Height - Horizon, theme.HillBack);
        PrickStars(c, theme, new SeededRandom(seed + 3));
        var sun = new Vector2(theme.SunX * Width, theme.SunY * Horizon);
        // Unlike the clouds, the sun is not wrapped, so a glow that reached a side edge would be
        // cut off there. The widest margin user is a large sun such as the desert's: radius 16 at
        // x 192 puts the glow's end at 192 + 51.2 = 243.2, inside 256.
        c.FillRadialGradient(sun, theme.SunRadius * 3.2f, theme.Sun.WithAlpha(0.45f), theme.Sun.WithAlpha(0));
        c.FillCircle(sun, theme.SunRadius, theme.Sun);
        Clouds(c, theme, new SeededRandom(seed));
        Mountains(c, theme, new Ridge(seed + 1, 2, 4, sharp: true), 37, theme.MountainLight, 6);
        Mountains(c, theme, new Ridge(seed + 2, 3, 4, sharp: !theme.Mesas), 27, theme.Mountain, 0);
        Tiling.Grain(c, seed, 0.015f, 4);
        return c;
    }

    static void PrickStars(PixelCanvas c, Theme theme, SeededRandom random)
    {
        for (int i = 0; i < theme.Stars; i++)
        {
            var at = new Vector2(random.Range(0f, Width), random.Range(0f, Horizon * 0.7f));
            c.FillCircle(at, random.Range(0.4f, 0.9f), Color.White.WithAlpha(random.Range(0.5f, 1f)));
        }
    }

    static void Clouds(PixelCanvas c, Theme theme, SeededRandom random)
    {
        for (int i = 0; i < theme.Clouds; i++)
        {
            // Keeps each cloud's centre in its own slot of Width / Clouds pixels: with 4 clouds,
            // cloud 1 falls between 70.4 and 115.2.
            float x = (i + random.Range(0.1f, 0.8f)) * Width / theme.Clouds;
            float y = random.Range(10f, 32f);
            float size = random.Range(5f, 8f);
            // The random values are taken before this callback, which runs three times, so the
            // copies match and a cloud cut at one edge carries on at the other.
            Tiling.Wrapped(Width, x, cx =>
            {
                var shade = Color.Lerp(theme.Cloud, theme.SkyTop, 0.25f);
                c.FillEllipse(new Vector2(cx, y + size * 0.5f), new Vector2(size * 2.6f, size * 0.7f), shade.WithAlpha(0.9f));
                c.FillCircle(new Vector2(cx - size * 1.2f, y), size * 0.8f, theme.Cloud.WithAlpha(0.92f));
                c.FillCircle(new Vector2(cx, y - size * 0.3f), size, theme.Cloud.WithAlpha(0.95f));
                c.FillCircle(new Vector2(cx + size * 1.3f, y + size * 0.1f), size * 0.7f, theme.Cloud.WithAlpha(0.92f));
            });
        }
    }

    static void Mountains(PixelCanvas c, Theme theme, Ridge ridge, float rise, Color color, int lift)
    {
        const int Step = 2;
        var top = new float[Width / Step + 1];
        for (int i = 0; i < top.Length; i++)
        {
            float h = ridge.At(i * Step / (float)Width);
            // On a ridge that is not sharp, heights over 0.62 all become 0.64, so 0.7 and 0.8 end
            // on the same flat top, a small step above the slope.
            if (theme.Mesas && !ridge.Sharp) h = MathF.Min(h, 0.62f) + (h > 0.62f ? 0.02f : 0);
            top[i] = Horizon - lift - 5 - h * rise;
        }
        var body = new List<Vector2>();
        for (int i = 0; i < top.Length; i++) body.Add(new Vector2(i * Step, top[i]));
        body.Add(new Vector2(Width, Horizon + 2));
        body.Add(new Vector2(0, Horizon + 2));
        c.FillPolygon(body.ToArray(), color);
        if (!theme.SnowCaps) return;
        float snowLine = Horizon - lift - rise * 0.55f;
        var cap = new List<Vector2>();
        for (int i = 0; i < top.Length; i++) cap.Add(new Vector2(i * Step, top[i]));
        // Walks back from right to left to close the outline. Snow reaches at most 7 pixels down
        // and stops at the snow line: with rise 27 and lift 0 the line is 37.15, so a top at 25
        // has snow to 32, one at 34 to 37.15, and one at 40 has none.
        for (int i = top.Length - 1; i >= 0; i--) cap.Add(new Vector2(i * Step, MathF.Max(top[i], MathF.Min(top[i] + 7, snowLine))));
        c.FillPolygon(cap.ToArray(), Color.White);
    }
}
