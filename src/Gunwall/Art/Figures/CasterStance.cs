namespace Gunwall.Art.Figures;

/// <summary>One frame of the summoner: staff and arm angles, orb glow, robe sway, how high the staff is raised and the magic circle's strength.</summary>
internal struct CasterStance
{
    public float Staff, Glow, FrontArm, BackArm, Sway, Bob, Lean, Raise, Circle;
}
