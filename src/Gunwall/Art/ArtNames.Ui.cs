/*
 * Gives the names of the interface pictures: stars, panel, buttons, the enemy health bar and the
 * icons. The strings fall into three families, "ui.", "HealthBar" and "icon.", and code that
 * filters by prefix has to allow for the health bar's capitals. A constant and the picture
 * registered under its string must change together, since the string alone links them.
 */
namespace Gunwall.Art;

public static partial class ArtNames
{
    public const string StarFull = "ui.star.full";
    public const string StarEmpty = "ui.star.empty";

    /// <summary>Nine-slice: draw with ScreenWriter.SlicedPicture at any size.</summary>
    public const string Panel = "ui.panel";
    public const string Button = "ui.button";
    /// <summary>
    /// A state is a suffix on the plain button's name, so the three pictures share the stem
    /// "ui.button".
    /// </summary>
    public const string ButtonPressed = "ui.button.pressed";
    public const string ButtonDisabled = "ui.button.disabled";

    /// <summary>The enemy health bar's frame (centre pivot), white so its tint sets the colour.</summary>
    public const string HealthBar = "HealthBar";

    /// <summary>The health bar's fill, pivot at its left edge, so scaling x empties it towards the left.</summary>
    public const string HealthBarFill = "HealthBar.fill";

    public const string IconPause = "icon.pause";
    public const string IconPlay = "icon.play";
    public const string IconRestart = "icon.restart";
    public const string IconHome = "icon.home";
    public const string IconNext = "icon.next";
    public const string IconLock = "icon.lock";
    public const string IconArrowLeft = "icon.arrow.left";
    public const string IconArrowRight = "icon.arrow.right";
    public const string IconClose = "icon.close";
    /// <summary>
    /// Sound and music each have an on and an off picture, told apart only by the last part of the
    /// name.
    /// </summary>
    public const string IconSoundOn = "icon.sound.on";
    public const string IconSoundOff = "icon.sound.off";
    public const string IconMusicOn = "icon.music.on";
    public const string IconMusicOff = "icon.music.off";
    public const string IconGrenade = "icon.grenade";
    public const string IconRocket = "icon.rocket";
    public const string IconLightning = "icon.lightning";
    public const string IconFrost = "icon.frost";
    public const string IconPoison = "icon.poison";
    /// <summary>
    /// The string says "arrows" where the constant says DoubleShot, so search for both when
    /// renaming.
    /// </summary>
    public const string IconBoostDoubleShot = "icon.boost.arrows";
    public const string IconBoostPoison = "icon.boost.poison";
    public const string IconBoostFreeze = "icon.boost.freeze";
    /// <summary>
    /// The digit follows without a dot, so the name does not take the "{animation}.{index}" form of
    /// an animation frame.
    /// </summary>
    public const string IconSpeed1 = "icon.speed1";
    public const string IconSpeed2 = "icon.speed2";
    public const string IconCoin = "icon.coin";
    public const string IconHeart = "icon.heart";
}
