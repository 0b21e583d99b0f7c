/*
 * Draws the caster's robe, hood, sleeves, staff and magic circle from plain positions and stance
 * values, keeping no state between calls. Body calls the clothing and staff pieces inside its lean
 * rotation, in an order that puts the near arm over the staff, while Draw lays the circle first,
 * outside that rotation.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

internal sealed partial class SummonerFigure
{
    static void Robe(Sketch s, Vector2 neck, float sway)
    {
        // The top edge hangs from neck and the hem uses fixed heights, so bobbing stretches the
        // robe instead of lifting it; a sway of 1 shifts the hem 5 sideways.
        float hemShift = sway * 5;
        s.InkShape(Palette.Robe,
            neck + new Vector2(-14, 2), neck + new Vector2(14, 2),
            new Vector2(24 + hemShift, Hem + 2), new Vector2(18 + hemShift, Hem - 2),
            new Vector2(-20 + hemShift, Hem - 2), new Vector2(-27 + hemShift, Hem + 3));
        s.Shape(Palette.RobeDark, neck + new Vector2(-12, 0), neck + new Vector2(-4, 0), new Vector2(-10 + hemShift, Hem), new Vector2(-24 + hemShift, Hem + 2));
        s.Stick(neck + new Vector2(8, -4), new Vector2(14 + hemShift, Hem + 6), 2.5f, Palette.RobeLight);
        // Feet peeping out under the hem in step.
        s.InkOval(new Vector2(10 + sway * 8, 2.5f), new Vector2(6, 3), 0, Palette.Ink);
        // The feet move in opposite directions: sway 1 puts them at 18 and -16, sway -1 at 2 and
        // 0.
        s.InkOval(new Vector2(-8 - sway * 8, 2.5f), new Vector2(6, 3), 0, Palette.Ink);
        var waist = neck + new Vector2(0, -36);
        s.InkShape(Palette.EnemyRed, waist + new Vector2(-17, 3), waist + new Vector2(17, 4), waist + new Vector2(18, -3), waist + new Vector2(-18, -4));
        s.InkShape(Palette.EnemyRed, waist + new Vector2(-12, -2), waist + new Vector2(-6, -2), waist + new Vector2(-8 - sway * 3, -24), waist + new Vector2(-15 - sway * 3, -22));
        s.InkDisc(waist + new Vector2(6, 0), 3.5f, Palette.Gold);
    }

    static void Hood(Sketch s, Vector2 head)
    {
        s.InkShape(Palette.Robe, head + new Vector2(-13, -16), head + new Vector2(-15, 2), head + new Vector2(-14, 14), head + new Vector2(-20, 24),
            head + new Vector2(-2, 17), head + new Vector2(12, 6), head + new Vector2(14, -8), head + new Vector2(8, -17));
        s.Shape(Palette.RobeDark, head + new Vector2(-14, 12), head + new Vector2(-20, 24), head + new Vector2(-6, 16));
        s.InkOval(head + new Vector2(4, -2), new Vector2(8, 10), 0, Palette.Hex(0x1a1022));
        s.Disc(head + new Vector2(5, 0), 5.5f, Palette.Magic.WithAlpha(0.25f));
        s.Disc(head + new Vector2(3, 0), 1.9f, Palette.Magic);
        s.Disc(head + new Vector2(8, 0), 1.9f, Palette.Magic);
    }

    /// <summary>
    /// The forearm turns 35 degrees on from the upper arm. Body repeats the 20 and 35 for the front
    /// hand but reaches 17, so the hand shows 3 past the cuff before Raise lifts it.
    /// </summary>
    static void Sleeve(Sketch s, Vector2 shoulder, float degrees, Color color)
    {
        var elbow = Sketch.Reach(shoulder, degrees, 20);
        var cuff = Sketch.Reach(elbow, degrees + 35, 14);
        s.InkTaper(shoulder, 7, elbow, 6, color);
        s.InkTaper(elbow, 6, cuff, 7.5f, color);
    }

    static void Staff(Sketch s, Vector2 hand, float degrees, float glow, float raise)
    {
        // Raise slides the grip down the staff: at 0 there is 58 below the hand and 50 above, at
        // 34 there is 24 below and 60.2 above.
        var bottom = Sketch.Reach(hand, degrees + 180, 58 - raise);
        var top = Sketch.Reach(hand, degrees, 50 + raise * 0.3f);
        s.InkStick(bottom, top, 5, Palette.WoodDark);
        s.Stick(bottom + new Vector2(-1, 0), top + new Vector2(-1, 0), 1.5f, Palette.Wood);
        var orb = Sketch.Reach(top, degrees, 7);
        float halo = 10 + 9 * glow;
        // The clamps cap the halo's opacity for strong glows; Summon's last step, glow 2.3, gives
        // 0.416 here and a radius of 30.7.
        s.Disc(orb, halo, Palette.Magic.WithAlpha(Math.Clamp(0.14f + 0.12f * glow, 0, 0.5f)));
        s.Disc(orb, halo * 0.6f, Palette.Magic.WithAlpha(Math.Clamp(0.2f + 0.15f * glow, 0, 0.6f)));
        s.InkStick(Sketch.Reach(top, degrees + 40, -2), Sketch.Reach(orb, degrees + 50, 7), 2.5f, Palette.WoodDark);
        s.InkStick(Sketch.Reach(top, degrees - 40, -2), Sketch.Reach(orb, degrees - 50, 7), 2.5f, Palette.WoodDark);
        s.InkDisc(orb, 6, Palette.MagicDeep);
        s.Disc(orb + new Vector2(-1.5f, 1.5f), 3.2f, Palette.Magic);
        s.Disc(orb + new Vector2(-2.2f, 2.4f), 1.3f, Palette.IconFace);
    }

    /// <summary>
    /// Strength scales the opacity and the height of the upright strokes, not the ring's size: at
    /// 0.3 they are 4.8 high.
    /// </summary>
    static void MagicCircle(Sketch s, float strength)
    {
        var centre = new Vector2(10, 2);
        s.Oval(centre, new Vector2(40, 9), 0, Palette.Magic.WithAlpha(0.18f * strength));
        var ring = Sketch.OvalPoints(centre, new Vector2(36, 7.5f), 0);
        for (int i = 0; i < ring.Length; i++) s.Stick(ring[i], ring[(i + 1) % ring.Length], 2, Palette.Magic.WithAlpha(0.8f * strength));
        for (int i = 0; i < 6; i++)
        {
            // Multiplying before dividing spreads the six strokes as evenly as whole indices allow
            // and keeps the index inside the ring.
            var at = ring[i * ring.Length / 6];
            s.Stick(at, at + new Vector2(0, 16 * strength), 2, Palette.Magic.WithAlpha(0.5f * strength));
        }
    }
}
