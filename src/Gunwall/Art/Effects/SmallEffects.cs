/*
 * Paints the small combat pictures, one method per picture, and Paint shelves each with its anchor
 * and the shared scale of 100 pixels per unit. Most methods draw through a Sketch with its origin
 * placed inside the canvas, while Tracer, Dot and Shadow work on canvas pixels directly. Nothing
 * is shared between the pictures, so one can be changed alone as long as its canvas, origin and
 * anchor still agree.
 */
using System.Numerics;
using Gunwall.Art.Figures;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;
using Gunwall.Weapons;

namespace Gunwall.Art.Effects;

/// <summary>Shots and bits: muzzle flash, tracer, shell, grenade, hit spark, blood, dots, smoke, dirt and shadow.</summary>
internal static class SmallEffects
{
    const float Ppu = 100f;

    public static void Paint(ArtShelf shelf)
    {
        // The anchor lies 0.05 * 56 = 2.8 pixels in, next to the sketch origin at x 3 from which
        // the flames spread. Moving one means moving the other.
        shelf.Add(ArtNames.MuzzleFlash, MuzzleFlash(), new Vector2(0.05f, 0.5f), Ppu);
        // Anchored at the right end, where the tracer's bright head is, so the tail trails behind
        // the position.
        shelf.Add(ArtNames.Tracer, Tracer(), new Vector2(1f, 0.5f), Ppu);
        shelf.Add(ArtNames.Shell, Shell(), new Vector2(0.5f), Ppu);
        shelf.Add(ArtNames.Grenade, Grenade(), new Vector2(0.5f), Ppu);
        shelf.Add(ArtNames.HitSpark, Spark(), new Vector2(0.5f), Ppu);
        shelf.Add(ArtNames.BloodSplat, Blood(), new Vector2(0.5f), Ppu);
        shelf.Add(ArtNames.Dot, Dot(), new Vector2(0.5f), Ppu);
        shelf.Add(ArtNames.Smoke, Smoke(), new Vector2(0.5f), Ppu);
        shelf.Add(ArtNames.Dirt, Dirt(), new Vector2(0.5f), Ppu);
        shelf.Add(ArtNames.Shadow, Shadow(), new Vector2(0.5f), Ppu);
    }

    static PixelCanvas MuzzleFlash()
    {
        var c = new PixelCanvas(56, 36);
        var s = new Sketch(c, new Vector2(3, 18));
        s.Shape(Palette.FireDeep.WithAlpha(0.85f), new Vector2(0, 9), new Vector2(22, 15), new Vector2(52, 0), new Vector2(22, -15), new Vector2(0, -9));
        s.Shape(Palette.Fire, new Vector2(0, 6), new Vector2(16, 12), new Vector2(22, 4), new Vector2(44, 0), new Vector2(22, -4), new Vector2(16, -12), new Vector2(0, -6));
        s.Oval(new Vector2(12, 0), new Vector2(12, 6), 0, Palette.FireHot);
        s.Disc(new Vector2(6, 0), 4, Palette.IconFace);
        return c;
    }

    static PixelCanvas Tracer()
    {
        var c = new PixelCanvas(72, 8);
        for (int x = 0; x < c.Width; x++)
        {
            float t = x / (float)(c.Width - 1);
            // Squaring makes the tail fade quickly: halfway along, alpha is only 0.25, and at the
            // left end it is 0.
            float alpha = t * t;
            float half = 1f + 2f * t;
            for (int y = 0; y < c.Height; y++)
            {
                float d = MathF.Abs(y + 0.5f - c.Height / 2f);
                // Coverage falls from 1 to 0 over one pixel at the streak's edge, measured from
                // pixel centres. At the head half is 3, so the row 2.5 from the middle is full and
                // the row at 3.5 is empty.
                float cover = Math.Clamp(half - d + 0.5f, 0, 1);
                c.Blend(x, y, Color.Lerp(Palette.Fire, Palette.IconFace, t).WithAlpha(alpha), cover);
            }
        }
        c.FillCircle(new Vector2(c.Width - 4, c.Height / 2f), 3.5f, Color.White);
        return c;
    }

    static PixelCanvas Shell()
    {
        var c = new PixelCanvas(16, 10);
        var s = new Sketch(c, new Vector2(8, 5));
        s.InkBox(Vector2.Zero, new Vector2(9, 4), 0, Palette.Gold);
        s.Box(new Vector2(-4, 0), new Vector2(2, 4.5f), 0, Palette.GoldDark);
        s.Stick(new Vector2(-3, 1), new Vector2(4, 1), 1, Palette.GoldLight);
        return c;
    }

