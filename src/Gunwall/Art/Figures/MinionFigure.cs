/*
 * Draws the summoned imp without the human rig: Draw turns the action and time t into a
 * CreatureStance, and Body builds its shapes outwards from a hip point, using Leg and Claw for the
 * limbs. Body paints from the far side to the near side, so its order decides what covers what.
 * Dying takes its own path through Vanish, which draws a squashed Body for the first third and
 * after that just smoke and sparks.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>The summoned imp: small, purple, horned, big yellow eyes, a pointed tail; vanishes in a puff when beaten.</summary>
internal sealed class MinionFigure : Figure
{
    static readonly Color Eye = Palette.Hex(0xffe65c);
    static readonly Color Horn = Palette.Hex(0xf2e6cf);

    public override string Kind => ArtNames.Minion;

    public override (int Width, int Height) Room => (180, 110);

    public override float Scale => 0.78f;

    /// <summary>
    /// Attack's count of 3 matches the Step(t, 3) in Draw, which picks one of three claw poses;
    /// change the two together.
    /// </summary>
    public override IReadOnlyList<FigureAction> Actions { get; } =
    [
        new(ArtNames.Idle, 2, true), new(ArtNames.Walk, 4, true), new(ArtNames.Attack, 3, false),
        new(ArtNames.Hit, 1, false), new(ArtNames.Die, 4, false),
    ];

    public override void Draw(Sketch s, string action, float t)
    {
        var look = new CreatureStance { Claw = -40 };
        switch (action)
        {
            case ArtNames.Idle:
                look.Bob = Wave(t);
                break;
            case ArtNames.Walk:
                look.Step = t;
                // The absolute value keeps the bob at zero or above, so the hip rises from its
                // resting height of 15 and does not dip under it.
                look.Bob = MathF.Abs(Wave(t)) * 4;
                look.Claw = -40 + Wave(t) * 30;
                look.Lean = 12;
                break;
            case ArtNames.Attack:
                int k = Step(t, 3);
                look.Claw = k switch { 0 => 90, 1 => 10, _ => -50 };
                look.Lean = k switch { 0 => -8, 1 => 20, _ => 14 };
                look.Slash = k == 1;
                break;
            case ArtNames.Hit:
                look.Lean = -14;
                look.Claw = 120;
                look.Squint = true;
                break;
            case ArtNames.Die:
                Vanish(s, t);
                return;
        }
        Body(s, look);
    }

    static void Body(Sketch s, CreatureStance look)
    {
        var hip = new Vector2(0, 15 + look.Bob);
        float a = look.Step * 2 * MathF.PI;
        // The legs are drawn outside the rotated blocks so that leaning does not swing the feet,
        // and half a turn apart so that one lifts while the other is down.
        Leg(s, hip + new Vector2(-4, 0), a + MathF.PI, Palette.ImpDark);
        s.Push();
        s.Rotate(-look.Lean, hip);
        // The hip already includes Bob, so adding it again makes the tail's tip move twice as far
        // as the body.
        s.InkStick(hip + new Vector2(-8, 2), hip + new Vector2(-20, 10 + look.Bob), 3, Palette.ImpDark);
        s.InkShape(Palette.ImpDark, hip + new Vector2(-22, 16 + look.Bob), hip + new Vector2(-26, 8 + look.Bob), hip + new Vector2(-17, 9 + look.Bob));
        Claw(s, hip + new Vector2(-2, 12), look.Claw + 20, Palette.ImpDark);
        s.InkTaper(hip, 9, hip + new Vector2(2, 12), 8, Palette.Imp);
        var head = hip + new Vector2(4, 27);
        s.InkShape(Horn, head + new Vector2(-9, 8), head + new Vector2(-14, 19), head + new Vector2(-3, 11));
        s.InkShape(Horn, head + new Vector2(3, 11), head + new Vector2(7, 21), head + new Vector2(9, 8));
        s.InkDisc(head, 13, Palette.Imp);
        s.Disc(head + new Vector2(-5, -4), 8, Palette.ImpDark.WithAlpha(0.4f));
        s.InkShape(Palette.Imp, head + new Vector2(-10, 4), head + new Vector2(-20, 9), head + new Vector2(-11, -2));
        if (look.Squint)
        {
            s.Stick(head + new Vector2(2, 2), head + new Vector2(10, 4), 2.5f, Palette.Ink);
        }
        else
        {
            s.InkOval(head + new Vector2(6, 2), new Vector2(5, 6), 0, Eye);
            s.Oval(head + new Vector2(7.5f, 1.5f), new Vector2(1.6f, 3.6f), 0, Palette.Ink);
            s.Stick(head + new Vector2(1, 9), head + new Vector2(10, 6), 2.2f, Palette.Ink);
        }
        s.Shape(Palette.IconFace, head + new Vector2(5, -6), head + new Vector2(12, -5), head + new Vector2(9, -9));
        s.Pop();
        Leg(s, hip + new Vector2(3, 0), a, Palette.Imp);
        // A second rotated block is needed because the near arm must lean with the torso yet cover
        // the near leg drawn in between.
        s.Push();
        s.Rotate(-look.Lean, hip);
        var hand = Claw(s, hip + new Vector2(4, 12), look.Claw, Palette.Imp);
        if (look.Slash)
            for (int i = 0; i < 3; i++)
                s.Stick(hand + new Vector2(5 + i * 3, 14 - i * 2), hand + new Vector2(12 + i * 3, -8 - i * 2), 2, Palette.IconFace.WithAlpha(0.85f));
        s.Pop();
    }

    static void Leg(Sketch s, Vector2 hip, float angle, Color color)
    {
        // The foot lifts only while it swings forward: angle 0 puts it under the hip at height 7,
        // a quarter turn puts it 7 ahead at height 2, and it stays at 2 while it travels back.
        var foot = new Vector2(hip.X + MathF.Sin(angle) * 7, 2 + Math.Max(0, MathF.Cos(angle)) * 5);
        s.InkTaper(hip, 4, foot + new Vector2(0, 2), 3, color);
        s.InkShape(color, foot + new Vector2(-3, 3), foot + new Vector2(-3, -1), foot + new Vector2(7, -1));
    }

    /// <summary>
    /// Returns the hand position so that Body can place the slash marks by it; three talons fan out
    /// 30 degrees apart around the arm's direction.
    /// </summary>
    static Vector2 Claw(Sketch s, Vector2 shoulder, float degrees, Color color)
    {
        var hand = Sketch.Reach(shoulder, degrees, 13);
        s.InkTaper(shoulder, 3.5f, hand, 3, color);
        for (int i = -1; i <= 1; i++)
        {
            var tip = Sketch.Reach(hand, degrees + i * 30, 6);
            s.InkStick(hand, tip, 1.5f, Horn);
        }
        return hand;
    }

    /// <summary>Dying: the imp flickers into a purple puff that thins away.</summary>
    static void Vanish(Sketch s, float t)
    {
        if (t < 0.34f)
        {
            s.Push();
            // Squashes about the ground point, so the feet stay low: at t = 0.25 the imp is 1.25
            // times as wide and 0.75 times as high.
            s.ScaleBy(new Vector2(1 + t, 1 - t), new Vector2(0, 0));
            Body(s, new CreatureStance { Claw = 140, Lean = -10, Squint = true });
            s.Pop();
            CanvasTools.Tint(s.Canvas, Palette.IconFace, 0.5f, keepInk: true);
        }
        float grow = 0.5f + t;
        // The puffs are weaker while the imp still shows, then jump to about full strength and
        // fade: alpha is 0.85 at t = 0.5 and 0.35 at t = 1.
        float alpha = t < 0.34f ? 0.6f : 1.35f - t;
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector2(MathF.Cos(i * 1.05f) * 14 * grow, 26 + MathF.Sin(i * 1.05f) * 12 * grow);
            s.Disc(at, (10 - i % 3 * 2) * grow, Palette.Imp.WithAlpha(0.7f * alpha));
            s.Disc(at + new Vector2(-2, 2), (6 - i % 3) * grow, Palette.RobeLight.WithAlpha(0.8f * alpha));
        }
        for (int i = 0; i < 5; i++)
        {
            var spark = Sketch.Reach(new Vector2(0, 26), i * 72 + 20, 26 * grow);
            s.Disc(spark, 2.2f, Palette.Magic.WithAlpha(alpha));
        }
    }
}
