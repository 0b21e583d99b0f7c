/*
 * Draws the summoner's poses from a Stance that Draw fills for the action and t. Body paints the
 * back arm, robe, hood, staff, front sleeve and hand in that order, all tilted together about the
 * hem. The staff is placed from the front hand, so FrontArm and Raise move it as well as its own
 * angle. Glow feeds the halo around the orb, and a Circle above zero puts a magic ring on the
 * ground. Nothing is kept between calls.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>The caster: tall, hooded purple robe with a red sash, glowing eyes, a staff topped by a green orb.</summary>
internal sealed class SummonerFigure : Figure
{
    const float Shoulder = 90;
    const float Hem = 4;
    static readonly Color Hand = Palette.Hex(0xb9a3c9);

    public override string Kind => ArtNames.Summoner;

    /// <summary>
    /// In the last Summon step the orb stands about 176 above the ground and its halo reaches about
    /// 207, so check this height when lengthening the staff or raising the glow.
    /// </summary>
    public override (int Width, int Height) Room => (340, 240);

    public override IReadOnlyList<FigureAction> Actions { get; } =
    [
        new(ArtNames.Idle, 2, true), new(ArtNames.Walk, 6, true), new(ArtNames.Attack, 4, false),
        new(ArtNames.Summon, 4, false), new(ArtNames.Hit, 2, false), new(ArtNames.Die, 4, false),
    ];

    public override void Draw(Sketch s, string action, float t)
    {
        var look = new Stance { Staff = 84, Glow = 0.5f, FrontArm = -40, BackArm = -100 };
        switch (action)
        {
            case ArtNames.Idle:
                look.Glow = 0.45f + 0.25f * Wave(t);
                look.Bob = Wave(t);
                break;
            case ArtNames.Walk:
                look.Sway = Wave(t);
                look.Bob = MathF.Abs(Wave(t)) * 2;
                look.Staff = 82 + Wave(t) * 4;
                look.FrontArm = -40 + Wave(t) * 5;
                break;
            case ArtNames.Attack:
                int k = Step(t, 4);
                // The staff tips back to 100, swings down through 70 to 40, where lean and glow
                // peak, then recovers to 60.
                look.Staff = k switch { 0 => 100, 1 => 70, 2 => 40, _ => 60 };
                look.FrontArm = k switch { 0 => -10, 1 => -25, 2 => -5, _ => -25 };
                look.Lean = k == 2 ? 10 : 0;
                look.Glow = k == 2 ? 1.4f : 0.7f;
                break;
            case ArtNames.Summon:
                int m = Step(t, 4);
                look.Staff = m == 0 ? 84 : 78;
                look.Raise = m == 0 ? 20 : 34;
                look.FrontArm = m == 0 ? 0 : 18;
                look.BackArm = m == 0 ? 120 : 140;
                look.Glow = 0.8f + 0.5f * m;
                // The ring starts faint, is full for the middle two steps and drops to 0.7 at the
                // end, while Glow climbs from 0.8 to 2.3.
                look.Circle = m == 0 ? 0.3f : m == 3 ? 0.7f : 1f;
                break;
            case ArtNames.Hit:
                look.Lean = t < 0.5f ? -14 : -5;
                look.FrontArm = -5;
                look.BackArm = -150;
                look.Staff = 110;
                look.Glow = 0.2f;
                break;
            case ArtNames.Die:
                look.Staff = 150;
                // Dims to 0 at t 1, where Staff still draws a halo of 10 units at alpha 0.14.
                look.Glow = 0.3f * (1 - t);
                look.FrontArm = 120;
                look.BackArm = 160;
                FallBackwards(s, t, 14, () => Body(s, look));
                return;
        }
        // Circle stays 0 except in Summon. The ring goes first so the robe covers it, and outside
        // Body so that it would not lean.
        if (look.Circle > 0) MagicCircle(s, look.Circle);
        Body(s, look);
    }

    struct Stance
    {
        public float Staff, Glow, FrontArm, BackArm, Sway, Bob, Lean, Raise, Circle;
    }

    static void Body(Sketch s, Stance look)
    {
        s.Push();
        // The pivot is at the hem, so a lean swings the head while the feet barely move.
        s.Rotate(-look.Lean, new Vector2(0, Hem));
        var neck = new Vector2(2, Shoulder + look.Bob);
        var shoulder = neck + new Vector2(0, -6);
        var backHand = Sketch.Reach(Sketch.Reach(shoulder, look.BackArm, 20), look.BackArm + 15, 18);
        Sleeve(s, shoulder, look.BackArm, Palette.RobeDark);
        s.InkDisc(backHand, 4, Hand);
        Robe(s, neck, look.Sway);
        Hood(s, neck + new Vector2(3, 18));
        var frontElbow = Sketch.Reach(shoulder, look.FrontArm, 20);
        // Repeats Sleeve's joints, 20 along the arm and then a 35 degree bend, but goes 17 along
        // the forearm where the cuff ends at 14, so the hand shows past it. Change both together.
        // A Raise of 34 lifts the hand a further 6.8.
        var hand = Sketch.Reach(frontElbow, look.FrontArm + 35, 17) + new Vector2(0, look.Raise * 0.2f);
        // Drawn before the front sleeve and hand, so the hand closes over the shaft.
        Staff(s, hand, look.Staff, look.Glow, look.Raise);
        Sleeve(s, shoulder, look.FrontArm, Palette.Robe);
        s.InkDisc(hand, 4.5f, Hand);
        s.Pop();
    }

    static void Robe(Sketch s, Vector2 neck, float sway)
    {
        // The hem points shift while the neck stays put, so the robe swings from the shoulders.
        float hemShift = sway * 5;
        s.InkShape(Palette.Robe,
            neck + new Vector2(-14, 2), neck + new Vector2(14, 2),
            new Vector2(24 + hemShift, Hem + 2), new Vector2(18 + hemShift, Hem - 2),
            new Vector2(-20 + hemShift, Hem - 2), new Vector2(-27 + hemShift, Hem + 3));
        s.Shape(Palette.RobeDark, neck + new Vector2(-12, 0), neck + new Vector2(-4, 0), new Vector2(-10 + hemShift, Hem), new Vector2(-24 + hemShift, Hem + 2));
        s.Stick(neck + new Vector2(8, -4), new Vector2(14 + hemShift, Hem + 6), 2.5f, Palette.RobeLight);
        // Feet peeping out under the hem in step.
        s.InkOval(new Vector2(10 + sway * 8, 2.5f), new Vector2(6, 3), 0, Palette.Ink);
        // The feet move opposite ways: sway 1 puts them at x 18 and -16, sway -1 at 2 and 0.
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

    static void Sleeve(Sketch s, Vector2 shoulder, float degrees, Color color)
    {
        var elbow = Sketch.Reach(shoulder, degrees, 20);
        var cuff = Sketch.Reach(elbow, degrees + 35, 14);
        s.InkTaper(shoulder, 7, elbow, 6, color);
        s.InkTaper(elbow, 6, cuff, 7.5f, color);
    }

    static void Staff(Sketch s, Vector2 hand, float degrees, float glow, float raise)
    {
        // Raise slides the grip down the shaft: at 0 there is 58 below the hand and 50 above, at
        // 34 there is 24 below and 60.2 above.
        var bottom = Sketch.Reach(hand, degrees + 180, 58 - raise);
        var top = Sketch.Reach(hand, degrees, 50 + raise * 0.3f);
        s.InkStick(bottom, top, 5, Palette.WoodDark);
        s.Stick(bottom + new Vector2(-1, 0), top + new Vector2(-1, 0), 1.5f, Palette.Wood);
        var orb = Sketch.Reach(top, degrees, 7);
        float halo = 10 + 9 * glow;
        // The clamps bound the alpha for large glows; Summon's 2.3 gives 0.416 here and 0.545 for
        // the inner disc, just inside them.
        s.Disc(orb, halo, Palette.Magic.WithAlpha(Math.Clamp(0.14f + 0.12f * glow, 0, 0.5f)));
        s.Disc(orb, halo * 0.6f, Palette.Magic.WithAlpha(Math.Clamp(0.2f + 0.15f * glow, 0, 0.6f)));
        s.InkStick(Sketch.Reach(top, degrees + 40, -2), Sketch.Reach(orb, degrees + 50, 7), 2.5f, Palette.WoodDark);
        s.InkStick(Sketch.Reach(top, degrees - 40, -2), Sketch.Reach(orb, degrees - 50, 7), 2.5f, Palette.WoodDark);
        s.InkDisc(orb, 6, Palette.MagicDeep);
        s.Disc(orb + new Vector2(-1.5f, 1.5f), 3.2f, Palette.Magic);
        s.Disc(orb + new Vector2(-2.2f, 2.4f), 1.3f, Palette.IconFace);
    }

    static void MagicCircle(Sketch s, float strength)
    {
        var centre = new Vector2(10, 2);
        s.Oval(centre, new Vector2(40, 9), 0, Palette.Magic.WithAlpha(0.18f * strength));
        var ring = Sketch.OvalPoints(centre, new Vector2(36, 7.5f), 0);
        // The remainder joins the last point back to the first, closing the ring.
        for (int i = 0; i < ring.Length; i++) s.Stick(ring[i], ring[(i + 1) % ring.Length], 2, Palette.Magic.WithAlpha(0.8f * strength));
        for (int i = 0; i < 6; i++)
        {
            // Multiplying before dividing spreads the six rays evenly: 20 points would give 0, 3,
            // 6, 10, 13 and 16, and the index stays below the length.
            var at = ring[i * ring.Length / 6];
            s.Stick(at, at + new Vector2(0, 16 * strength), 2, Palette.Magic.WithAlpha(0.5f * strength));
        }
    }
}
