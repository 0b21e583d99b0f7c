/*
 * Poses and draws the mole for one moment of an action. Draw fills a stance with lean, claw angle,
 * bob and stride, then passes it to Body, which layers far limbs, trunk, head and near limbs.
 * Three actions leave early: dying wraps Body in the fall, breaking out draws Body partly buried,
 * and tunnelling shows only the mound. The stance is made afresh on every call.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>The digger: a stout mole in a miner's helmet with a lamp, huge pale claws and a pink snout.</summary>
internal sealed partial class BurrowerFigure : Figure
{
    static readonly Color Claw = Palette.Hex(0xf2e6cf);
    static readonly Color Belly = Palette.Hex(0xb08d72);
    static readonly Color Earth = Palette.Hex(0x7a5636);
    static readonly Color EarthDark = Palette.Hex(0x573b24);
    static readonly Color EarthLight = Palette.Hex(0x9c7450);

    public override string Kind => ArtNames.Burrower;

    /// <summary>
    /// Adds the two digging actions to the standard set. BurrowUp's 4 matches the four steps it is
    /// divided into.
    /// </summary>
    public override IReadOnlyList<FigureAction> Actions { get; } =
        [.. StandardActions, new(ArtNames.BurrowUp, 4, false), new(ArtNames.Tunnel, 4, true)];

    public override void Draw(Sketch s, string action, float t)
    {
        // Resting stance: bent forward with claws low. Each action changes only some of it, and an
        // unknown action is drawn as it stands.
        var look = new CreatureStance { Lean = 22, Claw = -30 };
        switch (action)
        {
            case ArtNames.Idle:
                look.Bob = Wave(t);
                look.Claw = -30 + Wave(t) * 6;
                break;
            case ArtNames.Walk:
                look.Step = t;
                look.Bob = MathF.Abs(Wave(t)) * 3;
                look.Claw = -30 + Wave(t) * 20;
                look.Lean = 26 + Wave(t * 2) * 3;
                break;
            case ArtNames.Attack:
                int k = Step(t, 4);
                // The four steps are wind-up, rear back, strike and recover. The body tips back to
                // -6 with claws at 110, then swings to 34 with claws at -50; the slash marks
                // appear on that strike step alone.
                look.Lean = k switch { 0 => 0, 1 => -6, 2 => 34, _ => 26 };
                look.Claw = k switch { 0 => 70, 1 => 110, 2 => -50, _ => -40 };
                look.Bob = k == 1 ? 4 : 0;
                look.Slash = k == 2;
                break;
            case ArtNames.Hit:
                // The blow throws the mole back first, then it rocks forward past upright in the
                // second half.
                look.Lean = t < 0.5f ? -10 : 8;
                look.Claw = 60;
                look.Squint = true;
                break;
            case ArtNames.Die:
                look.Claw = 100;
                look.Squint = true;
                // Returning here keeps the upright body from being drawn on top of the fallen one.
                FallBackwards(s, t, 18, () => Body(s, look));
                return;
            case ArtNames.BurrowUp:
                BurrowUp(s, t, look);
                return;
            case ArtNames.Tunnel:
                // The heap breathes around its normal height, and no mole is drawn at all.
                Mound(s, 1 + 0.12f * Wave(t), t);
                return;
        }
        Body(s, look);
    }

    static void Body(Sketch s, CreatureStance look)
    {
        // Bob moves the hip and all that hangs from it, but the feet take fixed heights, so the
        // legs stretch while the soles stay down.
        var hip = new Vector2(-4, 25 + look.Bob);
        // The feet always move in opposite directions. The one ahead of its rest position is also
        // lifted by half its offset: 6 forward means 3 up.
        float stepA = Wave(look.Step) * 7, stepB = -stepA;
        // Feet stay planted while the body leans over them.
        Foot(s, new Vector2(-12 + stepB, 1 + Math.Max(0, stepB) * 0.5f), hip, Palette.FurDark);
        s.Push();
        s.Rotate(-look.Lean, hip);
        var chest = hip + new Vector2(6, 26);
        var backShoulder = chest + new Vector2(-6, -10);
        // The same angle sets both where the paw ends and how its claws point, so the two uses
        // must agree. The far arm trails the near one by 15 degrees.
        Paw(s, backShoulder, Sketch.Reach(backShoulder, look.Claw - 15, 20), look.Claw - 15, Palette.FurDark);
        s.InkTaper(hip, 22, chest, 19, Palette.Fur);
        s.Oval(hip + new Vector2(10, 14), new Vector2(12, 19), -10, Belly);
        s.Taper(hip + new Vector2(-12, 2), 10, chest + new Vector2(-12, 2), 8, Palette.FurDark.WithAlpha(0.55f));
        Head(s, chest + new Vector2(10, 14), look.Squint);
        s.Pop();
        Foot(s, new Vector2(8 + stepA, 1 + Math.Max(0, stepA) * 0.5f), hip + new Vector2(6, -4), Palette.Fur);
        // The lean is applied a second time because the near foot had to go between trunk and near
        // arm without leaning. Both rotations need the same angle and pivot, or the arm parts from
        // the shoulder.
        s.Push();
        s.Rotate(-look.Lean, hip);
        var frontShoulder = chest + new Vector2(6, -12);
        var frontClaw = Sketch.Reach(frontShoulder, look.Claw, 20);
        Paw(s, frontShoulder, frontClaw, look.Claw, Palette.Fur);
        // Drawn inside the rotation, so the marks tilt with the body and stay at the claw.
        if (look.Slash) Slash(s, frontClaw);
        s.Pop();
    }

    static void Head(Sketch s, Vector2 head, bool squint)
    {
        s.InkTaper(head + new Vector2(-4, -2), 15, head + new Vector2(14, -4), 7, Palette.Fur);
        s.InkDisc(head + new Vector2(22, -4), 5.5f, Palette.Nose);
        s.Disc(head + new Vector2(21, -2.5f), 1.8f, Palette.IconFace.WithAlpha(0.8f));
        s.Stick(head + new Vector2(14, -9), head + new Vector2(20, -11), 1.2f, Palette.Ink);
        s.Stick(head + new Vector2(14, -7), head + new Vector2(21, -7), 1.2f, Palette.Ink);
        // A single stroke stands in for the eye and its glint when the mole is hurt or dying.
        if (squint) s.Stick(head + new Vector2(4, 2), head + new Vector2(10, 1), 2.4f, Palette.Ink);
        else
        {
            s.Disc(head + new Vector2(7, 1), 3, Palette.Ink);
            s.Disc(head + new Vector2(7.8f, 2), 1, Palette.IconFace);
        }
        // Miner's helmet with its lamp.
        var cap = head + new Vector2(-4, 8);
        s.InkShape(Palette.Gold, cap + new Vector2(-14, -2), cap + new Vector2(-10, 9), cap + new Vector2(2, 13), cap + new Vector2(12, 7), cap + new Vector2(16, -3));
        s.InkStick(cap + new Vector2(-15, -2), cap + new Vector2(18, -4), 3.5f, Palette.GoldDark);
        s.InkDisc(cap + new Vector2(8, 6), 4.2f, Palette.FireHot);
        s.Disc(cap + new Vector2(8, 6), 7, Palette.FireHot.WithAlpha(0.25f));
    }

    static void Paw(Sketch s, Vector2 from, Vector2 to, float degrees, Color fur)
    {
        s.InkTaper(from, 6, to, 5.5f, fur);
        for (int i = -1; i <= 1; i++)
        {
            // Claw roots sit 3.5 apart across the arm's direction; Turn is given radians, so the
            // degrees are converted.
            var root = to + Sketch.Turn(new Vector2(0, i * 3.5f), degrees * MathF.PI / 180f);
            // The claws fan out 14 degrees apart and hook below the arm's line: at 0 degrees they
            // point to -39, -25 and -11.
            var tip = Sketch.Reach(root, degrees - 25 + i * 14, 10);
            s.InkShape(Claw, root + new Vector2(0, 2), tip, root + new Vector2(0, -2));
        }
    }

    /// <summary>
    /// The leg stops 4 above the foot's position and the sole is drawn over its end, hiding the
    /// join. The sole stays dark whatever fur colour is passed.
    /// </summary>
    static void Foot(Sketch s, Vector2 at, Vector2 hip, Color fur)
    {
        s.InkTaper(hip, 8, at + new Vector2(0, 4), 5, fur);
        s.InkOval(at + new Vector2(4, 2), new Vector2(8, 3.5f), 0, Palette.FurDark);
    }

    static void Slash(Sketch s, Vector2 at)
    {
        for (int i = 0; i < 3; i++)
        {
            // Three parallel strokes, each starting 4 further forward and 3 lower than the last,
            // so they read as one rake of the claws.
            var a = at + new Vector2(6 + i * 4, 26 - i * 3);
            s.Stick(a, a + new Vector2(12, -30), 2.5f, Palette.IconFace.WithAlpha(0.85f));
        }
    }
}
