using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Tests.Art;

/// <summary>A tiny CPU stand-in for the renderer: places atlas pictures on a canvas in world or pixel terms.</summary>
public static class Compositor
{
    /// <summary>Draws a picture with its top-left at (x, y), scaled, sampling the atlas bilinearly.</summary>
    public static void Blit(PixelCanvas target, Picture picture, float x, float y, float scale, bool flipX = false, Color? tint = null)
    {
        int w = (int)MathF.Ceiling(picture.Width * scale), h = (int)MathF.Ceiling(picture.Height * scale);
        var color = tint ?? Color.White;
        for (int ty = 0; ty < h; ty++)
        {
            for (int tx = 0; tx < w; tx++)
            {
                float u = (tx + 0.5f) / scale - 0.5f, v = (ty + 0.5f) / scale - 0.5f;
                if (flipX) u = picture.Width - 1 - u;
                var c = Sample(picture, u, v) * color;
                if (c.A > 0) target.Blend((int)x + tx, (int)y + ty, c);
            }
        }
    }

    /// <summary>Draws a picture at a world position (camera at the origin, 100 design pixels a unit, 1280×720).</summary>
    public static void Place(PixelCanvas target, Picture picture, Vector2 world, float scale = 1f, bool flipX = false, Color? tint = null)
    {
        float pxPerUnit = target.Height / 7.2f;
        float s = pxPerUnit / picture.PixelsPerUnit * scale;
        float pivotX = (flipX ? 1 - picture.Pivot.X : picture.Pivot.X) * picture.Width * s;
        float pivotY = (1 - picture.Pivot.Y) * picture.Height * s;
        float sx = target.Width * 0.5f + world.X * pxPerUnit - pivotX;
        float sy = target.Height * 0.5f - world.Y * pxPerUnit - pivotY;
        Blit(target, picture, sx, sy, s, flipX, tint);
    }

    static Color Sample(Picture p, float u, float v)
    {
        u = Math.Clamp(u, -0.5f, p.Width - 0.5f);
        v = Math.Clamp(v, -0.5f, p.Height - 0.5f);
        int x0 = (int)MathF.Floor(u), y0 = (int)MathF.Floor(v);
        float fx = u - x0, fy = v - y0;
        var top = Mix(At(p, x0, y0), At(p, x0 + 1, y0), fx);
        var bottom = Mix(At(p, x0, y0 + 1), At(p, x0 + 1, y0 + 1), fx);
        var v4 = Mix(top, bottom, fy);
        return new Color(ToByte(v4.X), ToByte(v4.Y), ToByte(v4.Z), ToByte(v4.W));
    }

    static Vector4 At(Picture p, int x, int y)
    {
        // The atlas keeps a bled margin round each picture, so one pixel outside still belongs to it.
        var c = p.Atlas.PixelAt(p.Region.X + Math.Clamp(x, -1, p.Width), p.Region.Y + Math.Clamp(y, -1, p.Height));
        return new Vector4(c.R, c.G, c.B, c.A);
    }

    static Vector4 Mix(Vector4 a, Vector4 b, float t) => a + (b - a) * t;

    static byte ToByte(float v) => (byte)Math.Clamp(v + 0.5f, 0, 255);
}
