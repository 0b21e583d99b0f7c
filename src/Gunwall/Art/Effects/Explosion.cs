/*
 * Draws the blast as eight frames driven by one clock, t, which runs from 0 to 1 in sevenths.
 * Frame turns t into curves for growth, fire, smoke and rise, then paints smoke first and puts
 * fire, flash and embers over it. Paint trims each frame around the blast's centre and shelves the
 * set as one animation.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Effects;

/// <summary>Eight frames of a cartoon blast: a white flash, a fireball of overlapping puffs, then smoke that drifts up and thins.</summary>
internal static class Explosion
{
    const int Size = 150;
    const int Frames = 8;

    public static void Paint(ArtShelf shelf)
    {
        var frames = new (PixelCanvas, Vector2)[Frames];
        for (int i = 0; i < Frames; i++) frames[i] = CanvasTools.Trim(Frame(i / (float)(Frames - 1)), new Vector2(Size / 2f));
        shelf.AddFrames(ArtNames.Explosion, frames, 100f);
    }

    static PixelCanvas Frame(float t)
    {
        var c = new PixelCanvas(Size, Size);
        var s = new Sketch(c, new Vector2(Size / 2f));
        // Each frame restarts from the same seed, and the smoke loop draws its numbers even while
        // smoke is 0, so a puff keeps its angle and base size from frame to frame. Moving those
        // draws inside the test would make the fireball jump.
        var random = new SeededRandom(7);
        // Fast at first, then slowing: frame 1 has already reached 0.53, and growth is complete
        // once t passes 1 / 2.2, about 0.45.
        float grow = 1 - (1 - MathF.Min(1, t * 2.2f)) * (1 - MathF.Min(1, t * 2.2f));
        // Full until t is 0.15 and gone by about 0.71, so frame 4 still has 0.24 and frames 5 to 7
        // are smoke without a fireball.
        float fire = Math.Clamp(1 - (t - 0.15f) * 1.8f, 0, 1);
        float smoke = Math.Clamp(t * 3f - 0.3f, 0, 1) * Math.Clamp(1.35f - t, 0, 1);
        float rise = t * 18;
        for (int i = 0; i < 9; i++)
        {
            var at = Sketch.Reach(Vector2.Zero, i * 40 + random.Range(-15f, 15f), random.Range(18f, 38f) * grow) + new Vector2(0, rise);
            float r = random.Range(15f, 24f) * (0.6f + 0.5f * grow);
            if (smoke > 0)
            {
                s.Disc(at, r + 3, Palette.InkSoft.WithAlpha(0.55f * smoke));
                s.Disc(at + new Vector2(-2, 3), r, Palette.Smoke.WithAlpha(0.85f * smoke));
                s.Disc(at + new Vector2(-4, 6), r * 0.5f, Palette.Hex(0x8d8891).WithAlpha(0.7f * smoke));
            }
        }
        if (fire > 0)
        {
            for (int i = 0; i < 8; i++)
            {
                var at = Sketch.Reach(Vector2.Zero, i * 45 + random.Range(-20f, 20f), random.Range(10f, 26f) * grow) + new Vector2(0, rise * 0.5f);
                float r = random.Range(13f, 20f) * (0.5f + 0.6f * grow) * (0.5f + 0.5f * fire);
                s.Disc(at, r + 2.5f, Palette.FireDeep.WithAlpha(fire));
                s.Disc(at + new Vector2(1, 2), r, Palette.Fire.WithAlpha(fire));
            }
            s.Disc(new Vector2(0, rise * 0.5f), 20 * grow * fire + 6, Palette.FireHot.WithAlpha(fire));
        }
        // True for frames 0 and 1 only, with the flash at alpha 0.9 and then about 0.47.
        if (t < 0.2f)
        {
            s.Disc(Vector2.Zero, 30 + 60 * t, Color.White.WithAlpha(0.9f - t * 3));
            for (int i = 0; i < 8; i++)
            {
                var tip = Sketch.Reach(Vector2.Zero, i * 45 + 20, 40 + 120 * t);
                var side = Sketch.Turn(Vector2.Normalize(tip), MathF.PI / 2) * 5;
                s.Shape(Palette.FireHot, side, tip, -side);
            }
        }
        Embers(s, t, random);
        return c;
    }

    static void Embers(Sketch s, float t, SeededRandom random)
    {
        // Leaves embers in frames 1 to 5. They shrink with t and sink by t * t * 30 while the
        // smoke rises.
        if (t <= 0.1f || t >= 0.85f) return;
        for (int i = 0; i < 10; i++)
        {
            float angle = random.Range(0f, 360f);
            float reach = 30 + t * random.Range(40f, 60f);
            var at = Sketch.Reach(Vector2.Zero, angle, reach) + new Vector2(0, -t * t * 30);
            s.Disc(at, 2.5f * (1 - t), Palette.Fire);
        }
    }
}
