/*
 * Poses and draws the bomber for one moment of an action. Draw starts from a resting stance, lets
 * the action change some of its values, and hands the stance to Body, which layers the pieces from
 * back to front. Dying is the exception: it passes Body as a callback to the falling helper and
 * returns. The stance is built anew on each call, so no pose survives from one frame to the next.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>The bomber: a round little runner in a bulging orange bomb-vest hung with dynamite, a fuse fizzing on his back.</summary>
internal sealed partial class BomberFigure : Figure
{
    /// <summary>
    /// Shared by the body disc, belt, fuse root and head position, so changing it moves them
    /// together. The legs and shoulders use fixed offsets and do not follow.
    /// </summary>
    const float Radius = 31;
    static readonly Vector2 Centre = new(0, 46);
    static readonly Color Pants = Palette.Hex(0x3f3a46);
    static readonly Color Tan = Palette.Hex(0xe9d3a0);

    public override string Kind => ArtNames.Bomber;

    public override void Draw(Sketch s, string action, float t)
    {
        // Swell and Squash stay 0 here, which Body reads as 1. An action with no case below is
        // drawn in this resting stance.
        var look = new BomberStance { Spark = 1, Arms = -50, BackArm = -120 };
        switch (action)
        {
            case ArtNames.Idle:
                look.Bob = Wave(t) * 1.5f;
                look.Spark = 0.8f + 0.4f * Wave(t);
                break;
            case ArtNames.Walk:
                look.Step = t;
                // The absolute value makes the body only rise from its rest height, never dip
                // below it.
                look.Bob = MathF.Abs(Wave(t)) * 4;
                look.Arms = -40 + Wave(t) * 40;
                look.BackArm = -140 - Wave(t) * 40;
                look.Lean = 10;
                look.Spark = 0.9f + 0.4f * MathF.Abs(Wave(t * 2));
                break;
            case ArtNames.Attack:
                // Each step builds on the last: from step 0 to step 3 swelling goes from 1 to
                // 1.21, the spark from 1.2 to 2.7 and the flash from 0 to 0.66.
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
                // The fall has to wrap the drawing, so Body goes in as a callback. The smoke is
                // drawn afterwards in upright coordinates, and the return prevents a second,
                // standing body.
                FallBackwards(s, t, Radius - 2, () => Body(s, look));
                if (t > 0.3f) Puff(s, new Vector2(-30 - 20 * t, 60 - 30 * t), 5 + 6 * t, 1 - t * 0.6f);
                return;
        }
        Body(s, look);
    }

    static void Body(Sketch s, BomberStance look)
    {
        // A struct field left unset is 0, and scaling by 0 would flatten the figure to nothing, so
        // 0 counts as normal size.
        float swell = look.Swell == 0 ? 1 : look.Swell;
        float squash = look.Squash == 0 ? 1 : look.Squash;
        var centre = Centre + new Vector2(0, look.Bob);
        // Half a stride apart from the near leg, so one foot is forward while the other is back.
        // Both legs are drawn outside the lean and scaling, which keeps the feet on the ground.
        Leg(s, look.Step + 0.5f, new Vector2(-8, 24), Palette.Hex(0x2c2832));
        s.Push();
        s.Rotate(-look.Lean, new Vector2(0, 10));
        // Squashing widens as it flattens: at 0.85 the height shrinks to 85% and the width grows
        // by 1 / √0.85, about 1.08.
        s.ScaleBy(new Vector2(swell / MathF.Sqrt(squash), swell * squash), new Vector2(0, 14));
        Arm(s, centre + new Vector2(-8, 0), look.BackArm, Palette.BombDark);
        Fuse(s, centre, look.Spark);
        s.InkDisc(centre, Radius, Palette.Bomb);
        s.Disc(centre + new Vector2(-7, -6), Radius * 0.72f, Palette.BombDark.WithAlpha(0.35f));
        s.Disc(centre + new Vector2(9, 11), Radius * 0.32f, Palette.BombLight);
        s.Disc(centre + new Vector2(12, 15), Radius * 0.13f, Palette.IconFace.WithAlpha(0.8f));
        Dynamite(s, centre);
        Head(s, centre + new Vector2(8, Radius - 2), look.Dazed);
        s.Pop();
        Leg(s, look.Step, new Vector2(5, 24), Pants);
        // The same lean and scaling are applied again because the near leg had to be drawn
        // untransformed between body and near arm. Both blocks must stay identical, or the arm
        // comes away from the shoulder.
        s.Push();
        s.Rotate(-look.Lean, new Vector2(0, 10));
        s.ScaleBy(new Vector2(swell / MathF.Sqrt(squash), swell * squash), new Vector2(0, 14));
        Arm(s, centre, look.Arms, Palette.Bomb);
        s.Pop();
        // Comes last because it tints what is already on the canvas.
        if (look.Flash > 0) CanvasTools.Tint(s.Canvas, Palette.FireHot, look.Flash, keepInk: true);
    }
}
