using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Menus;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Home;

/// <summary>The settings panel over the main menu: sound and music switches as on the pause panel, the social pages, a reset of the progress that asks first, a close button.</summary>
public static class HomeSettingsBuilder
{
    public const string Name = "Settings";
    public const string Heading = "SETTINGS";

    static readonly Vector2 BoxSize = new(600, 420);
    static readonly Vector2 SocialSize = new(220, 60);

    public static HomeSettingsPanel Build(SceneObject root, UiPictures pictures, MainMenuHomeScene home)
    {
        var settings = UiKit.Backdrop(Name, UiStyle.Backdrop, root);
        var box = UiKit.Panel("Box", LayoutBox.At(new Vector2(0.5f, 0.5f), BoxSize), pictures, settings);
        UiKit.Text(box, "Title", Heading, UiStyle.TitleSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(320, 64), new Vector2(0, 24), new Vector2(0.5f, 0)), color: UiStyle.Gold, outline: true);
        var close = UiKit.IconButton(box, "Close", LayoutBox.At(new Vector2(1, 0), new Vector2(56, 56), new Vector2(-20, 20)), pictures.Close, "X", () => home.Setting(false));
        home.soundImage = MenuPanelsBuilder.Switch(box, "SoundSwitch", "Sound", -75, pictures.SoundOn, home.TurnSound);
        home.musicImage = MenuPanelsBuilder.Switch(box, "MusicSwitch", "Music", 75, pictures.MusicOn, home.TurnMusic);
        home.soundImageOn = pictures.SoundOn;
        home.soundImageOff = pictures.SoundOff;
        home.musicImageOn = pictures.MusicOn;
        home.musicImageOff = pictures.MusicOff;
        var facebook = UiKit.Button(box, "Facebook", "Facebook", Social(-125), pictures, UiStyle.ButtonFill, home.Facebook);
        var twitter = UiKit.Button(box, "Twitter", "Twitter", Social(125), pictures, UiStyle.ButtonFill, home.Twitter);
        var reset = UiKit.Button(box, "ResetProgress", "Reset progress", LayoutBox.At(new Vector2(0.5f, 1), new Vector2(340, 56), new Vector2(0, -32), new Vector2(0.5f, 1)),
            pictures, UiStyle.HealthFill, home.AskResetProgress, pictures.Restart);
        return new HomeSettingsPanel(settings, Switch(home.soundImage), Switch(home.musicImage), facebook, twitter, reset, close);
    }

    static LayoutBox Social(float centreOffset) => LayoutBox.At(new Vector2(0.5f, 1), SocialSize, new Vector2(centreOffset, -116), new Vector2(0.5f, 1));

    static Button Switch(Image look) => look.Owner.Parent!.Get<Button>()!;
}
