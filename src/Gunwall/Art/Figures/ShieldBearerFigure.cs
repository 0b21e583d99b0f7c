/*
 * Draws the shield bearer by action and time t. Draw sets a pose plus a push value and hands them
 * to Body, which solves the pose on the shared Rig and hangs the spear on the back hand, behind
 * the figure, and the shield on the front hand, in front of it. The spear's angle is read from the
 * back arm, so a change of arm pose can also turn the spear.
 */
using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>The shield bearer: a steel-capped soldier behind a tall iron-rimmed wooden shield, a short spear behind it.</summary>
internal sealed class ShieldBearerFigure : Figure
{
    static readonly HumanRig Rig = new(new HumanLook
    {
        Thigh = 20, Shin = 19, Torso = 31, Girth = 30, HeadRadius = 12, UpperArm = 17, Forearm = 16,
        LimbWidth = 10, ArmWidth = 9, HeadForward = 4, Neck = 0, Waist = 0.85f,
        Skin = Palette.Skin, SkinShade = Palette.SkinShade,
        Shirt = Palette.Hex(0x5d6d7e), ShirtDark = Palette.Hex(0x404c58), Sleeve = Palette.Hex(0x5d6d7e),
        Pants = Palette.Hex(0x4a3c30), PantsDark = Palette.Hex(0x342a22), Boots = Palette.Hex(0x2a2320),
    });

    public override string Kind => ArtNames.ShieldBearer;

    public override void Draw(Sketch s, string action, float t)
    {
        var pose = HumanPose.Standing;
        pose.Lean = 8;
        pose.FrontUpper = -30;
        pose.FrontFore = 20;
        float push = 0;
        switch (action)
        {
            case ArtNames.Idle:
                pose.Lift = Wave(t);
                break;
            case ArtNames.Walk:
                pose = pose.WithWalk(t, 22, 36);
                // Set again after WithWalk, so the shield arm holds its guard whatever the gait
                // does to the arms.
                pose.FrontUpper = -30;
                pose.FrontFore = 20;
                pose.BackUpper = -100 + Wave(t) * 12;
                pose.Lean = 10;
                break;
            case ArtNames.Attack:
                // A shove with the shield, then a jab of the spear round its edge.
                int k = Step(t, 4);
                // Push drives both the lean and the shield: step 2 has push 14, which leans the
                // body to 22 and moves the shield 7 further ahead of the hand.
                push = k switch { 0 => -4, 1 => 10, 2 => 14, _ => 4 };
                pose.Lean = 8 + push;
                pose.BackUpper = k >= 2 ? -10 : -130;
                pose.BackFore = k >= 2 ? 0 : -110;
                break;
            case ArtNames.Hit:
                pose.Lean = t < 0.5f ? -12 : -4;
                pose.HeadTilt = 10;
                push = -6;
                break;
            case ArtNames.Die:
                pose.HeadTilt = 18;
                pose.FrontUpper = 150;
                pose.BackUpper = 170;
                FallBackwards(s, t, 14, () => Body(s, pose, 0, false));
                // The dropped shield is drawn outside the fall, so it lies at a fixed spot near
                // the ground; up to t = 0.5 no shield is drawn.
                if (t > 0.5f) Shield(s, new Vector2(34, 8), 80);
                return;
        }
        Body(s, pose, push, true);
    }

    static void Body(Sketch s, HumanPose pose, float push, bool holding)
    {
        // An upper arm raised past -60 levels the spear at 0 degrees, otherwise it stands at 70:
        // the jab's -10 gives 0, the wind-up's -130 gives 70.
        float spear = pose.BackUpper > -60 ? 0 : 70;
        Rig.Draw(s, Rig.Solve(pose), Head, behind: (Sketch s, in HumanJoints j) => Spear(s, j.BackHand, spear),
            inFront: holding ? (Sketch s, in HumanJoints j) => Shield(s, j.FrontHand + new Vector2(6 + push * 0.5f, 0), 0) : null);
    }

    static void Shield(Sketch s, Vector2 at, float degrees)
    {
        s.Push();
        s.Rotate(degrees, at);
        s.InkBox(at + new Vector2(0, -2), new Vector2(16, 62), 0, Palette.Wood);
        s.Box(at + new Vector2(-3, -2), new Vector2(4, 56), 0, Palette.WoodLight);
        s.InkBox(at + new Vector2(0, 26), new Vector2(18, 6), 0, Palette.Metal);
        s.InkBox(at + new Vector2(0, -30), new Vector2(18, 6), 0, Palette.Metal);
        s.InkDisc(at + new Vector2(2, 0), 6, Palette.MetalLight);
        s.Pop();
    }

    static void Spear(Sketch s, Vector2 hand, float degrees)
    {
        // Measured from the hand there is 14 of shaft behind, 46 ahead and then a point 14 long,
        // so 74 in all.
        var tip = Sketch.Reach(hand, degrees, 46);
        s.InkStick(Sketch.Reach(hand, degrees + 180, 14), tip, 4, Palette.WoodDark);
        s.InkShape(Palette.MetalLight, Sketch.Reach(tip, degrees + 90, 4), Sketch.Reach(tip, degrees, 14), Sketch.Reach(tip, degrees - 90, 4));
    }

    static void Head(Sketch s, in HumanJoints j)
    {
        float r = Rig.Look.HeadRadius;
        Rig.Head(s, j);
        HumanRig.Eye(s, j.Head + new Vector2(1, -1), r, 2f);
        s.Stick(j.Head + new Vector2(3, -6), j.Head + new Vector2(r - 2, -6), 2f, Palette.Ink);
        // A round steel cap with a nose guard.
        var cap = j.Head + new Vector2(0, 2);
        // The cap is drawn after the head to cover its top; with radius 12 it spans 14 to each
        // side and rises 14 above its base.
        s.InkShape(Palette.Metal, cap + new Vector2(-r - 2, 0), cap + new Vector2(-r + 1, r * 0.85f), cap + new Vector2(0, r + 2), cap + new Vector2(r - 1, r * 0.85f), cap + new Vector2(r + 2, 0));
        s.InkStick(cap + new Vector2(r - 3, 0), cap + new Vector2(r - 3, -8), 3, Palette.MetalDark);
    }
}
