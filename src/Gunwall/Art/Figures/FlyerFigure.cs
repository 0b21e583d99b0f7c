/*
 * Draws the flyer by turning an action and its time into five numbers (wing flap, body lean, talon
 * angle, bob and fade) and handing them to one shared body routine. Looping actions take the flap
 * from a sine wave, while the attack looks its numbers up by frame and the hit holds fixed ones.
 * Death tips and drops the sketch itself, draws the body there and returns early. The body routine
 * paints the far wing, then the trunk, legs and head, then the near wing, so later shapes cover
 * earlier ones.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>The flyer: a grey bat-winged gargoyle with a hooked beak and talons, flapping as it crosses high over the field.</summary>
internal sealed class FlyerFigure : Figure
{
    static readonly Color Hide = Palette.Hex(0x6f7480);
    static readonly Color HideDark = Palette.Hex(0x4a4e58);
    static readonly Color Membrane = Palette.Hex(0x8a5a6a);
    static readonly Color Eye = Palette.Hex(0xff6a3a);

    public override string Kind => ArtNames.Flyer;

    public override (int Width, int Height) Room => (240, 170);

    /// <summary>
    /// Idle needs four frames here, not the standard two: phases 0 and 0.5 both give a sine of 0
    /// and the wings would stand still, whereas 0, 0.25, 0.5 and 0.75 give flaps of 0, 1, 0 and -1.
    /// </summary>
    public override IReadOnlyList<FigureAction> Actions { get; } =
    [
        new(ArtNames.Idle, 4, true), new(ArtNames.Walk, 6, true), new(ArtNames.Attack, 4, false),
        new(ArtNames.Hit, 2, false), new(ArtNames.Die, 4, false),
    ];

    public override void Draw(Sketch s, string action, float t)
    {
        float flap = Wave(t), lean = 10, talons = -80, bob = 0;
        switch (action)
        {
            case ArtNames.Idle:
            case ArtNames.Walk:
                // The absolute value lifts the body on both halves of the beat, so the four idle
                // frames bob by 0, 4, 0 and 4 pixels.
                bob = MathF.Abs(flap) * 4;
                break;
            case ArtNames.Attack:
                // The 4 must match the attack's frame count in Actions, so that progress 0, 1/3,
                // 2/3 and 1 lands on poses 0 to 3: rear up, dive, strike with talons forward,
                // recover.
                int k = Step(t, 4);
                flap = k switch { 0 => 1, 1 => 0.3f, 2 => -0.8f, _ => -0.2f };
                lean = k switch { 0 => -6, 1 => 16, 2 => 30, _ => 14 };
                talons = k >= 2 ? -20 : -70;
                break;
            case ArtNames.Hit:
                flap = 0.9f;
                lean = -18;
                break;
            case ArtNames.Die:
                s.Push();
                // The turn is eased but the drop is linear: at t = 1/3 the body has turned about
                // 31 of its 120 degrees and dropped 6.7 of its 20 pixels.
                s.Rotate(-120 * Ease(t), new Vector2(0, 30));
                s.Translate(new Vector2(0, -20 * t));
                Body(s, -0.6f, 0, -120, 0, t);
                s.Pop();
                return;
        }
        Body(s, flap, lean, talons, bob, 0);
    }

    static void Body(Sketch s, float flap, float lean, float talons, float bob, float fade)
    {
        var centre = new Vector2(0, 40 + bob);
        Wing(s, centre + new Vector2(-6, 8), flap, HideDark, Membrane.WithAlpha(0.85f - fade * 0.5f), 0.8f);
        s.Push();
        // Positive lean tips the beak down. Both wings are drawn outside this push and pop, so
        // they follow the bob but not the lean.
        s.Rotate(-lean, centre);
        // Legs hang under the body with hooked talons.
        for (int i = 0; i < 2; i++)
        {
            var hip = centre + new Vector2(-4 + i * 8, -14);
            var foot = Sketch.Reach(hip, talons, 22);
            s.InkStick(hip, foot, 5, HideDark);
            s.InkShape(Palette.IconFace, foot, foot + new Vector2(6, -3), foot + new Vector2(2, -8));
        }
        s.InkShape(HideDark, centre + new Vector2(-16, 2), centre + new Vector2(-36, -6), centre + new Vector2(-30, 2));
        s.InkOval(centre, new Vector2(20, 16), 0, Hide);
        s.Oval(centre + new Vector2(4, -5), new Vector2(12, 7), 0, Palette.Hex(0x9aa0aa));
        var head = centre + new Vector2(20, 12);
        s.InkShape(HideDark, head + new Vector2(-6, 8), head + new Vector2(-12, 20), head + new Vector2(0, 10));
        s.InkDisc(head, 11, Hide);
        s.InkShape(Palette.Gold, head + new Vector2(8, 2), head + new Vector2(20, -4), head + new Vector2(8, -6));
        s.Disc(head + new Vector2(4, 3), 3, Eye);
        s.Pop();
        Wing(s, centre + new Vector2(2, 10), flap, Hide, Membrane, 1f);
    }

    /// <summary>A bat wing from the shoulder: three finger bones with the skin between them; flap −1 is down, 1 up.</summary>
    static void Wing(Sketch s, Vector2 shoulder, float flap, Color bone, Color skin, float size)
    {
        // Flap 1, 0 and -1 give 145, 90 and 35 degrees, so elbow and fingers swing together
        // through 110 degrees.
        float angle = 90 + flap * 55;
        var elbow = Sketch.Reach(shoulder, angle + 30, 30 * size);
        var tips = new[] { Sketch.Reach(elbow, angle - 5, 40 * size), Sketch.Reach(elbow, angle - 40, 44 * size), Sketch.Reach(elbow, angle - 75, 36 * size) };
        // The points run around the outline in order; swapping any would make the skin cross
        // itself. The bones follow so that they lie on top of it.
        s.InkShape(skin, shoulder, elbow, tips[0], Vector2.Lerp(tips[0], tips[1], 0.5f) + Sketch.Reach(Vector2.Zero, angle - 110, 6), tips[1],
            Vector2.Lerp(tips[1], tips[2], 0.5f) + Sketch.Reach(Vector2.Zero, angle - 140, 6), tips[2], shoulder + new Vector2(-14, -8));
        s.InkStick(shoulder, elbow, 5, bone);
        foreach (var tip in tips) s.Stick(elbow, tip, 3, bone);
    }
}
