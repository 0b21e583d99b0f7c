/*
 * Draws the medic for a named action at time t. Draw starts from a standing pose, lets the action
 * adjust joint angles and a glow value, and passes both to Body. Body has the shared Rig solve the
 * pose into joints, then supplies Coat, Head and Flask as callbacks that dress those joints.
 * Heights run upwards from the ground and the figure faces positive x.
 */
using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>The medic: a lean figure in a white coat with a red cross, a satchel at the hip and a glowing flask held up.</summary>
internal sealed class MedicFigure : Figure
{
    static readonly HumanRig Rig = new(new HumanLook
    {
        Thigh = 21, Shin = 20, Torso = 31, Girth = 25, HeadRadius = 11, UpperArm = 17, Forearm = 16,
        LimbWidth = 8, ArmWidth = 7, HeadForward = 2, Neck = 1, Waist = 0.9f,
        Skin = Palette.Skin, SkinShade = Palette.SkinShade,
        Shirt = Palette.Hex(0xeeeae0), ShirtDark = Palette.Hex(0xbdb6a6), Sleeve = Palette.Hex(0xeeeae0),
        Pants = Palette.Hex(0x3d5a6e), PantsDark = Palette.Hex(0x2b4152), Boots = Palette.Hex(0x2a2320),
    });

    public override string Kind => ArtNames.Medic;

    public override void Draw(Sketch s, string action, float t)
    {
        var pose = HumanPose.Standing;
        pose.Lean = 4;
        pose.FrontUpper = 40;
        pose.FrontFore = 80;
        float glow = 0.5f;
        switch (action)
        {
            case ArtNames.Idle:
                pose.Lift = Wave(t);
                glow = 0.5f + 0.3f * Wave(t);
                break;
            case ArtNames.Walk:
                pose = pose.WithWalk(t, 24, 40);
                pose.BackUpper = -90 + Wave(t) * 20;
                pose.BackFore = -80 + Wave(t) * 24;
                pose.Lean = 7;
                glow = 0.6f + 0.3f * Wave(t);
                break;
            case ArtNames.Attack:
                // A swipe with the satchel strap.
                int k = Step(t, 4);
                pose.FrontUpper = k switch { 0 => 100, 1 => 40, 2 => -20, _ => -50 };
                // The forearm stays 10 degrees ahead of the upper arm, so over the four steps it
                // goes 110, 50, -10, -40 while the lean grows 0, 5, 10, 15.
                pose.FrontFore = pose.FrontUpper + 10;
                pose.Lean = k * 5;
                glow = 0.2f;
                break;
            case ArtNames.Hit:
                pose.Lean = t < 0.5f ? -14 : -5;
                pose.HeadTilt = 12;
                pose.FrontUpper = -140;
                glow = 0;
                break;
            case ArtNames.Die:
                pose.HeadTilt = 18;
                pose.FrontUpper = 150;
                pose.BackUpper = 170;
                // Body draws inside the fall, and the return keeps the shared call below from
                // painting a second, upright medic.
                FallBackwards(s, t, 12, () => Body(s, pose, 0));
                return;
        }
        Body(s, pose, glow);
    }

    /// <summary>
    /// Glow doubles as a switch: at 0, as in Hit and Die, no flask is drawn; above 0 the flask
    /// follows the solved front hand.
    /// </summary>
    static void Body(Sketch s, HumanPose pose, float glow)
    {
        Rig.Draw(s, Rig.Solve(pose), Head, gear: Coat,
            inFront: glow > 0 ? (Sketch s, in HumanJoints j) => Flask(s, j.FrontHand + new Vector2(2, 6), glow) : null);
    }

    static void Coat(Sketch s, in HumanJoints j)
    {
        // The cross sits 45% of the way from shoulder to hip and turns by the negated lean, so it
        // tips with the torso.
        var mid = Vector2.Lerp(j.Shoulder, j.Hip, 0.45f);
        s.Box(mid, new Vector2(14, 4), -j.Lean, Palette.EnemyRed);
        s.Box(mid, new Vector2(4, 14), -j.Lean, Palette.EnemyRed);
        s.InkStick(j.Shoulder + new Vector2(6, 0), j.Hip + new Vector2(-12, 2), 3, Palette.Leather);
        s.InkBox(j.Hip + new Vector2(-12, 0), new Vector2(14, 12), 0, Palette.Leather);
        s.Box(j.Hip + new Vector2(-12, 0), new Vector2(6, 2), 0, Palette.IconFace);
    }

    static void Flask(Sketch s, Vector2 at, float glow)
    {
        // The halo goes down first so the flask covers its middle; glow 0.5 gives a radius of 10,
        // the attack's 0.2 gives 6.4.
        s.Disc(at + new Vector2(0, 4), 12 * glow + 4, Palette.Poison.WithAlpha(0.35f));
        s.InkDisc(at + new Vector2(0, 2), 6, Palette.Poison);
        s.InkBox(at + new Vector2(0, 10), new Vector2(4, 6), 0, Palette.IconFace);
    }

    static void Head(Sketch s, in HumanJoints j)
    {
        float r = Rig.Look.HeadRadius;
        Rig.Head(s, j);
        HumanRig.Eye(s, j.Head + new Vector2(1, -1), r, 0.5f);
        // A white cap with a red cross, a cloth mask over the mouth.
        var cap = j.Head + new Vector2(0, 4);
        // The cap's size follows the head radius: 11 gives a box 24 wide, centred 9.5 above the
        // head's centre.
        s.InkBox(cap + new Vector2(0, r * 0.5f), new Vector2(2 * r + 2, 9), 0, Palette.IconFace);
        s.Box(cap + new Vector2(1, r * 0.5f), new Vector2(6, 2), 0, Palette.EnemyRed);
        s.Box(cap + new Vector2(1, r * 0.5f), new Vector2(2, 6), 0, Palette.EnemyRed);
        s.InkShape(Palette.Hex(0xd8e6ee), j.Head + new Vector2(0, -2), j.Head + new Vector2(r + 1, -2), j.Head + new Vector2(r - 1, -9), j.Head + new Vector2(2, -10));
    }
}
