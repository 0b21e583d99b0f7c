namespace Gunwall.Art.Figures;

/// <summary>One frame of the mole or the imp: lean and claw angles in degrees, bob in pixels, walk phase 0..1.</summary>
internal struct CreatureStance
{
    public float Lean, Claw, Bob, Step;
    public bool Slash, Squint;
}
