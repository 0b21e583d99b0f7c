/*
 * Draws the rifleman and reports where his muzzle is when he fires. The rifle leads and the arms
 * follow: Draw picks a body pose and a rifle angle, Body places the butt at the shoulder or hip,
 * solves both arms to reach the grip and fore-end, and then draws. Points and the attack share
 * AimPose, so the reported muzzle agrees with the drawn rifle as long as their offsets match.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Art.Figures;

/// <summary>The rifleman: red coat, steel helmet, a long rifle carried low and raised to the shoulder to fire.</summary>
internal sealed class ShooterFigure : Figure
{
    static readonly HumanRig Rig = new(new HumanLook
    {
        Thigh = 21, Shin = 20, Torso = 30, Girth = 25, HeadRadius = 11.5f, UpperArm = 16, Forearm = 15,
        LimbWidth = 9, ArmWidth = 8, HeadForward = 2, Neck = 1, Waist = 0.85f,
        Skin = Palette.Skin, SkinShade = Palette.SkinShade,
        Shirt = Palette.EnemyRed, ShirtDark = Palette.EnemyRedDark, Sleeve = Palette.EnemyRed,
        Pants = Palette.Khaki, PantsDark = Palette.KhakiDark, Boots = Palette.Hex(0x2e2a2a),
    });

    public override string Kind => ArtNames.Shooter;

    public override IEnumerable<(string Action, string Point, Vector2 At)> Points
    {
        get
        {
            var j = Rig.Solve(AimPose());
            // Repeats two offsets: (2, -6) from shoulder to butt, as in Body, and (62, 2) from
            // butt to muzzle, as in Rifle. The sum holds for a level rifle and no lean, which is
            // how the firing step is posed; change them together.
            yield return (ArtNames.Attack, ArtNames.MuzzlePoint, j.Shoulder + new Vector2(2, -6) + new Vector2(62, 2));
        }
    }

    static HumanPose AimPose()
    {
        var pose = HumanPose.Standing.WithWalk(0.18f, 14, 0);
        pose.Lean = 0;
        return pose;
    }

    public override void Draw(Sketch s, string action, float t)
    {
        var pose = HumanPose.Standing;
        pose.Lean = 4;
        float rifle = -12;
        bool aiming = false, flash = false;
        switch (action)
        {
            case ArtNames.Idle:
                pose.Lift = Wave(t);
                break;
            case ArtNames.Walk:
                pose = pose.WithWalk(t, 27, 44);
                pose.Lean = 8;
                rifle = -12 + Wave(t) * 4;
                break;
            case ArtNames.Attack:
                int k = Step(t, 4);
                aiming = k > 0;
                flash = k == 2;
                // AimPose replaces the whole pose, so the lean has to be set after it.
                pose = AimPose();
                pose.Lean = k == 3 ? -6 : 0;
                // Step 0 brings the rifle up from the hip at 20 degrees, steps 1 and 2 hold it
                // level, and step 3 kicks it to 8 as the body rocks back.
                rifle = k == 0 ? 20 : k == 3 ? 8 : 0;
                break;
            case ArtNames.Hit:
                pose.Lean = t < 0.5f ? -15 : -6;
                pose.HeadTilt = 14;
                rifle = 35;
                break;
            case ArtNames.Die:
                pose.HeadTilt = 18;
                pose.BackUpper = 160;
                pose.BackFore = 175;
                FallBackwards(s, t, 12, () => Body(s, pose, 120 - 60 * t, false, false));
                return;
        }
        Body(s, pose, rifle, aiming, flash);
    }

    static void Body(Sketch s, HumanPose pose, float rifleDegrees, bool aiming, bool flash)
    {
        // This first solve finds the shoulder and hip; the arm angles worked out from them go into
        // the pose, and the second solve below gives the joints that are drawn.
        var probe = Rig.Solve(pose);
        // The rifle rests against the shoulder when aiming, at the hip otherwise; the hands go where it is held.
        var butt = aiming ? probe.Shoulder + new Vector2(2, -6) : probe.Hip + new Vector2(-4, 18);
        var grip = Sketch.Reach(butt, rifleDegrees, 14);
        var fore = Sketch.Reach(butt, rifleDegrees, 32);
        (pose.FrontUpper, pose.FrontFore) = Reach(probe, fore);
        (pose.BackUpper, pose.BackFore) = Reach(probe, grip);
        // The rifle uses the same butt point the arms were solved for and ignores the joints it is
        // handed, so hands and rifle stay together.
        Rig.Draw(s, Rig.Solve(pose), Head, gear: Pouches, held: (Sketch s, in HumanJoints _) => Rifle(s, butt, rifleDegrees, flash));
    }

    /// <summary>Arm angles that put the hand on a point, bending the elbow downwards.</summary>
    static (float Upper, float Fore) Reach(in HumanJoints j, Vector2 target) =>
        ArmReach.Solve(j.Shoulder + new Vector2(0, -Rig.Look.ArmWidth * 0.5f), target, Rig.Look.UpperArm, Rig.Look.Forearm);

    static void Pouches(Sketch s, in HumanJoints j)
    {
        s.InkStick(j.Shoulder + new Vector2(-9, -1), j.Hip + new Vector2(8, 8), 4, Palette.LeatherDark);
        s.InkBox(j.Hip + new Vector2(6, 9), new Vector2(7, 7), 0, Palette.Leather);
    }

    static void Head(Sketch s, in HumanJoints j)
    {
        float r = Rig.Look.HeadRadius;
        Rig.Head(s, j);
        HumanRig.Eye(s, j.Head + new Vector2(0, -2.5f), r, 2f);
        s.Stick(j.Head + new Vector2(3, -7), j.Head + new Vector2(r - 2, -6.5f), 2f, Palette.Ink);
        // Helmet: a dome with a brim and the red band of their side.
        var h = j.Head + new Vector2(-1, 3);
        // The last corner reaches r + 4 ahead against r + 2 behind, which makes the brim stick out
        // over the face.
        s.InkShape(Palette.Gunmetal, h + new Vector2(-r - 2, 0), h + new Vector2(-r + 1, r * 0.8f), h + new Vector2(0, r + 2), h + new Vector2(r - 1, r * 0.8f), h + new Vector2(r + 4, 0));
        s.Stick(h + new Vector2(-r, 2), h + new Vector2(r + 1, 2), 3, Palette.EnemyRed);
        s.Stick(h + new Vector2(-r * 0.3f, r * 0.75f), h + new Vector2(r * 0.4f, r * 0.8f), 2, Palette.MetalLight.WithAlpha(0.6f));
    }

    static void Rifle(Sketch s, Vector2 butt, float degrees, bool flash)
    {
        // Turn is given radians and Reach degrees, hence the conversion. At then maps a distance
        // along and across the rifle to a point: at 0 degrees, At(62, 2) is butt + (62, 2).
        var side = Sketch.Turn(new Vector2(0, 1), degrees * MathF.PI / 180f);
        Vector2 At(float along, float across) => Sketch.Reach(butt, degrees, along) + side * across;
        s.InkStick(At(16, 2), At(60, 2), 3.5f, Palette.Gunmetal);
        s.InkShape(Palette.Wood, At(0, 5), At(0, -5), At(14, -2.5f), At(44, -1.5f), At(46, 1.5f), At(14, 2.5f));
        s.Stick(At(2, 3), At(40, 0.5f), 1.6f, Palette.WoodLight);
        s.InkBox(At(21, -4), new Vector2(4, 6), degrees - 10, Palette.Gunmetal);
        if (!flash) return;
        var tip = At(62, 2);
        // The flame is an arrowhead: its point 20 ahead of the muzzle, its corners 7 to each side,
        // and a notch at 6.
        s.Shape(Palette.Fire, tip + side * 7, Sketch.Reach(tip, degrees, 20), tip - side * 7, Sketch.Reach(tip, degrees, 6));
        s.Disc(Sketch.Reach(tip, degrees, 4), 4.5f, Palette.FireHot);
    }
}
