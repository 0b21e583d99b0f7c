namespace Gunwall.Art.Figures;

/// <summary>
/// Joint angles of one frame, in degrees, 0 pointing forward and 90 up; limbs use absolute angles, so an
/// aimed arm stays aimed whatever the torso does.
/// </summary>
internal struct HumanPose
{
    public float FrontThigh, FrontShin, BackThigh, BackShin;
    public float FrontUpper, FrontFore, BackUpper, BackFore;

    /// <summary>Torso tilt: positive leans forward.</summary>
    public float Lean;
    public float HeadTilt;

    /// <summary>Lifts the whole body after the feet are put on the ground (a hop).</summary>
    public float Lift;

    /// <summary>Standing straight, arms hanging.</summary>
    public static HumanPose Standing => new()
    {
        FrontThigh = -88, FrontShin = -92, BackThigh = -92, BackShin = -96,
        FrontUpper = -80, FrontFore = -70, BackUpper = -100, BackFore = -95,
    };

    /// <summary>Legs of a walk at a phase 0..1; the back leg is half a step behind.</summary>
    public HumanPose WithWalk(float phase, float swing = 26, float bend = 42)
    {
        var pose = this;
        (pose.FrontThigh, pose.FrontShin) = Leg(phase, swing, bend);
        (pose.BackThigh, pose.BackShin) = Leg(phase + 0.5f, swing, bend);
        return pose;
    }

    /// <summary>Arms swinging against the legs, about their hanging angles.</summary>
    public HumanPose WithArmSwing(float phase, float swing = 22)
    {
        var pose = this;
        float s = MathF.Sin(phase * 2 * MathF.PI) * swing;
        pose.FrontUpper = -90 - s;
        pose.FrontFore = -80 - s * 1.2f;
        pose.BackUpper = -90 + s;
        pose.BackFore = -80 + s * 1.2f;
        return pose;
    }

    static (float Thigh, float Shin) Leg(float phase, float swing, float bend)
    {
        float a = phase * 2 * MathF.PI;
        float thigh = -90 + MathF.Sin(a) * swing;
        // The knee bends while the leg swings forward through the air.
        float lift = Math.Max(0, MathF.Cos(a)) * bend;
        return (thigh, thigh - lift);
    }
}
