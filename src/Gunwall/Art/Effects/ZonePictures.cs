/*
 * Paints the ground patches and registers them on the shelf as two loops, three frames of frost
 * and four of poison. Paint is the entry point: it draws each frame on a fresh full-size canvas,
 * and Half shrinks it before it is stored. Nothing carries over between frames, so whatever must
 * stay in place relies on a random generator restarted with the same seed in every frame, while
 * the frame number drives all movement.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Effects;

/// <summary>The frost and poison patches laid on the battlefield (2.6 × 1.2 units), each a short loop whose first frame serves as the still.</summary>
internal static class ZonePictures
{
    const int Width = 260;
    const int Height = 120;

    public static void Paint(ArtShelf shelf)
    {
        // The 50 goes with the halved canvas: 260 pixels shrink to 130, and 130 / 50 gives the 2.6
        // units of width. Change the shrink factor and this number must change too.
        shelf.AddFrames(ArtNames.FrostZoneFrames, [Half(Frost(0)), Half(Frost(1)), Half(Frost(2))], 50f);
        shelf.AddFrames(ArtNames.PoisonZoneFrames, [Half(Poison(0)), Half(Poison(1)), Half(Poison(2)), Half(Poison(3))], 50f);
    }

    /// <summary>Soft patches lose nothing at half the pixels.</summary>
    static (PixelCanvas, Vector2) Half(PixelCanvas c) => (Resample.Shrink(c, c.Width / 2, c.Height / 2), new Vector2(0.5f));

    static PixelCanvas Frost(int frame)
    {
        var c = new PixelCanvas(Width, Height);
        var s = new Sketch(c, new Vector2(Width / 2f, Height / 2f + 14));
        s.Oval(Vector2.Zero, new Vector2(124, 40), 0, Palette.FrostDeep.WithAlpha(0.35f));
        s.Oval(Vector2.Zero, new Vector2(112, 33), 0, Palette.Frost.WithAlpha(0.45f));
        s.Oval(new Vector2(-10, 4), new Vector2(70, 16), -4, Palette.IconFace.WithAlpha(0.35f));
        // A fixed seed gives the same nine crystals in each frame, so only the sparkles move.
        // Adding or reordering a random draw in the loop reshuffles the crystals that follow.
        var random = new SeededRandom(5);
        for (int i = 0; i < 9; i++)
        {
            var foot = new Vector2(random.Range(-95f, 95f), random.Range(-18f, 14f));
            // Crystals get shorter towards the rim: at x = 0 the drawn height is kept, at x = 95
            // only about 37% of it remains.
            float h = random.Range(14f, 30f) * (1 - MathF.Abs(foot.X) / 150f);
            float lean = random.Range(-18f, 18f);
            var tip = Sketch.Reach(foot, 90 + lean, h);
            s.InkShape(Palette.Frost, foot + new Vector2(-5, 0), tip, foot + new Vector2(5, 0));
            s.Shape(Palette.IconFace.WithAlpha(0.8f), foot + new Vector2(-2, 1), Vector2.Lerp(foot, tip, 0.8f), foot + new Vector2(0.5f, 1));
        }
        for (int i = 0; i < 5; i++)
        {
            // Each sparkle drifts 9 pixels right per frame and steps through heights 10, 20 and
            // 30; adding i keeps neighbours at different heights.
            var at = new Vector2(-90 + i * 45 + frame * 9, 10 + ((i + frame) % 3) * 10);
            Sparkle(s, at, 4 + (i + frame) % 2 * 2);
        }
        return c;
    }

    static PixelCanvas Poison(int frame)
    {
        var c = new PixelCanvas(Width, Height);
        var s = new Sketch(c, new Vector2(Width / 2f, Height / 2f + 14));
        s.Oval(Vector2.Zero, new Vector2(124, 40), 0, Palette.PoisonDeep.WithAlpha(0.45f));
        s.Oval(Vector2.Zero, new Vector2(110, 32), 0, Palette.Poison.WithAlpha(0.5f));
        s.Oval(new Vector2(-20, 6), new Vector2(50, 10), 0, Palette.Hex(0xc8ff8a).WithAlpha(0.35f));
        var random = new SeededRandom(9);
        for (int i = 0; i < 10; i++)
        {
            var home = new Vector2(random.Range(-95f, 95f), random.Range(-20f, 16f));
            // Each bubble starts at its own point of the cycle and gains a quarter per frame,
            // wrapping at 1: 0.9 becomes 0.15. The divisor must equal the number of poison frames,
            // or the loop will jump. Phase then drives rise, growth and fading together.
            float phase = (random.Range(0f, 1f) + frame / 4f) % 1;
            float r = random.Range(3f, 7f) * (0.5f + phase);
            var at = home + new Vector2(0, phase * 26);
            float alpha = 1 - phase * 0.8f;
            s.Disc(at, r + 1.6f, Palette.PoisonDeep.WithAlpha(alpha));
            s.Disc(at, r, Palette.Poison.WithAlpha(alpha));
            s.Disc(at + new Vector2(-r * 0.35f, r * 0.35f), r * 0.3f, Palette.IconFace.WithAlpha(alpha));
        }
        for (int i = 0; i < 3; i++)
        {
            // The three puffs of vapour sit a third of a cycle apart. They reach zero opacity as
            // phase nears 1, which hides the jump back to the bottom.
            float phase = (i / 3f + frame / 4f) % 1;
            var at = new Vector2(-60 + i * 55, 20 + phase * 40);
            s.Disc(at, 14 + 8 * phase, Palette.Poison.WithAlpha(0.22f * (1 - phase)));
        }
        return c;
    }

    /// <summary>
    /// Crosses two thin diamonds, one upright and one flat, each a quarter as wide as it is long,
    /// to make a four-pointed star.
    /// </summary>
    static void Sparkle(Sketch s, Vector2 at, float size)
    {
        s.Shape(Color.White, at + new Vector2(0, size), at + new Vector2(size * 0.25f, 0), at + new Vector2(0, -size), at + new Vector2(-size * 0.25f, 0));
        s.Shape(Color.White, at + new Vector2(size, 0), at + new Vector2(0, size * 0.25f), at + new Vector2(-size, 0), at + new Vector2(0, -size * 0.25f));
    }
}
