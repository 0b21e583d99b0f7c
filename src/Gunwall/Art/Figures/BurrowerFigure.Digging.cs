/*
 * Draws the burrower's earthwork: breaking out of the ground and the moving heap shown while it
 * tunnels. BurrowUp lowers the ordinary Body below ground, wipes what lies under the ground line,
 * then covers the gap with the mound and flying clods. That order matters, because the wipe clears
 * whole canvas rows and would also cut into a mound drawn earlier. Mound serves tunnelling on its
 * own as well.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

internal sealed partial class BurrowerFigure
{
    /// <summary>Breaking out: the mound cracks, head and claws push through, then the whole mole hops free.</summary>
    void BurrowUp(Sketch s, float t, CreatureStance look)
    {
        int k = Step(t, 4);
        // How far the body is lowered at each step. The last value is negative, which lifts the
        // mole 6 above the ground for its hop; at step 0 only the mound is drawn.
        float sink = k switch { 0 => 70, 1 => 42, 2 => 18, _ => -6 };
        if (k > 0)
        {
            look.Claw = k == 3 ? 40 : 80;
            look.Lean = 5;
            s.Push();
            s.Translate(new Vector2(0, -sink));
            Body(s, look);
            s.Pop();
            // Called after Pop, so that the ground line is measured without the sink offset.
            ClearBelowGround(s);
        }
        Mound(s, k == 0 ? 1.1f : 0.85f, t);
        if (k >= 1) Clods(s, k);
    }

    static void ClearBelowGround(Sketch s)
    {
        // Sketch heights grow upwards but canvas rows grow downwards, so everything from the
        // ground's row to the last row is below ground. The lower limit of 0 guards against a
        // ground line above the canvas.
        int ground = (int)MathF.Round(s.Map(Vector2.Zero).Y);
        for (int y = Math.Max(0, ground); y < s.Canvas.Height; y++)
            for (int x = 0; x < s.Canvas.Width; x++) s.Canvas.SetPixel(x, y, Color.Clear);
    }

    /// <summary>The heap of earth the burrower pushes up, with a few stones; bulge scales its height.</summary>
    static void Mound(Sketch s, float bulge, float t)
    {
        float h = 20 * bulge;
        s.InkShape(Earth, new Vector2(-38, 0), new Vector2(-26, h * 0.6f), new Vector2(-10, h), new Vector2(8, h * 1.05f), new Vector2(26, h * 0.65f), new Vector2(40, 0));
        s.Shape(EarthDark, new Vector2(-34, 1), new Vector2(-20, h * 0.45f), new Vector2(-4, h * 0.5f), new Vector2(30, 1));
        s.Shape(EarthLight, new Vector2(-12, h * 0.85f), new Vector2(6, h * 0.95f), new Vector2(16, h * 0.7f), new Vector2(0, h * 0.7f));
        for (int i = 0; i < 5; i++)
        {
            // Each stone takes the wave a fifth of a cycle later than its neighbour, so they
            // jostle instead of sliding as one.
            float x = -26 + i * 13 + 3 * Wave(t + i * 0.2f);
            s.InkDisc(new Vector2(x, h * 0.35f + (i % 2) * 4), 2.2f + (i % 3) * 0.6f, Palette.Hex(0x8f8a85));
        }
        for (int i = 0; i < 3; i++)
        {
            // Crumbs start a third of a cycle apart, rise 12 and shrink to half size before
            // wrapping. Time 0 and time 1 give the same picture, so the tunnel loop closes.
            float phase = (t + i / 3f) % 1;
            s.InkDisc(new Vector2(-10 + i * 11, h + 4 + phase * 12), 2.4f * (1 - phase * 0.5f), EarthLight);
        }
    }

    static void Clods(Sketch s, int step)
    {
        for (int i = 0; i < 6; i++)
        {
            float spread = step * 10;
            // Even clods fly left and odd ones right, 4 further per step, while all rise 8 per
            // step. The remainder of i by 3 staggers their heights.
            var at = new Vector2(-30 + i * 12 + (i % 2 == 0 ? -spread : spread) * 0.4f, 18 + step * 8 + (i % 3) * 6);
            s.InkDisc(at, 3 - (i % 2), Earth);
        }
    }
}
