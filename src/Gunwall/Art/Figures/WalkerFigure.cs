/*
 * Turns an action name and a time into one frame of a club-swinging enemy. Draw starts from a
 * hunched stance and a club angle, lets the action's case change them, and hands both to Body,
 * which solves the rig and draws it with Head, Gear and Club as callbacks. Those callbacks place
 * their parts from the solved joints, so they follow the pose. Dying wraps Body in a fall and
 * returns early; an action with no case gets the plain stance.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Art.Figures;

/// <summary>The brute: broad, hunched, green-skinned, a studded club in its fist and a red headband.</summary>
internal sealed class WalkerFigure : Figure
{
    /// <summary>
    /// Shirt and sleeves take the skin's colours, so the torso looks bare. Head reads HeadRadius
    /// back through Rig.Look, so a new radius also moves parts of the face.
    /// </summary>
    static readonly HumanRig Rig = new(new HumanLook
    {
        Thigh = 18, Shin = 17, Torso = 32, Girth = 36, HeadRadius = 13, UpperArm = 18, Forearm = 17,
        LimbWidth = 12, ArmWidth = 11, HeadForward = 9, Neck = -4, Waist = 0.75f,
        Skin = Palette.BruteSkin, SkinShade = Palette.BruteSkinShade,
        Shirt = Palette.BruteSkin, ShirtDark = Palette.BruteSkinShade, Sleeve = Palette.BruteSkin,
        Pants = Palette.Hex(0x5b4a3a), PantsDark = Palette.Hex(0x433628), Boots = Palette.Hex(0x3a2c22),
    });

    // Front arm and club angles of the swing: wind-up, over the top, smash, recover.
    static readonly (float Upper, float Fore, float Club, float Lean)[] Swing =
        [(125, 160, 175, -6), (80, 70, 60, 6), (-20, -35, -30, 26), (-45, -20, 20, 16)];

    public override string Kind => ArtNames.Walker;

    public override void Draw(Sketch s, string action, float t)
    {
        var pose = HumanPose.Standing;
        pose.Lean = 14;
        pose.FrontUpper = -75;
        pose.FrontFore = 5;
        float club = 62;
        switch (action)
        {
            case ArtNames.Idle:
                pose.Lift = Wave(t) * 1.2f;
                break;
            case ArtNames.Walk:
                pose = pose.WithWalk(t, 24, 38);
                // Only the back arm is copied from the arm swing; the front arm holds the club and
                // is set below, moving in phase with the club's angle.
                var swing = pose.WithArmSwing(t, 20);
                (pose.BackUpper, pose.BackFore) = (swing.BackUpper, swing.BackFore);
                pose.Lean = 16;
                pose.FrontUpper = -75 + Wave(t) * 6;
                pose.FrontFore = 5 + Wave(t) * 6;
                club = 62 + Wave(t) * 5;
                break;
            case ArtNames.Attack:
                var k = Swing[Step(t, Swing.Length)];
                (pose.FrontUpper, pose.FrontFore, club, pose.Lean) = k;
                // Steps 0 to 3 give walk times 0, 0.083, 0.167 and 0.25. The 3 is Swing's length
                // less one, so it must change if a key pose is added.
                pose = pose.WithWalk(0.25f * Step(t, Swing.Length) / 3f, 18, 10);
                pose.BackUpper = -130 + k.Lean;
                break;
            case ArtNames.Hit:
                pose.Lean = t < 0.5f ? -16 : -6;
                pose.HeadTilt = 12;
                pose.FrontUpper = -20;
                pose.FrontFore = 30;
                pose.BackUpper = -150;
                club = 110;
                break;
            case ArtNames.Die:
                pose.FrontUpper = 150 - 60 * t;
                pose.FrontFore = 170 - 40 * t;
                pose.BackUpper = 170;
                pose.BackFore = 175;
                pose.HeadTilt = 20;
                club = 150;
                float fall = t;
                // Both 0.6 tests must agree, so that the club is drawn once, in the fist or on the
                // ground. ClubOnGround stays outside the fall's callback, and the return stops the
                // final Body call from drawing a second, standing figure.
                FallBackwards(s, fall, 16, () => Body(s, pose, club, t > 0.6f));
                if (t > 0.6f) ClubOnGround(s);
                return;
        }
        Body(s, pose, club, false);
    }

    static void Body(Sketch s, HumanPose pose, float club, bool dropped)
    {
        Rig.Draw(s, Rig.Solve(pose), Head, gear: Gear, held: dropped ? null : (Sketch s, in HumanJoints j) => Club(s, j.FrontHand, club));
    }

    static void Gear(Sketch s, in HumanJoints j)
    {
        // Unit axes along and across the torso keep strap and belt fixed to it at any lean: with
        // up at (0, 1), side is (1, 0).
        var up = Vector2.Normalize(j.Shoulder - j.Hip);
        var side = new Vector2(up.Y, -up.X);
        s.InkStick(j.Shoulder - side * 12 - up * 2, j.Hip + side * 10 + up * 8, 6, Palette.Leather);
        s.InkStick(j.Hip + up * 5 - side * 15, j.Hip + up * 5 + side * 14, 6, Palette.LeatherDark);
        s.InkBox(j.Hip + up * 5 + side * 5, new Vector2(8, 8), -j.Lean, Palette.Gold);
    }

    static void Head(Sketch s, in HumanJoints j)
    {
        float r = Rig.Look.HeadRadius;
        Rig.Head(s, j);
        // A wide frowning mouth with a tusk poking up from it.
        s.Stick(j.Head + new Vector2(3, -6), j.Head + new Vector2(r - 1, -4), 2.4f, Palette.Ink);
        s.Shape(Palette.IconFace, j.Head + new Vector2(r - 5, -4.5f), j.Head + new Vector2(r - 2, -4), j.Head + new Vector2(r - 3, 0));
        s.InkStick(j.Head + new Vector2(-r, 4), j.Head + new Vector2(r - 1, 6), 5, Palette.EnemyRed);
        s.Stick(j.Head + new Vector2(-r - 1, 4), j.Head + new Vector2(-r - 7, -3), 3.5f, Palette.EnemyRed);
        HumanRig.Eye(s, j.Head + new Vector2(1, 0), r, 2.5f);
    }

    static void Club(Sketch s, Vector2 hand, float degrees)
    {
        var tip = Sketch.Reach(hand, degrees, 44);
        // Turn takes radians where Reach takes degrees, hence the conversion.
        var side = Sketch.Turn(new Vector2(0, 1), degrees * MathF.PI / 180f);
        var grip = Sketch.Reach(hand, degrees + 180, 6);
        s.InkShape(Palette.Wood, grip + side * 3, grip - side * 3, tip - side * 8, Sketch.Reach(tip, degrees, 4), tip + side * 8);
        s.Stick(grip + side * 1.5f, tip + side * 4, 2.5f, Palette.WoodLight);
        for (int i = 0; i < 3; i++)
        {
            // The studs sit at 0.55, 0.73 and 0.91 of the way to the tip, each pair further apart
            // because the club widens.
            var at = Vector2.Lerp(hand, tip, 0.55f + i * 0.18f);
            s.InkDisc(at + side * (6 + i), 2.2f, Palette.MetalLight);
            s.InkDisc(at - side * (5 + i), 2.2f, Palette.MetalLight);
        }
    }

    static void ClubOnGround(Sketch s) => Club(s, new Vector2(18, 6), 8);
}
