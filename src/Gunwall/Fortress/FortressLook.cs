namespace Gunwall.Fortress;

/// <summary>How the wall looks at one upgrade step: which of the drawn walls it is, tinted, intact picture first.</summary>
public sealed class FortressLook
{
    // Kept with the look; the wall's health comes from the bought step instead.
    public float maxHealth = 1000;

    /// <summary>The drawn wall: 0 palisade, 1 stone, 2 iron-clad.</summary>
    public int look;

    public string tint = "#ffffff";
}
