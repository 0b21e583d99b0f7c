/*
 * Draws the grenadier and reports where the grenade leaves his hand. Draw chooses a pose and
 * whether a grenade is held, and Body solves the pose on the shared Rig and adds bandolier, head
 * and hand grenade through callbacks. The throw runs on the Throw table through ThrowPose, which
 * Points also calls, so the reported hand point and the drawn release come from the same pose.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Art.Figures;

/// <summary>The grenadier: stocky, mustard jacket, red cap with goggles, a bandolier of grenades and one in hand.</summary>
internal sealed class ThrowerFigure : Figure
{
    static readonly HumanRig Rig = new(new HumanLook
    {
        Thigh = 19, Shin = 18, Torso = 30, Girth = 31, HeadRadius = 12, UpperArm = 16, Forearm = 15,
        LimbWidth = 10, ArmWidth = 9, HeadForward = 3, Neck = 0, Waist = 0.9f,
        Skin = Palette.Skin, SkinShade = Palette.SkinShade,
        Shirt = Palette.Hex(0xc7842f), ShirtDark = Palette.Hex(0x8e5a1f), Sleeve = Palette.Hex(0xc7842f),
        Pants = Palette.Hex(0x55606e), PantsDark = Palette.Hex(0x3c444f), Boots = Palette.Hex(0x2e2a2a),
    });

    // Throwing arm: wind-up, overhead, release, follow-through.
    static readonly (float Upper, float Fore, float Lean)[] Throw = [(160, 120, -10), (115, 95, 0), (30, 20, 18), (-35, -20, 22)];

    public override string Kind => ArtNames.Thrower;

    public override IEnumerable<(string Action, string Point, Vector2 At)> Points
    {
        get
        {
            // Step 2 is the release, the step that sets released in Draw; the (12, 8) offset used
            // there must stay equal to the one below.
            var j = Rig.Solve(ThrowPose(2));
            yield return (ArtNames.Attack, ArtNames.HandPoint, j.FrontHand + new Vector2(12, 8));
        }
    }

    /// <summary>
    /// k indexes Throw and so must be 0 to 3. It also moves the legs on, with gait phases 0.2, 0.3,
    /// 0.4 and 0.5, and from step 2 swings the back arm behind the body.
    /// </summary>
    static HumanPose ThrowPose(int k)
    {
        var pose = HumanPose.Standing;
        (pose.FrontUpper, pose.FrontFore, pose.Lean) = Throw[k];
        pose = pose.WithWalk(0.2f + 0.1f * k, 16, 8);
        pose.BackUpper = k < 2 ? -20 : -120;
        pose.BackFore = k < 2 ? 10 : -110;
        return pose;
    }

    public override void Draw(Sketch s, string action, float t)
    {
        var pose = HumanPose.Standing;
        pose.Lean = 6;
        pose.FrontUpper = -60;
        pose.FrontFore = 0;
        bool holding = true, released = false;
        switch (action)
        {
            case ArtNames.Idle:
                pose.Lift = Wave(t);
                pose.FrontFore = Wave(t) * 10;
                break;
            case ArtNames.Walk:
                pose = pose.WithWalk(t, 25, 40).WithArmSwing(t, 18);
                pose.Lean = 9;
                // Set after WithWalk and WithArmSwing so the arm with the grenade keeps its own
                // small swing.
                pose.FrontUpper = -60 + Wave(t) * 8;
                pose.FrontFore = Wave(t) * 12;
                break;
            case ArtNames.Attack:
                // The step count comes from the table so that k picks a row in it; after adding a
                // row, check the tests against 2 here and in ThrowPose, and the 2 in Points.
                int k = Step(t, Throw.Length);
                pose = ThrowPose(k);
                // The grenade is held for steps 0 and 1, drawn loose at step 2 and gone at step 3.
                holding = k < 2;
                released = k == 2;
                break;
            case ArtNames.Hit:
                pose.Lean = t < 0.5f ? -16 : -6;
                pose.HeadTilt = 14;
                pose.FrontUpper = -150;
                pose.FrontFore = -170;
                holding = false;
                break;
            case ArtNames.Die:
                pose.HeadTilt = 18;
                pose.FrontUpper = 150;
                pose.FrontFore = 170;
                pose.BackUpper = 170;
                FallBackwards(s, t, 14, () => Body(s, pose, false));
                return;
        }
        Body(s, pose, holding);
        if (released)
        {
            // The pose is solved again because Body does not hand back its joints; the loose
            // grenade is drawn last and so lies over the figure.
            var j = Rig.Solve(pose);
            GrenadeShape.Draw(s, j.FrontHand + new Vector2(12, 8), 6, 30);
        }
    }

    static void Body(Sketch s, HumanPose pose, bool holding)
    {
        Rig.Draw(s, Rig.Solve(pose), Head, gear: Bandolier,
            inFront: holding ? (Sketch s, in HumanJoints j) => GrenadeShape.Draw(s, j.FrontHand + new Vector2(1, 3), 6, 20) : null);
    }

    static void Bandolier(Sketch s, in HumanJoints j)
    {
        var from = j.Shoulder + new Vector2(-8, -2);
        var to = j.Hip + new Vector2(10, 6);
        s.InkStick(from, to, 5, Palette.LeatherDark);
        // Fractions 0.25, 0.5 and 0.75 space the three grenades along the strap and leave its ends
        // free.
        for (int i = 0; i < 3; i++) GrenadeShape.Draw(s, Vector2.Lerp(from, to, 0.25f + i * 0.25f) + new Vector2(2, 0), 3.6f, 0);
    }

    static void Head(Sketch s, in HumanJoints j)
    {
        float r = Rig.Look.HeadRadius;
        Rig.Head(s, j);
        HumanRig.Eye(s, j.Head + new Vector2(0, -2), r, 1.5f);
        // Stubble round the jaw, a grin.
        s.Oval(j.Head + new Vector2(3, -7), new Vector2(8, 4), -8, Palette.SkinShade.WithAlpha(0.7f));
        s.Stick(j.Head + new Vector2(4, -6), j.Head + new Vector2(r - 2, -4.5f), 2f, Palette.Ink);
        // Knit cap with goggles pushed up on it.
        var cap = j.Head + new Vector2(-1, 3);
        s.InkShape(Palette.EnemyRed, cap + new Vector2(-r - 1, 0), cap + new Vector2(-r + 2, r * 0.8f), cap + new Vector2(0, r + 1), cap + new Vector2(r - 2, r * 0.7f), cap + new Vector2(r + 1, 0));
        // The band covers the cap's lower edge, then the lens covers the band and the glint the
        // lens, so this order must stay.
        s.InkStick(cap + new Vector2(-r - 1, 1), cap + new Vector2(r + 1, 1), 4, Palette.EnemyRedDark);
        s.InkDisc(cap + new Vector2(r * 0.45f, 3), 4, Palette.Hex(0x9fd8e8));
        s.Disc(cap + new Vector2(r * 0.45f - 1, 4), 1.5f, Palette.IconFace);
    }
}
