namespace Gunwall.Art.Figures;

/// <summary>One frame of the bomber: walk phase, bob, lean and arm angles, fuse spark size, swelling and flash before the blast.</summary>
internal struct BomberStance
{
    public float Step, Bob, Lean, Arms, BackArm, Spark, Swell, Flash, Squash;
    public bool Dazed;
}