    static PixelCanvas Grenade()
    {
        var c = new PixelCanvas(24, 26);
        GrenadeShape.Draw(new Sketch(c, new Vector2(12, 15)), Vector2.Zero, 7.5f, 15);
        return c;
    }

    static PixelCanvas Spark()
    {
        var c = new PixelCanvas(40, 40);
        var s = new Sketch(c, new Vector2(20, 20));
        s.Disc(Vector2.Zero, 10, Palette.Fire.WithAlpha(0.35f));
        for (int i = 0; i < 8; i++)
        {
            // Long hot rays alternate with short ones. At 18 pixels the long ones still fit the 20
            // between the centre and the canvas edge.
            float length = i % 2 == 0 ? 18 : 10;
            var tip = Sketch.Reach(Vector2.Zero, i * 45 + 10, length);
            // A vector at right angles to the ray gives it a base 4.8 wide; the white disc drawn
            // last hides where the bases meet.
            var side = Sketch.Turn(Vector2.Normalize(tip), MathF.PI / 2) * 2.4f;
            s.Shape(i % 2 == 0 ? Palette.FireHot : Palette.Fire, side, tip, -side);
        }
        s.Disc(Vector2.Zero, 5, Color.White);
        return c;
    }

    static PixelCanvas Blood()
    {
        var c = new PixelCanvas(56, 36);
        var s = new Sketch(c, new Vector2(28, 18));
        // The fixed seed gives the same splat on each run; another number changes its shape.
        var random = new Gunwall.Runtime.Common.SeededRandom(41);
        s.Oval(Vector2.Zero, new Vector2(15, 9), 0, Palette.BloodDark);
        s.Oval(new Vector2(1, 1), new Vector2(12, 7), 0, Palette.Blood);
        for (int i = 0; i < 9; i++)
        {
            // One drop per 40 degrees, moved by up to 12, so neighbours stay at least 16 degrees
            // apart before the flattening.
            float angle = i * 40 + random.Range(-12f, 12f);
            float reach = random.Range(13f, 24f);
            // Squashing y after the reach is taken makes the splat lie flat like the ovals in its
            // middle.
            var at = Sketch.Reach(Vector2.Zero, angle, reach) * new Vector2(1, 0.62f);
            float r = random.Range(1.5f, 3.8f);
            // A streak ties each drop to the middle, so none floats loose.
            s.Stick(Vector2.Zero, at, r * 0.9f, Palette.Blood);
            s.Disc(at, r, Palette.Blood);
        }
        s.Disc(new Vector2(-4, 3), 2.5f, Palette.EnemyRedLight.WithAlpha(0.7f));
        return c;
    }

    static PixelCanvas Dot()
    {
        var c = new PixelCanvas(10, 10);
        c.FillCircle(new Vector2(5, 5), 4.2f, Color.White);
        return c;
    }

    static PixelCanvas Smoke()
    {
        var c = new PixelCanvas(56, 48);
        var s = new Sketch(c, new Vector2(28, 24));
        var light = Palette.Hex(0xb9b4bd);
        // The discs are see-through, so the cloud is densest where they overlap; the two lighter
        // ones go on last as highlights.
        s.Disc(new Vector2(-10, -4), 12, Palette.Smoke.WithAlpha(0.75f));
        s.Disc(new Vector2(9, -6), 13, Palette.Smoke.WithAlpha(0.75f));
        s.Disc(new Vector2(0, 6), 15, Palette.Smoke.WithAlpha(0.8f));
        s.Disc(new Vector2(-3, 9), 9, light.WithAlpha(0.6f));
        s.Disc(new Vector2(9, 1), 7, light.WithAlpha(0.5f));
        return c;
    }

    static PixelCanvas Dirt()
    {
        var c = new PixelCanvas(14, 12);
        var s = new Sketch(c, new Vector2(7, 6));
        s.InkShape(Palette.Hex(0x7a5636), new Vector2(-4, -2), new Vector2(-2, 3), new Vector2(3, 3), new Vector2(4, -1), new Vector2(0, -3));
        s.Disc(new Vector2(-1, 1), 1.3f, Palette.Hex(0x9c7450));
        return c;
    }

    static PixelCanvas Shadow()
    {
        var c = new PixelCanvas(72, 22);
        // Builds a soft edge from six stacked ellipses, shrinking from 34 by 10 to 14 by 4. The
        // rim gets one layer of 0.13, while the middle gets all six and reaches about 1 - 0.87^6 =
        // 0.57.
        for (int i = 0; i < 6; i++)
            c.FillEllipse(new Vector2(36, 11), new Vector2(34 - i * 4, 10 - i * 1.2f), Palette.Ink.WithAlpha(0.13f));
        return c;
    }
}
