namespace Gunwall.Art;

public static partial class ArtNames
{
    /// <summary>Points a picture carries, read with <see cref="GameArt.Point"/>: where the gun's muzzle ends.</summary>
    public const string MuzzlePoint = "muzzle";

    /// <summary>The second pistol's muzzle of the dual-pistol gunner.</summary>
    public const string SecondMuzzlePoint = "muzzle2";

    /// <summary>Where spent shells fly out of the gun.</summary>
    public const string ShellPoint = "shell";

    /// <summary>The grenadier's throwing hand at the moment of release.</summary>
    public const string HandPoint = "hand";
}
