/*
 * Draws the bomber's poses, one frame per call. Draw turns an action name and a time t into a
 * Stance, and Body paints that stance from back to front with small helpers, each placing its part
 * from a point passed in. No state is kept between calls. The ground lies near y 0 with y growing
 * upwards, and the figure faces positive x.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>The bomber: a round little runner in a bulging orange bomb-vest hung with dynamite, a fuse fizzing on his back.</summary>
internal sealed class BomberFigure : Figure
{
    const float Radius = 27;
    static readonly Vector2 Centre = new(0, 48);
    static readonly Color Pants = Palette.Hex(0x3f3a46);
    static readonly Color Tan = Palette.Hex(0xe9d3a0);

    public override string Kind => ArtNames.Bomber;

    /// <summary>
    /// Draw has a case for each name here; a name added without one would be drawn in the default
    /// stance with no error. Attack's 4 matches the count Draw passes to Step.
    /// </summary>
    public override IReadOnlyList<FigureAction> Actions { get; } =
    [
        new(ArtNames.Idle, 2, true), new(ArtNames.Walk, 6, true), new(ArtNames.Attack, 4, false),
        new(ArtNames.Hit, 2, false), new(ArtNames.Die, 4, false),
    ];

    public override void Draw(Sketch s, string action, float t)
    {
        var look = new Stance { Spark = 1, Arms = -50, BackArm = -120 };
        switch (action)
        {
            case ArtNames.Idle:
                look.Bob = Wave(t) * 1.5f;
                look.Spark = 0.8f + 0.4f * Wave(t);
                break;
            case ArtNames.Walk:
                look.Step = t;
                look.Bob = MathF.Abs(Wave(t)) * 4;
                look.Arms = -40 + Wave(t) * 40;
                look.BackArm = -140 - Wave(t) * 40;
                look.Lean = 10;
                look.Spark = 0.9f + 0.4f * MathF.Abs(Wave(t * 2));
                break;
            case ArtNames.Attack:
                // The bomb builds up with k: at 0 Swell is 1 and Flash 0, at 3 they are 1.21 and
                // 0.66, with Spark at 2.7.
                int k = Step(t, 4);
                look.Swell = 1 + 0.07f * k;
                look.Spark = 1.2f + 0.5f * k;
                look.Arms = 20 + 12 * k;
                look.BackArm = 130 + 10 * k;
                look.Flash = k * 0.22f;
                break;
            case ArtNames.Hit:
                look.Squash = t < 0.5f ? 0.85f : 0.93f;
                look.Lean = -10;
                look.Arms = 140;
                look.BackArm = 160;
                look.Spark = 0.6f;
                break;
            case ArtNames.Die:
                look.Arms = 120;
                look.BackArm = 150;
                look.Spark = 0;
                look.Dazed = true;
                // The body is passed as a callback for FallBackwards to draw; returning afterwards
                // keeps the Body call below from adding a second figure.
                FallBackwards(s, t, 10, () => Body(s, look));
                // The puff drifts back and down as it grows and thins: at t 0.5 it sits at (-40,
                // 45) with size 8 and alpha 0.7.
                if (t > 0.3f) Puff(s, new Vector2(-30 - 20 * t, 60 - 30 * t), 5 + 6 * t, 1 - t * 0.6f);
                return;
        }
        Body(s, look);
    }

    /// <summary>
    /// Fields left alone are zero. For Swell and Squash that means unset and Body reads it as 1;
    /// for Spark it means the fuse is out, which is why Draw starts it at 1.
    /// </summary>
    struct Stance
    {
        public float Step, Bob, Lean, Arms, BackArm, Spark, Swell, Flash, Squash;
        public bool Dazed;
    }

    static void Body(Sketch s, Stance look)
    {
        float swell = look.Swell == 0 ? 1 : look.Swell;
        float squash = look.Squash == 0 ? 1 : look.Squash;
        var centre = Centre + new Vector2(0, look.Bob);
        // The back leg runs half a turn apart from the front one. Legs are drawn outside the
        // transform, so the feet stay on the ground while the body tilts and swells.
        Leg(s, look.Step + 0.5f, new Vector2(-8, 24), Palette.Hex(0x2c2832));
        s.Push();
        s.Rotate(-look.Lean, new Vector2(0, 10));
        // Squash trades height for width: 0.85 makes the body 0.85 times as high and about 1.08
        // times as wide. Scaling about y 14 keeps that level in place.
        s.ScaleBy(new Vector2(swell / MathF.Sqrt(squash), swell * squash), new Vector2(0, 14));
        Arm(s, centre + new Vector2(-8, 0), look.BackArm, Palette.BombDark);
        Fuse(s, centre, look.Spark);
        s.InkDisc(centre, Radius, Palette.Bomb);
        s.Disc(centre + new Vector2(-7, -6), Radius * 0.72f, Palette.BombDark.WithAlpha(0.35f));
        s.Disc(centre + new Vector2(9, 11), Radius * 0.32f, Palette.BombLight);
        s.Disc(centre + new Vector2(12, 15), Radius * 0.13f, Palette.IconFace.WithAlpha(0.8f));
        Dynamite(s, centre);
        Head(s, centre + new Vector2(6, Radius + 4), look.Dazed);
        s.Pop();
        Leg(s, look.Step, new Vector2(5, 24), Pants);
        s.Push();
        // The front leg is drawn without the transform, so it is set up again for the front arm.
        // Both copies must stay equal, or the arm comes loose from the body.
        s.Rotate(-look.Lean, new Vector2(0, 10));
        s.ScaleBy(new Vector2(swell / MathF.Sqrt(squash), swell * squash), new Vector2(0, 14));
        Arm(s, centre, look.Arms, Palette.Bomb);
        s.Pop();
        // Tints what is already on the canvas, so it has to come last.
        if (look.Flash > 0) CanvasTools.Tint(s.Canvas, Palette.FireHot, look.Flash, keepInk: true);
    }

    static void Dynamite(Sketch s, Vector2 centre)
    {
        s.InkStick(centre + new Vector2(-Radius, -4), centre + new Vector2(Radius, 2), 5, Palette.LeatherDark);
        for (int i = 0; i < 4; i++)
        {
            // Four sticks at x -14, -5, 4 and 13, each 1.5 higher than the one before, to follow
            // the rising belt.
            var at = centre + new Vector2(-14 + i * 9, -4 + i * 1.5f);
            s.InkBox(at, new Vector2(7, 18), 0, Palette.Dynamite);
            s.Box(at + new Vector2(0, 7), new Vector2(7, 3), 0, Tan);
            s.Stick(at + new Vector2(0, 9), at + new Vector2(1.5f, 13), 1.3f, Palette.Ink);
        }
    }

    static void Head(Sketch s, Vector2 head, bool dazed)
    {
        s.InkDisc(head, 11, Palette.Skin);
        s.Disc(head + new Vector2(-4, -3), 6, Palette.SkinShade.WithAlpha(0.4f));
        // Leather cap and goggles.
        s.InkShape(Palette.Leather, head + new Vector2(-12, 1), head + new Vector2(-8, 10), head + new Vector2(2, 13), head + new Vector2(10, 8), head + new Vector2(12, 2));
        s.InkDisc(head + new Vector2(5, 2), 4.5f, Palette.Hex(0x9fd8e8));
        s.Disc(head + new Vector2(4, 3.5f), 1.5f, Palette.IconFace);
        if (dazed)
        {
            s.Stick(head + new Vector2(3, -2), head + new Vector2(9, -4), 2, Palette.Ink);
            return;
        }
        // A wild toothy grin.
        s.InkShape(Palette.IconFace, head + new Vector2(1, -3), head + new Vector2(11, -2), head + new Vector2(8, -8), head + new Vector2(3, -7));
        s.Stick(head + new Vector2(6, -2.5f), head + new Vector2(5.5f, -7.5f), 1, Palette.InkSoft);
    }

    static void Fuse(Sketch s, Vector2 centre, float spark)
    {
        var root = centre + new Vector2(-Radius * 0.6f, Radius * 0.7f);
        var mid = root + new Vector2(-8, 12);
        var tip = mid + new Vector2(2, 9);
        s.InkStick(root, mid, 3, Palette.Hex(0xd8c79a));
        s.InkStick(mid, tip, 3, Palette.Hex(0xd8c79a));
        // A fuse that is out gives smoke; otherwise spark scales the glow and the length of six
        // rays set 60 degrees apart.
        if (spark <= 0)
        {
            Puff(s, tip + new Vector2(0, 6), 4, 0.7f);
            return;
        }
        s.Disc(tip, 6 * spark, Palette.Fire.WithAlpha(0.45f));
        for (int i = 0; i < 6; i++)
        {
            var ray = Sketch.Reach(tip, i * 60 + 15, 7 * spark);
            s.Stick(tip, ray, 1.6f, Palette.FireHot);
        }
        s.Disc(tip, 2.6f, Palette.FireHot);
    }

    static void Leg(Sketch s, float phase, Vector2 hip, Color color)
    {
        // Phase counts whole turns. At 0 the foot is lifted to y 11 under the hip, at 0.25 it is
        // 13 forward at y 3, at 0.5 under the hip at y 3, and at 0.75 it is 13 behind.
        float a = phase * 2 * MathF.PI;
        var foot = new Vector2(hip.X + MathF.Sin(a) * 13, 3 + Math.Max(0, MathF.Cos(a)) * 8);
        s.InkTaper(hip, 6.5f, foot + new Vector2(0, 3), 5, color);
        s.InkOval(foot + new Vector2(3, 1), new Vector2(8, 4), 0, Palette.Hex(0x2e2a2a));
    }

    static void Arm(Sketch s, Vector2 centre, float degrees, Color color)
    {
        var shoulder = centre + new Vector2(8, 9);
        var hand = Sketch.Reach(shoulder, degrees, 25);
        s.InkTaper(shoulder, 4.5f, hand, 3.5f, color);
        s.InkDisc(hand, 4.5f, Palette.Skin);
    }

    static void Puff(Sketch s, Vector2 at, float size, float alpha)
    {
        s.Disc(at, size, Palette.Smoke.WithAlpha(0.6f * alpha));
        s.Disc(at + new Vector2(size * 0.7f, size * 0.5f), size * 0.7f, Palette.Smoke.WithAlpha(0.5f * alpha));
    }
}
