/*
 * Paints the coins, heart, rocket and summoning circle, and Paint shelves them as single pictures
 * or as frame sets. Each shape is drawn through a Sketch whose origin lies inside its canvas, with
 * later shapes covering earlier ones. Coin, HeartShape and Star are public and take sizes, so
 * other art can draw them at another scale.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Effects;

/// <summary>Coins (face and spin), the health heart, the rocket and the summoner's circle.</summary>
internal static class Pickups
{
    const int CoinSize = 36;

    public static void Paint(ArtShelf shelf)
    {
        shelf.Add(ArtNames.Coin, Coin(1f), new Vector2(0.5f), 100f);
        var spin = new (PixelCanvas, Vector2)[6];
        // Six steps cover half a turn, with widths 1, 0.87, 0.5, 0, -0.5 and -0.87. The next step
        // would be -1, which Coin draws just like 1, so the loop closes without a jump.
        for (int i = 0; i < spin.Length; i++) spin[i] = (Coin(MathF.Cos(i * MathF.PI / spin.Length)), new Vector2(0.5f));
        shelf.AddFrames(ArtNames.CoinSpin, spin, 100f);
        shelf.Add(ArtNames.Heart, HeartShape(40), new Vector2(0.5f), 100f);
        shelf.Add(ArtNames.Rocket, Rocket(-1), new Vector2(0.5f), 100f);
        shelf.AddFrames(ArtNames.RocketFly, [(Rocket(0), new Vector2(0.5f)), (Rocket(1), new Vector2(0.5f)), (Rocket(2), new Vector2(0.5f))], 100f);
        shelf.Add(ArtNames.SummonCircle, SummonCircle(), new Vector2(0.5f), 100f);
    }

    /// <summary>A gold coin seen at a turn: width 1 is face on, near 0 edge on, negative shows its back.</summary>
    public static PixelCanvas Coin(float width, int size = CoinSize)
    {
        var c = new PixelCanvas(size, size);
        // The shapes below are laid out for a 36-pixel coin, and this scale fits them to any other
        // size.
        float scale = size / (float)CoinSize;
        var s = new Sketch(c, new Vector2(size / 2f), scale: scale);
        // Only the size of the turn counts, not its sign. The floor of 0.14 keeps an edge-on coin
        // 2.1 pixels to either side of its middle instead of letting it vanish.
        float w = Math.Max(0.14f, MathF.Abs(width));
        var r = new Vector2(15 * w, 15);
        // The dark rim slides left as the coin turns, by 0 face on and 0.75 at half width, which
        // gives the coin its thickness.
        s.InkOval(new Vector2(-1.5f * (1 - w), 0), r, 0, Palette.GoldDark);
        s.Oval(Vector2.Zero, r, 0, Palette.Gold);
        // A coin this narrow has no room for the inner ring and star; in the spin only the edge-on
        // frame skips them.
        if (w > 0.4f)
        {
            s.Oval(Vector2.Zero, r * 0.72f, 0, Palette.GoldDark.WithAlpha(0.55f));
            s.Oval(new Vector2(0.5f, 0.5f), r * 0.62f, 0, Palette.Gold);
            Star(s, new Vector2(0, 0), 7 * w, 7, Palette.GoldLight);
        }
        s.Oval(new Vector2(-r.X * 0.45f, r.Y * 0.45f), new Vector2(r.X * 0.18f, r.Y * 0.18f), 0, Color.White.WithAlpha(0.85f));
        return c;
    }

    public static PixelCanvas HeartShape(int size)
    {
        var c = new PixelCanvas(size, size);
        float k = size / 40f;
        var s = new Sketch(c, new Vector2(size / 2f, size / 2f), scale: k);
        var points = HeartPoints();
        s.InkShape(Palette.Heart, points);
        s.Oval(new Vector2(-7, 6), new Vector2(4, 5), 30, Color.White.WithAlpha(0.75f));
        return c;
    }

    /// <summary>
    /// Samples a closed heart curve at 40 even steps, then enlarges it by 1.05 and moves it up 2 to
    /// centre it. The notch (t = 0) comes out at y 7.25 and the tip (t = pi) at y -15.85, inside
    /// the 40-unit layout of HeartShape.
    /// </summary>
    static Vector2[] HeartPoints()
    {
        var points = new Vector2[40];
        for (int i = 0; i < points.Length; i++)
        {
            float t = i * 2 * MathF.PI / points.Length;
            float x = 16 * MathF.Pow(MathF.Sin(t), 3);
            float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            points[i] = new Vector2(x, y) * 1.05f + new Vector2(0, 2);
        }
        return points;
    }

    /// <summary>A five-pointed star about a centre.</summary>
    public static void Star(Sketch s, Vector2 centre, float outer, float inner, Color color, bool ink = false)
    {
        var points = new Vector2[10];
        // Alternates outer and inner corners every 36 degrees. The inner value is not a radius but
        // a share of the outer one: 7 gives 0.45 of it, so an outer radius of 7 has inner corners
        // at 3.15.
        for (int i = 0; i < 10; i++) points[i] = Sketch.Reach(centre, 90 + i * 36, i % 2 == 0 ? outer : inner * outer / 7f * 0.45f);
        if (ink) s.InkShape(color, points);
        else s.Shape(color, points);
    }

    /// <summary>The rocket pointing right; flame frame -1 draws it unlit.</summary>
    static PixelCanvas Rocket(int flame)
    {
        // Lit and unlit rockets use the same canvas and origin, so the body stays put when the
        // flame changes.
        var c = new PixelCanvas(96, 30);
        var s = new Sketch(c, new Vector2(58, 15));
        // The flame is drawn before the body, which then covers its root. Frames 0, 1 and 2
        // lengthen it to 24, 29 and 34.
        if (flame >= 0)
        {
            float length = 24 + flame * 5;
            s.Shape(Palette.FireDeep.WithAlpha(0.9f), new Vector2(-30, 7), new Vector2(-30 - length, 0), new Vector2(-30, -7));
            s.Shape(Palette.Fire, new Vector2(-30, 5), new Vector2(-30 - length * 0.7f, 0), new Vector2(-30, -5));
            s.Oval(new Vector2(-33, 0), new Vector2(5, 3), 0, Palette.FireHot);
        }
        s.InkShape(Palette.EnemyRed, new Vector2(-22, 5), new Vector2(-32, 12), new Vector2(-32, -12), new Vector2(-22, -5));
        s.InkShape(Palette.Metal, new Vector2(-30, 6), new Vector2(14, 6), new Vector2(26, 0), new Vector2(14, -6), new Vector2(-30, -6));
        s.InkShape(Palette.EnemyRed, new Vector2(14, 6), new Vector2(30, 0), new Vector2(14, -6));
        s.Stick(new Vector2(-26, 3), new Vector2(12, 3), 2, Palette.MetalLight);
        s.Box(new Vector2(-6, 0), new Vector2(4, 12), 0, Palette.Gold);
        s.InkShape(Palette.EnemyRedDark, new Vector2(-24, 0), new Vector2(-32, 0), new Vector2(-30, -2), new Vector2(-24, -2));
        return c;
    }

    static PixelCanvas SummonCircle()
    {
        var c = new PixelCanvas(140, 48);
        var s = new Sketch(c, new Vector2(70, 24));
        s.Oval(Vector2.Zero, new Vector2(66, 20), 0, Palette.Magic.WithAlpha(0.2f));
        var ring = Sketch.OvalPoints(Vector2.Zero, new Vector2(60, 17), 0);
        var inner = Sketch.OvalPoints(Vector2.Zero, new Vector2(44, 12), 0);
        // One index walks both ovals, so they must have the same number of points; the remainder
        // joins the last point back to the first.
        for (int i = 0; i < ring.Length; i++)
        {
            s.Stick(ring[i], ring[(i + 1) % ring.Length], 3, Palette.Magic);
            s.Stick(inner[i], inner[(i + 1) % inner.Length], 1.8f, Palette.MagicDeep);
        }
        for (int i = 0; i < 5; i++)
        {
            // A five-pointed star drawn across the inner ring.
            var a = inner[i * inner.Length / 5];
            // Each chord runs 11 points on from its start. That makes a star only while 11 is
            // about two fifths of the oval's point count, so it must change along with that count.
            var b = inner[(i * inner.Length / 5 + 11) % inner.Length];
            s.Stick(a, b, 1.5f, Palette.Magic.WithAlpha(0.8f));
        }
        return c;
    }
}
