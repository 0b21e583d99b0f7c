using Gunwall.Art.Backgrounds;

namespace Gunwall.Art;

/// <summary>
/// Names of the game's pictures and animations, so callers never type the strings. A picture is fetched with
/// <see cref="GameArt.Get"/>, an animation's frames with <see cref="GameArt.Frames"/>; a frame of an animation is
/// also a picture of its own, named "{animation}.{index}".
/// </summary>
public static partial class ArtNames
{
    public const string Meadow = "meadow";
    public const string Hills = "hills";
    public const string Forest = "forest";
    public const string Desert = "desert";
    public const string Snow = "snow";
    public const string Dusk = "dusk";
    public const string Ruins = "ruins";
    public const string Night = "night";
    public const string BurningTown = "burningtown";

    /// <summary>Every battlefield theme a level may name as its background.</summary>
    public static readonly IReadOnlyList<string> Themes = [Meadow, Hills, Forest, Desert, Snow, Dusk, Ruins, Night, BurningTown];

    /// <summary>Sky and far mountains over the whole screen: 12.8 × 7.2 units, pivot at its centre; place it at the camera (0, 0).</summary>
    public static string BackgroundFar(string theme) => $"bg.{theme}.far";

    /// <summary>The whole view in one still picture, 12.8 × 7.2 units: the level map's picture of a world.</summary>
    public static string WorldPicture(string theme) => $"bg.{theme}.map";

    /// <summary>Hills or trees on the horizon: 12.8 × 2 units, pivot at its bottom centre; place it at y 1.0.</summary>
    public static string BackgroundMid(string theme) => $"bg.{theme}.mid";

    /// <summary>The field the enemies walk on: 12.8 × 4.8 units, pivot at its bottom centre; place it at y -3.6 (its top is the horizon, y 1.2).</summary>
    public static string BackgroundGround(string theme) => $"bg.{theme}.ground";

    /// <summary>Foreground tufts and stones along the screen's bottom edge: 12.8 × 0.9 units, pivot at its bottom centre; place it at y -3.6.</summary>
    public static string BackgroundNear(string theme) => $"bg.{theme}.near";

    public const int WallSteps = 3;
    public const int WallLooks = 4;

    /// <summary>The wall at an upgrade step (0 palisade, 1 stone, 2 iron-clad), look 0 intact to 3 crumbling.</summary>
    public static string Fortress(int step, int look) => $"fortress.{step}.{look}";

    /// <summary>The animation name whose frames are a wall step's looks, intact first.</summary>
    public static string FortressLooks(int step) => $"fortress.{step}";

    public const string GunnerPistol = "gunner.pistol";
    public const string GunnerDualPistol = "gunner.dualpistol";
    public const string GunnerSubmachine = "gunner.submachine";
    public const string GunnerShotgun = "gunner.shotgun";
    public const string GunnerMachinegun = "gunner.machinegun";

    /// <summary>The gunner holding a gun named as the game's gun types are ("Pistol", "DualPistol", ...).</summary>
    public static string Gunner(string gunType) => "gunner." + gunType.ToLowerInvariant();

    public static readonly IReadOnlyList<string> Gunners = [GunnerPistol, GunnerDualPistol, GunnerSubmachine, GunnerShotgun, GunnerMachinegun];

    /// <summary>Animation of a gunner picture firing once: the kick, then the gun picture again.</summary>
    public static string GunnerShoot(string gunner) => gunner + ".shoot";

    /// <summary>Animation of a gunner picture reloading: gun lowered, hand at the magazine, gun coming back up.</summary>
    public static string GunnerReload(string gunner) => gunner + ".reload";
}
