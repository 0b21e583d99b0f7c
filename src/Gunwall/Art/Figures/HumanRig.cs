using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>
/// Turns a <see cref="HumanPose"/> into joints and draws the body parts, back to front, in the shared
/// cartoon style. Figures call the parts in order and slip their weapons and gear in between.
/// </summary>
internal sealed class HumanRig(HumanLook look)
{
    public HumanLook Look { get; } = look;

    public HumanJoints Solve(HumanPose pose)
    {
        var hip = new Vector2(0, Look.Thigh + Look.Shin);
        var frontKnee = Sketch.Reach(hip, pose.FrontThigh, Look.Thigh);
        var frontFoot = Sketch.Reach(frontKnee, pose.FrontShin, Look.Shin);
        var backKnee = Sketch.Reach(hip, pose.BackThigh, Look.Thigh);
        var backFoot = Sketch.Reach(backKnee, pose.BackShin, Look.Shin);
        float ground = MathF.Min(frontFoot.Y, backFoot.Y) - 3;
        var drop = new Vector2(0, -ground + pose.Lift);
        hip += drop;
        frontKnee += drop;
        frontFoot += drop;
        backKnee += drop;
        backFoot += drop;
        float lean = -pose.Lean * MathF.PI / 180f;
        var shoulder = Sketch.Reach(hip, 90 - pose.Lean, Look.Torso);
        var head = shoulder + Sketch.Turn(new Vector2(Look.HeadForward, Look.HeadRadius + Look.Neck), lean * 0.6f + pose.HeadTilt * MathF.PI / 180f);
        var arm = ArmRoot(shoulder, pose.Lean);
        var frontElbow = Sketch.Reach(arm, pose.FrontUpper, Look.UpperArm);
        var frontHand = Sketch.Reach(frontElbow, pose.FrontFore, Look.Forearm);
        var backElbow = Sketch.Reach(arm, pose.BackUpper, Look.UpperArm);
        var backHand = Sketch.Reach(backElbow, pose.BackFore, Look.Forearm);
        return new HumanJoints(hip, shoulder, head, frontKnee, frontFoot, backKnee, backFoot,
            frontElbow, frontHand, backElbow, backHand, pose.Lean);
    }

    /// <summary>
    /// The whole body back to front, with the figure's own parts slipped in: <paramref name="behind"/> first,
    /// <paramref name="gear"/> over the torso, the head, <paramref name="held"/> under the front arm and
    /// <paramref name="inFront"/> over its hand.
    /// </summary>
    public void Draw(Sketch s, in HumanJoints j, BodyPart head, BodyPart? behind = null, BodyPart? gear = null, BodyPart? held = null, BodyPart? inFront = null)
    {
        behind?.Invoke(s, j);
        BackArm(s, j);
        BackLeg(s, j);
        Torso(s, j);
        gear?.Invoke(s, j);
        FrontLeg(s, j);
        head(s, j);
        held?.Invoke(s, j);
        FrontArm(s, j);
        inFront?.Invoke(s, j);
    }

    public void BackArm(Sketch s, in HumanJoints j) => Arm(s, j, j.BackElbow, j.BackHand, Look.ShirtDark, Look.SkinShade);

    public void FrontArm(Sketch s, in HumanJoints j) => Arm(s, j, j.FrontElbow, j.FrontHand, Look.Sleeve, Look.Skin);

    public void BackLeg(Sketch s, in HumanJoints j) => Leg(s, j.Hip, j.BackKnee, j.BackFoot, Look.PantsDark);

    public void FrontLeg(Sketch s, in HumanJoints j) => Leg(s, j.Hip, j.FrontKnee, j.FrontFoot, Look.Pants);

    /// <summary>A trunk narrowing from chest to waist, its back in shade, a belt at the hips.</summary>
    public void Torso(Sketch s, in HumanJoints j)
    {
        float chest = Look.Girth * 0.5f;
        var up = Vector2.Normalize(j.Shoulder - j.Hip);
        var side = new Vector2(up.Y, -up.X);
        var chestCentre = j.Shoulder - up * (chest * 0.55f);
        var waist = j.Hip + up * 3;
        s.InkTaper(waist, chest * Look.Waist, chestCentre, chest, Look.Shirt);
        s.Taper(waist - side * (chest * Look.Waist * 0.45f), chest * Look.Waist * 0.5f, chestCentre - side * (chest * 0.5f), chest * 0.45f, Look.ShirtDark);
        s.Stick(chestCentre + side * (chest * 0.35f) + up * (chest * 0.3f), chestCentre + side * (chest * 0.55f) - up * (chest * 0.2f), 3, Color.Lerp(Look.Shirt, Color.White, 0.25f));
        s.InkStick(waist - side * (chest * Look.Waist - 1), waist + side * (chest * Look.Waist - 1), 5, Look.PantsDark);
    }

    public void Head(Sketch s, in HumanJoints j)
    {
        s.InkDisc(j.Head, Look.HeadRadius, Look.Skin);
        s.Disc(j.Head + new Vector2(-Look.HeadRadius * 0.4f, -Look.HeadRadius * 0.25f), Look.HeadRadius * 0.55f, Look.SkinShade.WithAlpha(0.4f));
    }

    /// <summary>An eye on the forward side of the head: white, a pupil, and a brow that sets the mood.</summary>
    public static void Eye(Sketch s, Vector2 head, float radius, float browTilt)
    {
        var eye = head + new Vector2(radius * 0.5f, radius * 0.12f);
        s.Disc(eye, radius * 0.25f, Palette.IconFace);
        s.Disc(eye + new Vector2(radius * 0.09f, -radius * 0.02f), radius * 0.14f, Palette.Ink);
        s.Stick(eye + new Vector2(-radius * 0.32f, radius * 0.32f + browTilt), eye + new Vector2(radius * 0.32f, radius * 0.3f - browTilt), 2.6f, Palette.Ink);
    }

    Vector2 ArmRoot(Vector2 shoulder, float leanDegrees) =>
        shoulder + Sketch.Turn(new Vector2(0, -Look.ArmWidth * 0.5f), -leanDegrees * MathF.PI / 180f);

    void Arm(Sketch s, in HumanJoints j, Vector2 elbow, Vector2 hand, Color sleeve, Color skin)
    {
        var root = ArmRoot(j.Shoulder, j.Lean);
        float w = Look.ArmWidth * 0.5f;
        s.InkTaper(elbow, w * 0.85f, hand, w * 0.7f, skin);
        s.InkTaper(root, w * 1.15f, elbow, w * 0.9f, sleeve);
        s.InkDisc(hand, w * 1.05f, skin);
    }

    void Leg(Sketch s, Vector2 hip, Vector2 knee, Vector2 foot, Color pants)
    {
        float w = Look.LimbWidth * 0.5f;
        s.InkTaper(knee, w * 0.9f, foot + new Vector2(0, 3), w * 0.8f, pants);
        s.InkTaper(hip, w * 1.15f, knee, w * 0.95f, pants);
        var toe = foot + new Vector2(8, 0);
        s.InkShape(Look.Boots, foot + new Vector2(-5, 5), foot + new Vector2(-5, -3), toe + new Vector2(2, -3), toe + new Vector2(3, 0), toe + new Vector2(-2, 4));
    }
}
