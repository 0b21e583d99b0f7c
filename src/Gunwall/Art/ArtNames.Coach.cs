namespace Gunwall.Art;

public static partial class ArtNames
{
    /// <summary>A pointing hand, fingertip at the top centre: where a hint wants the player to click.</summary>
    public const string IconHand = "icon.hand";

    /// <summary>The aim marker: a white ring with cross hairs, tinted where it is drawn.</summary>
    public const string IconTarget = "icon.target";
}
