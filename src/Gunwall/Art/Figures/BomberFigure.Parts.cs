/*
 * Draws the pieces that BomberFigure.Body stacks into one bomber: dynamite belt, head, fuse, legs,
 * arms and smoke. Each helper is static and works only from the points, angles and colours it is
 * given, so pose and layering are decided by the caller. Body's current rotation and scaling apply
 * to whatever is drawn inside them, which is why offsets here are written for an upright,
 * unswollen figure.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

internal sealed partial class BomberFigure
{
    /// <summary>
    /// The belt goes down first so the sticks overlap it. Each stick sits 9 further along and 1.5
    /// higher than the last, climbing with the slanted belt.
    /// </summary>
    static void Dynamite(Sketch s, Vector2 centre)
    {
        s.InkStick(centre + new Vector2(-Radius, -4), centre + new Vector2(Radius, 2), 5, Palette.LeatherDark);
        for (int i = 0; i < 4; i++)
        {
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
        // A dazed head gets a flat mouth stroke and leaves early, so the grin below is skipped.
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
        // The root lies about 29 from the centre, inside the body's radius of 31. Body draws the
        // fuse before the body disc, so the disc hides the joint.
        var root = centre + new Vector2(-Radius * 0.7f, Radius * 0.6f);
        var mid = root + new Vector2(-8, 7);
        var tip = mid + new Vector2(1, 5);
        s.InkStick(root, mid, 3, Palette.Hex(0xd8c79a));
        s.InkStick(mid, tip, 3, Palette.Hex(0xd8c79a));
        // Zero means the fuse is out: smoke replaces the glow, rays and core. Above zero, glow and
        // rays grow with the value while the core keeps its size.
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
        // Phase counts whole strides. At 0 the foot passes under the hip raised by 8, at 0.25 it
        // is 13 ahead on the ground, at 0.5 it is back under the hip, still down, and at 0.75 it
        // is 13 behind. The maximum with 0 keeps the foot from sinking during the backward half.
        float a = phase * 2 * MathF.PI;
        var foot = new Vector2(hip.X + MathF.Sin(a) * 13, 3 + Math.Max(0, MathF.Cos(a)) * 8);
        s.InkTaper(hip, 6.5f, foot + new Vector2(0, 3), 5, color);
        s.InkOval(foot + new Vector2(3, 1), new Vector2(8, 4), 0, Palette.Hex(0x2e2a2a));
    }

    static void Arm(Sketch s, Vector2 centre, float degrees, Color color)
    {
        // The shoulder is set ahead of the given centre; Body passes a centre moved back by 8 for
        // the far arm, which separates the two shoulders.
        var shoulder = centre + new Vector2(8, 9);
        var hand = Sketch.Reach(shoulder, degrees, 25);
        s.InkTaper(shoulder, 4.5f, hand, 3.5f, color);
        s.InkDisc(hand, 4.5f, Palette.Skin);
    }

    /// <summary>
    /// Alpha scales both discs, so a caller can fade the whole puff with one number.
    /// </summary>
    static void Puff(Sketch s, Vector2 at, float size, float alpha)
    {
        s.Disc(at, size, Palette.Smoke.WithAlpha(0.6f * alpha));
        s.Disc(at + new Vector2(size * 0.7f, size * 0.5f), size * 0.7f, Palette.Smoke.WithAlpha(0.5f * alpha));
    }
}
