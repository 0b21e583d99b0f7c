/*
 * Turns the caster's action and time t into a CasterStance and draws it. Draw fills a resting
 * stance, lets the action override parts of it, lays down the magic circle if the action asked for
 * one, and calls Body. Body places neck, arms and staff and calls the costume pieces from back to
 * front, so their order matters.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>The caster: tall, hooded purple robe with a red sash, glowing eyes, a staff topped by a green orb.</summary>
internal sealed partial class SummonerFigure : Figure
{
    /// <summary>
    /// Used as the neck's height at rest; the arms start 6 lower, at 84.
    /// </summary>
    const float Shoulder = 90;
    const float Hem = 4;
    static readonly Color Hand = Palette.Hex(0xb9a3c9);

    public override string Kind => ArtNames.Summoner;

    public override (int Width, int Height) Room => (340, 240);

    /// <summary>
    /// The 4 given for Attack and Summon matches the Step(t, 4) calls in Draw; change them
    /// together.
    /// </summary>
    public override IReadOnlyList<FigureAction> Actions { get; } =
    [
        new(ArtNames.Idle, 2, true), new(ArtNames.Walk, 6, true), new(ArtNames.Attack, 4, false),
        new(ArtNames.Summon, 4, false), new(ArtNames.Hit, 2, false), new(ArtNames.Die, 4, false),
    ];

    public override void Draw(Sketch s, string action, float t)
    {
        var look = new CasterStance { Staff = 84, Glow = 0.5f, FrontArm = -40, BackArm = -100 };
        switch (action)
        {
            case ArtNames.Idle:
                look.Glow = 0.45f + 0.25f * Wave(t);
                look.Bob = Wave(t);
                break;
            case ArtNames.Walk:
                look.Sway = Wave(t);
                look.Bob = MathF.Abs(Wave(t)) * 2;
                look.Staff = 82 + Wave(t) * 4;
                look.FrontArm = -40 + Wave(t) * 5;
                break;
            case ArtNames.Attack:
                int k = Step(t, 4);
                look.Staff = k switch { 0 => 100, 1 => 70, 2 => 40, _ => 60 };
                look.FrontArm = k switch { 0 => -10, 1 => -25, 2 => -5, _ => -25 };
                look.Lean = k == 2 ? 10 : 0;
                look.Glow = k == 2 ? 1.4f : 0.7f;
                break;
            case ArtNames.Summon:
                int m = Step(t, 4);
                look.Staff = m == 0 ? 84 : 78;
                look.Raise = m == 0 ? 20 : 34;
                look.FrontArm = m == 0 ? 0 : 18;
                look.BackArm = m == 0 ? 120 : 140;
                // Glow climbs 0.8, 1.3, 1.8, 2.3 over the steps, while the circle appears at 0.3,
                // holds 1 for two steps and drops to 0.7.
                look.Glow = 0.8f + 0.5f * m;
                look.Circle = m == 0 ? 0.3f : m == 3 ? 0.7f : 1f;
                break;
            case ArtNames.Hit:
                look.Lean = t < 0.5f ? -14 : -5;
                look.FrontArm = -5;
                look.BackArm = -150;
                look.Staff = 110;
                look.Glow = 0.2f;
                break;
            case ArtNames.Die:
                look.Staff = 150;
                look.Glow = 0.3f * (1 - t);
                look.FrontArm = 120;
                look.BackArm = 160;
                FallBackwards(s, t, 14, () => Body(s, look));
                return;
        }
        // Drawn before Body and outside its rotation, so the circle stays flat on the ground
        // behind the robe.
        if (look.Circle > 0) MagicCircle(s, look.Circle);
        Body(s, look);
    }

    static void Body(Sketch s, CasterStance look)
    {
        s.Push();
        // Pivoting at hem height keeps the bottom of the robe in place while the head swings.
        s.Rotate(-look.Lean, new Vector2(0, Hem));
        var neck = new Vector2(2, Shoulder + look.Bob);
        var shoulder = neck + new Vector2(0, -6);
        var backHand = Sketch.Reach(Sketch.Reach(shoulder, look.BackArm, 20), look.BackArm + 15, 18);
        Sleeve(s, shoulder, look.BackArm, Palette.RobeDark);
        s.InkDisc(backHand, 4, Hand);
        Robe(s, neck, look.Sway);
        Hood(s, neck + new Vector2(3, 18));
        var frontElbow = Sketch.Reach(shoulder, look.FrontArm, 20);
        // Raise lifts the hand by a fifth of its value, so 34 gives 6.8; Staff uses the same value
        // to slide its grip.
        var hand = Sketch.Reach(frontElbow, look.FrontArm + 35, 17) + new Vector2(0, look.Raise * 0.2f);
        Staff(s, hand, look.Staff, look.Glow, look.Raise);
        Sleeve(s, shoulder, look.FrontArm, Palette.Robe);
        s.InkDisc(hand, 4.5f, Hand);
        s.Pop();
    }
}
