using System.Numerics;
using Gunwall.App;
using Gunwall.Battlefield;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Settings;
using Gunwall.Widgets;

namespace Gunwall.Home;

/// <summary>The settings panel over the main menu: the shared settings, the sound and music switches as on the pause panel, the social pages, a reset of the progress that asks first, a close button.</summary>
public static class HomeSettingsBuilder
{
    public const string Name = "Settings";
    public const string Heading = "SETTINGS";

    static readonly Vector2 SocialSize = new(220, 48);
    const float MutesTop = SettingsControlsBuilder.LeftColumnBottom + 8;

    public static HomeSettingsPanel Build(SceneObject root, UiPictures pictures, MainMenuHomeScene home, bool developer)
    {
        var settings = UiKit.Backdrop(Name, UiStyle.Backdrop, root);
        var box = UiKit.Panel("Box", LayoutBox.At(new Vector2(0.5f, 0.5f), SettingsControlsBuilder.BoxSize), pictures, settings);
        UiKit.Text(box, "Title", Heading, UiStyle.TitleSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(320, 64), new Vector2(0, 24), new Vector2(0.5f, 0)), color: UiStyle.Gold, outline: true);
        var close = UiKit.IconButton(box, "Close", LayoutBox.At(new Vector2(1, 0), new Vector2(56, 56), new Vector2(-20, 20)), pictures.Close, "X", () => home.Setting(false));
        var (controls, _) = SettingsControlsBuilder.Build(box, pictures, developer);
        // The quick mutes, as on the pause panel, at the left of the left column.
        float mutesCentre = SettingsControlsBuilder.Margin + 150 - SettingsControlsBuilder.BoxSize.X / 2;
        home.mutes.soundImage = MenuPanelsBuilder.Switch(box, "SoundSwitch", "Sound", mutesCentre - 70, pictures.SoundOn, home.TurnSound, MutesTop);
        home.mutes.musicImage = MenuPanelsBuilder.Switch(box, "MusicSwitch", "Music", mutesCentre + 70, pictures.MusicOn, home.TurnMusic, MutesTop);
        home.mutes.soundImageOn = pictures.SoundOn;
        home.mutes.soundImageOff = pictures.SoundOff;
        home.mutes.musicImageOn = pictures.MusicOn;
        home.mutes.musicImageOff = pictures.MusicOff;
        var community = UiKit.Button(box, "Community", "Community", SettingsControlsBuilder.Left(320, MutesTop, SocialSize.X, SocialSize.Y), pictures, UiStyle.ButtonFill, home.Community);
        var news = UiKit.Button(box, "News", "News", SettingsControlsBuilder.Left(320, MutesTop + SocialSize.Y + 8, SocialSize.X, SocialSize.Y), pictures, UiStyle.ButtonFill, home.News);
        var reset = UiKit.Button(box, "ResetProgress", "Reset progress", SettingsControlsBuilder.Left(0, MutesTop + 130, 340, 56),
            pictures, UiStyle.HealthFill, home.AskResetProgress, pictures.Restart);
        UiKit.Text(box, "Version", VersionText, UiStyle.CaptionSize,
            LayoutBox.At(Vector2.Zero, new Vector2(260, 28), new Vector2(SettingsControlsBuilder.Margin, 42)), TextAlign.Left, UiStyle.TextMuted);
        return new HomeSettingsPanel(settings, Switch(home.mutes.soundImage), Switch(home.mutes.musicImage), community, news, reset, close) { Controls = controls };
    }

    /// <summary>What the panel's corner says of the build, so a player can name it in a report.</summary>
    public static string VersionText => "Gunwall " + BuildVersion.Version;

    static Button Switch(Image look) => look.Owner.Parent!.Get<Button>()!;
}
