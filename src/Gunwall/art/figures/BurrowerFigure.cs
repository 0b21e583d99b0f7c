/*
 * Draws the burrower's poses, above ground and below. Draw maps the action and t to a Stance for
 * Body, except that BurrowUp and Mound take over for the two digging actions. Body tilts the
 * trunk, head and paws about the hip while the feet stay on the ground. In BurrowUp the order
 * matters: the body is drawn sunk, the part below ground is wiped from the canvas, and the earth
 * goes on top. Nothing is kept between calls.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>The digger: a stout mole in a miner's helmet with a lamp, huge pale claws and a pink snout.</summary>
internal sealed class BurrowerFigure : Figure
{
    static readonly Color Claw = Palette.Hex(0xf2e6cf);
    static readonly Color Belly = Palette.Hex(0xb08d72);
    static readonly Color Earth = Palette.Hex(0x7a5636);
    static readonly Color EarthDark = Palette.Hex(0x573b24);
    static readonly Color EarthLight = Palette.Hex(0x9c7450);

    public override string Kind => ArtNames.Burrower;

    public override IReadOnlyList<FigureAction> Actions { get; } =
    [
        new(ArtNames.Idle, 2, true), new(ArtNames.Walk, 6, true), new(ArtNames.Attack, 4, false),
        new(ArtNames.Hit, 2, false), new(ArtNames.Die, 4, false),
        new(ArtNames.BurrowUp, 4, false), new(ArtNames.Tunnel, 4, true),
    ];

    public override void Draw(Sketch s, string action, float t)
    {
        var look = new Stance { Lean = 22, Claw = -30 };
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
                // Four beats: the claws lift at 0, the body rears back with a hop at 1, swings
                // down to Lean 34 with the slash marks at 2, then eases off.
                look.Lean = k switch { 0 => 0, 1 => -6, 2 => 34, _ => 26 };
                look.Claw = k switch { 0 => 70, 1 => 110, 2 => -50, _ => -40 };
                look.Bob = k == 1 ? 4 : 0;
                look.Slash = k == 2;
                break;
            case ArtNames.Hit:
                look.Lean = t < 0.5f ? -10 : 8;
                look.Claw = 60;
                look.Squint = true;
                break;
            case ArtNames.Die:
                look.Claw = 100;
                look.Squint = true;
                FallBackwards(s, t, 18, () => Body(s, look));
                return;
            case ArtNames.BurrowUp:
                BurrowUp(s, t, look);
                return;
            case ArtNames.Tunnel:
                Mound(s, 1 + 0.12f * Wave(t), t);
                return;
        }
        Body(s, look);
    }

    /// <summary>
    /// Zero is a usable value for each field, so an action sets just what differs from the Lean 22
    /// and Claw -30 that Draw begins with.
    /// </summary>
    struct Stance
    {
        public float Lean, Claw, Bob, Step;
        public bool Slash, Squint;
    }

    static void Body(Sketch s, Stance look)
    {
        var hip = new Vector2(-4, 25 + look.Bob);
        // The feet move opposite ways, and the one going forward lifts: at stepA 7 the front foot
        // is at (15, 4.5) and the back foot at (-19, 1).
        float stepA = Wave(look.Step) * 7, stepB = -stepA;
        // Feet stay planted while the body leans over them.
        Foot(s, new Vector2(-12 + stepB, 1 + Math.Max(0, stepB) * 0.5f), hip, Palette.FurDark);
        s.Push();
        s.Rotate(-look.Lean, hip);
        var chest = hip + new Vector2(6, 26);
        var backShoulder = chest + new Vector2(-6, -10);
        Paw(s, backShoulder, Sketch.Reach(backShoulder, look.Claw - 15, 20), look.Claw - 15, Palette.FurDark);
        s.InkTaper(hip, 22, chest, 19, Palette.Fur);
        s.Oval(hip + new Vector2(10, 14), new Vector2(12, 19), -10, Belly);
        s.Taper(hip + new Vector2(-12, 2), 10, chest + new Vector2(-12, 2), 8, Palette.FurDark.WithAlpha(0.55f));
        Head(s, chest + new Vector2(10, 14), look.Squint);
        s.Pop();
        Foot(s, new Vector2(8 + stepA, 1 + Math.Max(0, stepA) * 0.5f), hip + new Vector2(6, -4), Palette.Fur);
        // The front foot is drawn between the two tilted passes, so it covers the trunk and the
        // front paw covers both. This pass must repeat the same rotation; Slash sits inside it to
        // follow the claw.
        s.Push();
        s.Rotate(-look.Lean, hip);
        var frontShoulder = chest + new Vector2(6, -12);
        var frontClaw = Sketch.Reach(frontShoulder, look.Claw, 20);
        Paw(s, frontShoulder, frontClaw, look.Claw, Palette.Fur);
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
            // Turn takes radians while Reach takes degrees, hence the conversion. The claws sit
            // 3.5 apart across the wrist and fan out: at degrees -30 their tips point to -69, -55
            // and -41.
            var root = to + Sketch.Turn(new Vector2(0, i * 3.5f), degrees * MathF.PI / 180f);
            var tip = Sketch.Reach(root, degrees - 25 + i * 14, 10);
            s.InkShape(Claw, root + new Vector2(0, 2), tip, root + new Vector2(0, -2));
        }
    }

    static void Foot(Sketch s, Vector2 at, Vector2 hip, Color fur)
    {
        s.InkTaper(hip, 8, at + new Vector2(0, 4), 5, fur);
        s.InkOval(at + new Vector2(4, 2), new Vector2(8, 3.5f), 0, Palette.FurDark);
    }

    static void Slash(Sketch s, Vector2 at)
    {
        for (int i = 0; i < 3; i++)
        {
            // Three parallel strokes, each starting 4 further forward and 3 lower than the last.
            var a = at + new Vector2(6 + i * 4, 26 - i * 3);
            s.Stick(a, a + new Vector2(12, -30), 2.5f, Palette.IconFace.WithAlpha(0.85f));
        }
    }

    /// <summary>Breaking out: the mound cracks, head and claws push through, then the whole mole hops free.</summary>
    void BurrowUp(Sketch s, float t, Stance look)
    {
        int k = Step(t, 4);
        // How far the body is sunk: 42 at step 1, 18 at step 2, and -6 at the last, which lifts it
        // 6 above the ground for the hop.
        float sink = k switch { 0 => 70, 1 => 42, 2 => 18, _ => -6 };
        if (k > 0)
        {
            look.Claw = k == 3 ? 40 : 80;
            look.Lean = 5;
            s.Push();
            s.Translate(new Vector2(0, -sink));
            Body(s, look);
            s.Pop();
            // Called after Pop, because it maps the ground through the current transform and the
            // sinking would shift that line. It comes before the mound, whose lower edge lies on
            // the line and could be cut.
            ClearBelowGround(s);
        }
        Mound(s, k == 0 ? 1.1f : 0.85f, t);
        if (k >= 1) Clods(s, k);
    }

    static void ClearBelowGround(Sketch s)
    {
        // Canvas rows count downwards, so with the ground at row 200 of a canvas 240 high, rows
        // 200 to 239 are wiped. Ground above the canvas is held at row 0, and ground past the
        // bottom wipes nothing. The full width goes, along with anything drawn there earlier.
        int ground = (int)MathF.Round(s.Map(Vector2.Zero).Y);
        for (int y = Math.Max(0, ground); y < s.Canvas.Height; y++)
            for (int x = 0; x < s.Canvas.Width; x++) s.Canvas.SetPixel(x, y, Color.Clear);
    }

    /// <summary>The heap of earth the burrower pushes up, with a few stones; bulge scales its height.</summary>
    static void Mound(Sketch s, float bulge, float t)
    {
        // Bulge changes the height but not the base, which stays from -38 to 40: 1.1 gives h 22
        // and 0.85 gives 17.
        float h = 20 * bulge;
        s.InkShape(Earth, new Vector2(-38, 0), new Vector2(-26, h * 0.6f), new Vector2(-10, h), new Vector2(8, h * 1.05f), new Vector2(26, h * 0.65f), new Vector2(40, 0));
        s.Shape(EarthDark, new Vector2(-34, 1), new Vector2(-20, h * 0.45f), new Vector2(-4, h * 0.5f), new Vector2(30, 1));
        s.Shape(EarthLight, new Vector2(-12, h * 0.85f), new Vector2(6, h * 0.95f), new Vector2(16, h * 0.7f), new Vector2(0, h * 0.7f));
        for (int i = 0; i < 5; i++)
        {
            float x = -26 + i * 13 + 3 * Wave(t + i * 0.2f);
            s.InkDisc(new Vector2(x, h * 0.35f + (i % 2) * 4), 2.2f + (i % 3) * 0.6f, Palette.Hex(0x8f8a85));
        }
        for (int i = 0; i < 3; i++)
        {
            // Three crumbs share one cycle, a third apart; each rises 12 and shrinks from radius
            // 2.4 towards 1.2. The remainder makes t 0 and t 1 look alike, so the crumbs loop
            // without a jump.
            float phase = (t + i / 3f) % 1;
            s.InkDisc(new Vector2(-10 + i * 11, h + 4 + phase * 12), 2.4f * (1 - phase * 0.5f), EarthLight);
        }
    }

    static void Clods(Sketch s, int step)
    {
        for (int i = 0; i < 6; i++)
        {
            float spread = step * 10;
            // Even clods go left and odd ones right, by 4 at step 1 and 12 at step 3, while the
            // lowest clods climb from y 26 to 42.
            var at = new Vector2(-30 + i * 12 + (i % 2 == 0 ? -spread : spread) * 0.4f, 18 + step * 8 + (i % 3) * 6);
            s.InkDisc(at, 3 - (i % 2), Earth);
        }
    }
}
