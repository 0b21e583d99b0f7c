/*
 * Paints an aiming picture, a recoil picture and three reload frames for each gun in GunnerGun.All
 * and puts them on the shelf with their muzzle and shell points. Every picture comes from one
 * routine, which poses the legs, places the trigger hand from the shoulder, solves the arms to
 * reach the gun and then draws from back to front. Points are measured from the feet, which are
 * also each picture's pivot, and are divided by the pixels per unit before they are stored.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>
/// The player's soldier on the wall, facing right, one picture per gun, plus a shot ("{gun}.shoot": the kick,
/// then the gun picture again) and a three-frame reload ("{gun}.reload"). Records the muzzle and shell port of each.
/// </summary>
internal static class GunnerPainter
{
    const string Recoil = "recoil";

    static readonly HumanRig Rig = new(new HumanLook
    {
        Thigh = 21, Shin = 20, Torso = 30, Girth = 26, HeadRadius = 12, UpperArm = 16, Forearm = 15,
        LimbWidth = 10, ArmWidth = 9, HeadForward = 2, Neck = 1, Waist = 0.85f,
        Skin = Palette.Skin, SkinShade = Palette.SkinShade,
        Shirt = Palette.PlayerBlue, ShirtDark = Palette.PlayerBlueDark, Sleeve = Palette.PlayerBlue,
        Pants = Palette.Hex(0x3a4f6e), PantsDark = Palette.Hex(0x2a3a52), Boots = Palette.Hex(0x4a3424),
    });

    public static void Paint(ArtShelf shelf)
    {
        foreach (var gun in GunnerGun.All)
        {
            var (aim, held) = Frame(gun, 0, 0);
            shelf.Add(gun.Name, aim.Canvas, aim.Pivot, FigurePainter.PixelsPerUnit);
            shelf.AddPoint(gun.Name, ArtNames.MuzzlePoint, held.Muzzle / FigurePainter.PixelsPerUnit);
            shelf.AddPoint(gun.Name, ArtNames.ShellPoint, held.Port / FigurePainter.PixelsPerUnit);
            if (gun.Dual) shelf.AddPoint(gun.Name, ArtNames.SecondMuzzlePoint, SecondMuzzle(gun) / FigurePainter.PixelsPerUnit);
            // A kick of -4 moves the hands and gun back and a tilt of 6 degrees raises the muzzle.
            // The shoot animation then lists this picture and the aiming one by name, so both are
            // added before it.
            var recoil = Frame(gun, -4, 6).Picture;
            shelf.Add(gun.Name + "." + Recoil, recoil.Canvas, recoil.Pivot, FigurePainter.PixelsPerUnit);
            shelf.AddAnimation(ArtNames.GunnerShoot(gun.Name), gun.Name + "." + Recoil, gun.Name);
            // Negative tilts dip the muzzle. Reaching moves the near hand only for guns with a
            // support offset, so pistols merely tip.
            shelf.AddFrames(ArtNames.GunnerReload(gun.Name), [Frame(gun, 0, -35).Picture, Frame(gun, 0, -45, reaching: true).Picture, Frame(gun, 0, -20).Picture], FigurePainter.PixelsPerUnit);
        }
    }

    /// <summary>The soldier holding a gun pushed back by kick pixels and tipped by tilt degrees.</summary>
    static ((PixelCanvas Canvas, Vector2 Pivot) Picture, HeldGun Held) Frame(GunnerGun gun, float kick, float tilt, bool reaching = false)
    {
        var canvas = new PixelCanvas(220, 150);
        // Feet stand left of the middle, leaving 140 of the 220 pixels in front for the longer
        // barrels.
        var feet = new Vector2(80, 144);
        var s = new Sketch(canvas, feet);
        var pose = Stance(gun);
        // Solving before the arms are aimed is sound because the shoulder depends only on legs,
        // lean and lift.
        var trigger = Rig.Solve(pose).Shoulder + gun.TriggerFromShoulder + new Vector2(kick, 0);
        // Two-handed guns: the far hand on the trigger, the near hand under the barrel (or at the magazine while reloading).
        // One pistol: the near hand aims it, the far hand rests on the belt. Two pistols: one in each.
        Vector2? far = gun.Dual ? SecondHand(trigger) : gun.SupportFromTrigger is null ? null : trigger;
        // The support offset turns with the gun so the hand stays on the barrel: the shotgun's
        // (32, 1) at 6 degrees becomes about (31.7, 4.3). The reload offset is not turned.
        var near = gun.SupportFromTrigger is { } offset
            ? reaching ? trigger + new Vector2(4, -12) : trigger + Sketch.Turn(offset, tilt * MathF.PI / 180f)
            : trigger;
        (pose.FrontUpper, pose.FrontFore) = Aim(pose, near);
        if (far is { } f) (pose.BackUpper, pose.BackFore) = Aim(pose, f);
        else (pose.BackUpper, pose.BackFore) = (-110, -40);
        // The joints must be solved again, since the earlier solve used the standing arm angles.
        var j = Rig.Solve(pose);
        // The second pistol goes behind the far arm and body; the main gun goes over the body but
        // under the near arm, whose hand then covers the grip.
        if (gun.Dual) DrawTilted(s, gun, SecondHand(trigger), tilt);
        Rig.BackArm(s, j);
        Body(s, j);
        var held = DrawTilted(s, gun, trigger, tilt);
        Rig.FrontArm(s, j);
        return (CanvasTools.Trim(canvas, feet), held);
    }

    static (float Upper, float Fore) Aim(HumanPose pose, Vector2 hand)
    {
        // The reach starts half an arm width below the shoulder, 4.5 pixels, because the rig roots
        // its arms there.
        var shoulder = Rig.Solve(pose).Shoulder + new Vector2(0, -Rig.Look.ArmWidth * 0.5f);
        return ArmReach.Solve(shoulder, hand, Rig.Look.UpperArm, Rig.Look.Forearm);
    }

    /// <summary>
    /// Rotating the sketch tilts only the drawing, so the returned points are turned about the same
    /// hand by the same angle, in radians here and degrees there.
    /// </summary>
    static HeldGun DrawTilted(Sketch s, GunnerGun gun, Vector2 hand, float tilt)
    {
        s.Push();
        s.Rotate(tilt, hand);
        var held = gun.Draw(s, hand);
        s.Pop();
        float turn = tilt * MathF.PI / 180f;
        return new HeldGun(hand + Sketch.Turn(held.Muzzle - hand, turn), hand + Sketch.Turn(held.Support - hand, turn), hand + Sketch.Turn(held.Port - hand, turn));
    }

    static Vector2 SecondHand(Vector2 trigger) => trigger + new Vector2(-3, -9);

    /// <summary>
    /// Finds the second muzzle for the untilted, unkicked picture: for the dual pistols (27, 2) +
    /// (-3, -9) + (17, 3) puts it at (41, -4) from the shoulder.
    /// </summary>
    static Vector2 SecondMuzzle(GunnerGun gun)
    {
        var probe = Rig.Solve(Stance(gun));
        return SecondHand(probe.Shoulder + gun.TriggerFromShoulder) + new Vector2(17, 3);
    }

    static HumanPose Stance(GunnerGun gun)
    {
        var pose = HumanPose.Standing;
        pose.FrontThigh = -70;
        pose.FrontShin = -88;
        pose.BackThigh = -108;
        pose.BackShin = -100;
        // Positive lean is forward, so the machinegun alone makes him lean back.
        pose.Lean = gun.Name == ArtNames.GunnerMachinegun ? -4 : 2;
        return pose;
    }

    /// <summary>
    /// Leaves out the arms, which Frame draws itself so that the guns can go between them and the
    /// body.
    /// </summary>
    static void Body(Sketch s, in HumanJoints j)
    {
        Rig.BackLeg(s, j);
        Rig.Torso(s, j);
        s.InkStick(j.Shoulder + new Vector2(-10, -4), j.Hip + new Vector2(9, 8), 4, Palette.Leather);
        s.InkBox(j.Hip + new Vector2(-8, 8), new Vector2(8, 8), 0, Palette.Leather);
        Rig.FrontLeg(s, j);
        Head(s, j);
    }

    static void Head(Sketch s, in HumanJoints j)
    {
        float r = Rig.Look.HeadRadius;
        Rig.Head(s, j);
        HumanRig.Eye(s, j.Head + new Vector2(0, -2.5f), r, -1.2f);
        s.Stick(j.Head + new Vector2(4, -7.5f), j.Head + new Vector2(r - 2, -7), 2f, Palette.Ink);
        var h = j.Head + new Vector2(-1, 2.5f);
        // The helmet follows the face so that it covers the top of the head; its points scale with
        // the head radius.
        s.InkShape(Palette.Helmet, h + new Vector2(-r - 3, -1), h + new Vector2(-r + 1, r * 0.8f), h + new Vector2(0, r + 2.5f), h + new Vector2(r - 1, r * 0.8f), h + new Vector2(r + 3, 0));
        s.Stick(h + new Vector2(-r - 2, 0.5f), h + new Vector2(r + 3, 0.5f), 3, Palette.HelmetLight);
        s.Stick(h + new Vector2(-r * 0.2f, r * 0.8f), h + new Vector2(r * 0.5f, r * 0.7f), 2, Palette.HelmetLight);
    }
}
