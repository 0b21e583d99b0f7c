/*
 * Paints the three kinds of wall, each as vertical bands laid side by side: the back, the walkway,
 * the parapet, then the battlements on top. Palisade builds its bands from Logs and Planks, while
 * Stone and Iron share Bricks and Merlons and pass Merlons a callback that fills each block's
 * face. Band limits come from WallShape and colours from the WallStyle passed in, recoloured with
 * a copy where a band needs other tones. Battlements must come after the parapet, because their
 * bases overlap it.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Fortress;

internal static partial class WallMaterials
{
    /// <summary>Logs laid along the wall, a plank walkway, sharpened stakes for battlements.</summary>
    static void Palisade(PixelCanvas c, WallStyle style)
    {
        // The back logs are one tone darker than the parapet's, Dark with Face highlights against
        // Face with Light, so the back looks shaded.
        Logs(c, 0, WallShape.BackRight, 16, style.Dark, style.Gap, style.Face);
        Planks(c, style);
        Logs(c, WallShape.WalkRight, WallShape.ParapetRight, 14, style.Face, style.Gap, style.Light);
        for (int i = 0; i < WallShape.MerlonCount; i++)
        {
            int top = WallShape.MerlonTop(i);
            for (int k = 0; k < 2; k++)
            {
                // Two stakes fill one battlement: the first block starts at 9, so they centre on y
                // 18 and 36. Their rims reach 9.5 either way and just overlap, leaving no gap
                // between the pair.
                float y = top + 9 + k * 18;
                var root = new Vector2(WallShape.ParapetRight - 4, y);
                var points = new[] { root + new Vector2(0, -7), root + new Vector2(20, -7), new Vector2(WallShape.MerlonRight, y), root + new Vector2(20, 7), root + new Vector2(0, 7) };
                var rim = new[] { root + new Vector2(0, -9.5f), root + new Vector2(20, -9.5f), new Vector2(WallShape.MerlonRight + 3, y), root + new Vector2(20, 9.5f), root + new Vector2(0, 9.5f) };
                c.FillPolygon(rim, Palette.Ink);
                c.FillPolygon(points, style.Face);
                c.FillPolygon(new[] { root + new Vector2(20, -7), new Vector2(WallShape.MerlonRight, y), root + new Vector2(20, 7) }, style.Light);
                c.DrawLine(root + new Vector2(2, -3), root + new Vector2(18, -3), 2, style.Light);
            }
        }
    }

    static void Logs(PixelCanvas c, int x0, int x1, int thickness, Color face, Color gap, Color light)
    {
        c.FillRect(x0, 0, x1 - x0, WallShape.Height, gap);
        for (int y = 0; y < WallShape.Height + thickness; y += thickness)
        {
            // The line is 2 pixels thinner than the row, so the gap colour shows between logs. A
            // 16 pixel row has its first log centred on y 8, from 1 to 15.
            c.DrawLine(new Vector2(x0 + 3, y + thickness / 2f), new Vector2(x1 - 3, y + thickness / 2f), thickness - 2, face);
            c.DrawLine(new Vector2(x0 + 5, y + thickness / 2f - 3), new Vector2(x1 - 6, y + thickness / 2f - 3), 2, light);
            c.FillCircle(new Vector2(x1 - 4, y + thickness / 2f), thickness / 2f - 2, Color.Lerp(face, Palette.Hex(0xe0b27a), 0.5f));
            c.StrokeCircle(new Vector2(x1 - 4, y + thickness / 2f), thickness / 4f, 1.2f, Palette.WoodDark);
        }
    }

    static void Planks(PixelCanvas c, WallStyle style)
    {
        int x0 = WallShape.BackRight, w = WallShape.WalkRight - x0;
        c.FillRect(x0, 0, w, WallShape.Height, style.Walk);
        for (int y = 0; y < WallShape.Height; y += 12)
        {
            c.FillRect(x0, y, w, 2, style.WalkLine);
            // Nail pairs alternate between the left and right ends of the boards: 12 pixels in on
            // even rows, 52 on odd ones for the 66 pixel walkway.
            int nail = (y / 12) % 2 == 0 ? 12 : w - 14;
            c.FillCircle(new Vector2(x0 + nail, y + 6), 1.3f, style.WalkLine);
            c.FillCircle(new Vector2(x0 + nail + 6, y + 6), 1.3f, style.WalkLine);
        }
    }

    /// <summary>Dressed stone: big flags on the walkway, courses of blocks on the parapet and battlements.</summary>
    static void Stone(PixelCanvas c, WallStyle style)
    {
        Bricks(c, 0, 0, WallShape.BackRight, WallShape.Height, 20, 14, style with { Face = style.Dark, Light = style.Face }, 3);
        Flags(c, style);
        Bricks(c, WallShape.WalkRight, 0, WallShape.ParapetRight, WallShape.Height, 18, 14, style, 4);
        // Merlons passes a width and height but Bricks wants corners, hence x + w and y + h.
        // Adding y to the seed gives each battlement its own block pattern: the first has y 11 and
        // seed 16, the next y 65 and seed 70.
        Merlons(c, style, (x, y, w, h) => Bricks(c, x, y, x + w, y + h, 14, 11, style, 5 + y));
    }

    static void Flags(PixelCanvas c, WallStyle style)
    {
        // Bricks never reads Walk or WalkLine, so the walkway's colours are copied into the fields
        // it does read. Flags 33 wide fit the 66 pixel walkway exactly twice on unshifted rows.
        var walk = style with { Face = style.Walk, Gap = style.WalkLine, Light = Color.Lerp(style.Walk, Color.White, 0.25f), Dark = style.WalkLine };
        Bricks(c, WallShape.BackRight, 0, WallShape.WalkRight, WallShape.Height, 33, 26, walk, 6);
    }

    /// <summary>Stone behind riveted steel plates, a chequer-plate walkway, spiked steel battlements.</summary>
    static void Iron(PixelCanvas c, WallStyle style)
    {
        // The back stays stone, so its colours come from WallStyle.Stone and not from the iron
        // style passed in.
        Bricks(c, 0, 0, WallShape.BackRight, WallShape.Height, 20, 14, WallStyle.Stone with { Face = WallStyle.Stone.Dark, Light = WallStyle.Stone.Face }, 7);
        Chequer(c, style);
        Plates(c, WallShape.WalkRight, 0, WallShape.ParapetRight, WallShape.Height, 36, style);
        Merlons(c, style, (x, y, w, h) =>
        {
            // Merlons paints its light and dark strips after this callback, so the rivets sit 6
            // pixels in from top and bottom to stay visible.
            c.FillRect(x, y, w, h, style.Face);
            Rivet(c, x + 4, y + 6, style);
            Rivet(c, x + 4, y + h - 6, style);
        });
        for (int i = 0; i < WallShape.MerlonCount; i++)
        {
            float y = WallShape.MerlonTop(i) + WallShape.MerlonHeight / 2f;
            // The tip stops one pixel short of the picture's width, leaving room for the ink
            // outline behind it.
            var spike = new[] { new Vector2(WallShape.MerlonRight - 2, y - 6), new Vector2(WallShape.Width - 1, y), new Vector2(WallShape.MerlonRight - 2, y + 6) };
            c.FillPolygon(new[] { spike[0] + new Vector2(-1, -2), spike[1] + new Vector2(1, 0), spike[2] + new Vector2(-1, 2) }, Palette.Ink);
            c.FillPolygon(spike, style.Light);
        }
    }

    static void Chequer(PixelCanvas c, WallStyle style)
    {
        int x0 = WallShape.BackRight, w = WallShape.WalkRight - x0;
        c.FillRect(x0, 0, w, WallShape.Height, style.Walk);
        for (int y = 4; y < WallShape.Height; y += 10)
            for (int x = x0 + 5 + (y / 10 % 2) * 5; x < WallShape.WalkRight - 2; x += 10)
                c.DrawLine(new Vector2(x - 2, y + 2), new Vector2(x + 2, y - 2), 2, style.WalkLine);
        // 72 is twice the plate height Iron uses for the parapet, so each walkway seam lines up
        // with a plate joint.
        for (int y = 0; y < WallShape.Height; y += 72) c.FillRect(x0, y, w, 2, style.Dark);
    }

    static void Plates(PixelCanvas c, int x0, int y0, int x1, int y1, int height, WallStyle style)
    {
        // Plates are not clipped at y1, so the height should divide the span: 432 / 36 gives 12
        // whole plates.
        for (int y = y0; y < y1; y += height)
        {
            c.FillRect(x0, y, x1 - x0, height, style.Dark);
            c.FillRect(x0 + 1, y + 1, x1 - x0 - 2, height - 2, style.Face);
            c.FillRect(x0 + 1, y + 1, x1 - x0 - 2, 2, style.Light);
            Rivet(c, x0 + 5, y + 6, style);
            Rivet(c, x1 - 5, y + 6, style);
            Rivet(c, x0 + 5, y + height - 6, style);
            Rivet(c, x1 - 5, y + height - 6, style);
        }
    }
}
