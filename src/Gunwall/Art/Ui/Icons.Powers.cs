/*
 * Draws the power, boost and game-speed icons as layers of flat shapes on a Sketch whose (0, 0) is
 * the middle of the icon, with y up. Paint hands these methods to Add, which supplies a fresh
 * 64-pixel canvas, so coordinates should stay within about 32 of the centre, rim included. Later
 * shapes cover earlier ones, which makes the order of calls part of the picture. Rocket and Bullet
 * are laid out along the x axis and turned as a whole between Push and Pop. Snowflake and Strokes
 * lay down the dark rims in one pass and the colour in a second.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Ui;

internal static partial class Icons
{
    static void Rocket(Sketch s)
    {
        s.Push();
        // Lets the rocket be written lying flat: its nose at (28, 0) lands near (19.8, 19.8), up
        // and to the right.
        s.Rotate(45, Vector2.Zero);
        // Flames come first so that the body, which starts at x = -17, covers their blunt ends at
        // x = -16.
        s.Shape(Palette.Fire, new Vector2(-16, 6), new Vector2(-30, 0), new Vector2(-16, -6));
        s.Shape(Palette.FireHot, new Vector2(-16, 3), new Vector2(-24, 0), new Vector2(-16, -3));
        s.InkShape(Palette.EnemyRed, new Vector2(-8, 7), new Vector2(-18, 15), new Vector2(-18, -15), new Vector2(-8, -7));
        s.InkShape(Palette.Metal, new Vector2(-17, 8), new Vector2(10, 8), new Vector2(26, 0), new Vector2(10, -8), new Vector2(-17, -8));
        // Painted over the body's own point, and reaching x = 28 against the body's 26, so no grey
        // shows past the red tip.
        s.InkShape(Palette.EnemyRed, new Vector2(10, 8), new Vector2(28, 0), new Vector2(10, -8));
        s.Stick(new Vector2(-14, 4), new Vector2(8, 4), 2.5f, Palette.MetalLight);
        s.Pop();
    }

    /// <summary>
    /// The points run in order round the zigzag; swapping two would make the outline cross itself.
    /// The ends at y = 28 and -28 leave room for the 2.2 rim inside the half-height of 32.
    /// </summary>
    static void Bolt(Sketch s) =>
        s.InkShape(Palette.Gold, new Vector2(4, 28), new Vector2(-16, -2), new Vector2(-2, -2), new Vector2(-8, -28), new Vector2(16, 6), new Vector2(2, 6), new Vector2(12, 28));

    public static void Snowflake(Sketch s, Vector2 centre, float reach, float width)
    {
        // All rims go down before any colour; arm by arm, the rim of a later arm would cut across
        // the earlier ones at the centre.
        for (int pass = 0; pass < 2; pass++)
        {
            float w = pass == 0 ? width + 2 * Sketch.InkWidth : width;
            var color = pass == 0 ? s.InkColor : Palette.Frost;
            for (int i = 0; i < 6; i++)
            {
                // Starting at 90 puts one arm straight up, with the others 60 degrees apart.
                float a = 90 + i * 60;
                var tip = Sketch.Reach(centre, a, reach);
                s.Stick(centre, tip, w, color);
                // With reach 26 the side twigs leave the arm 15.6 from the centre and are 7.8
                // long.
                var fork = Sketch.Reach(centre, a, reach * 0.6f);
                s.Stick(fork, Sketch.Reach(fork, a + 45, reach * 0.3f), w * 0.8f, color);
                s.Stick(fork, Sketch.Reach(fork, a - 45, reach * 0.3f), w * 0.8f, color);
            }
        }
        s.Disc(centre, width * 0.8f, Palette.IconFace);
    }

    static void Flask(Sketch s)
    {
        s.InkShape(Palette.Hex(0xd8eef2), new Vector2(-6, 24), new Vector2(6, 24), new Vector2(6, 8), new Vector2(22, -18), new Vector2(16, -26), new Vector2(-16, -26), new Vector2(-22, -18), new Vector2(-6, 8));
        // The liquid is inset to leave a band of glass: at its surface, y = -6, the glass wall is
        // at x = 14.6 and the liquid stops at 14.
        s.Shape(Palette.Poison, new Vector2(-14, -6), new Vector2(14, -6), new Vector2(20, -17), new Vector2(15, -23), new Vector2(-15, -23), new Vector2(-20, -17));
        s.Disc(new Vector2(-6, -14), 3, Palette.Hex(0xc8ff8a));
        s.Disc(new Vector2(5, -10), 2, Palette.Hex(0xc8ff8a));
        s.InkBox(new Vector2(0, 25), new Vector2(16, 6), 0, Palette.Wood);
        s.Disc(new Vector2(10, 18), 4, Palette.Poison.WithAlpha(0.8f));
        s.Disc(new Vector2(16, 26), 3, Palette.Poison.WithAlpha(0.6f));
    }

    static void DoubleArrow(Sketch s)
    {
        // Each head is 9 high either side of its axis, so at 11 and -11 the fills stay 4 apart and
        // only the rims touch.
        Arrow(s, new Vector2(-4, 11));
        Arrow(s, new Vector2(-4, -11));
    }

    /// <summary>
    /// The Vector2 argument selects this overload; a number selects the arrow that takes a
    /// direction.
    /// </summary>
    static void Arrow(Sketch s, Vector2 at)
    {
        s.InkShape(Palette.Gold, at + new Vector2(-22, 3), at + new Vector2(10, 3), at + new Vector2(10, 9), at + new Vector2(26, 0),
            at + new Vector2(10, -9), at + new Vector2(10, -3), at + new Vector2(-22, -3));
    }

    static void Bullet(Sketch s, Color glow, Color deep)
    {
        // Drawn before Push, so the turn does not move the glow's centre, and before the bullet,
        // so it stays behind it.
        s.Disc(new Vector2(4, 0), 26, glow.WithAlpha(0.3f));
        s.Push();
        s.Rotate(30, Vector2.Zero);
        s.InkShape(Palette.Gold, new Vector2(-20, 8), new Vector2(4, 8), new Vector2(4, -8), new Vector2(-20, -8));
        // Shares the edge x = 4 with the case and comes second, so its rim forms the dark seam
        // between them.
        s.InkShape(deep, new Vector2(4, 8), new Vector2(14, 7), new Vector2(24, 0), new Vector2(14, -7), new Vector2(4, -8));
        s.Stick(new Vector2(-17, 4), new Vector2(2, 4), 2.5f, Palette.GoldLight);
        s.Stick(new Vector2(6, 4), new Vector2(15, 3), 2.5f, glow);
        s.Pop();
    }

    static void SpeedOne(Sketch s)
    {
        s.InkShape(Face, new Vector2(-24, 16), new Vector2(-4, 0), new Vector2(-24, -16));
        // "x1" in strokes.
        Strokes(s,
            (new Vector2(6, -4), new Vector2(14, -14)), (new Vector2(6, -14), new Vector2(14, -4)),
            (new Vector2(18, 10), new Vector2(23, 15)), (new Vector2(23, 15), new Vector2(23, -14)));
    }

    static void SpeedTwo(Sketch s)
    {
        s.InkShape(Face, new Vector2(-28, 16), new Vector2(-10, 0), new Vector2(-28, -16));
        // Its back edge at x = -14 lies behind the first triangle's tip at -10, so it must come
        // second to overlap it.
        s.InkShape(Face, new Vector2(-14, 16), new Vector2(4, 0), new Vector2(-14, -16));
        // "x2" in strokes.
        Strokes(s,
            (new Vector2(6, -4), new Vector2(14, -14)), (new Vector2(6, -14), new Vector2(14, -4)),
            (new Vector2(17, 10), new Vector2(22, 15)), (new Vector2(22, 15), new Vector2(28, 12)),
            (new Vector2(28, 12), new Vector2(28, 6)), (new Vector2(28, 6), new Vector2(17, -14)),
            (new Vector2(17, -14), new Vector2(29, -14)));
    }

    /// <summary>Gold strokes with a dark rim, drawn rim first so the strokes join cleanly.</summary>
    static void Strokes(Sketch s, params (Vector2 From, Vector2 To)[] strokes)
    {
        var ink = s.InkColor;
        for (int pass = 0; pass < 2; pass++)
        {
            // 9.4 for the rim pass and 5 for the gold, which leaves 2.2 of ink on either side.
            float w = pass == 0 ? 5 + 2 * Sketch.InkWidth : 5;
            var color = pass == 0 ? ink : Palette.Gold;
            foreach (var (from, to) in strokes) s.Stick(from, to, w, color);
        }
    }
}
