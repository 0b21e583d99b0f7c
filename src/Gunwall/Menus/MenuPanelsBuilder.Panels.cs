/*
 * Builds the pause, victory and failure panels, each a full-screen backdrop from ModalPanel with a
 * centred box that holds the content. Build calls these methods before the menu has its panel
 * fields or joins the scene, so they only bind its methods to buttons and fill its mutes. Offsets
 * inside a box count down from its top edge, except for the button row, which BottomRow hangs from
 * the bottom edge. The victory and failure panels share Summary for their result lines, so a
 * change to its line count or height must fit both boxes.
 */
using System.Globalization;
using System.Numerics;
using Gunwall.Ads;
using Gunwall.Controls;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Settings;
using Gunwall.Widgets;

namespace Gunwall.Menus;

public static partial class MenuPanelsBuilder
{
    public const float StarSize = 96;
    public const float StarSpacing = 124;

    static SceneObject BuildPausePanel(SceneObject root, UiPictures pictures, MenuManager menu, bool developer)
    {
        // Three 188-wide buttons centred 195 apart take 578 of the 640 width, which leaves 7
        // between neighbours.
        var pause = ModalPanel(root, "PauseUI", new Vector2(640, 360), pictures, out var box);
        UiKit.Text(box, "Title", "PAUSED", UiStyle.TitleSize, TopBand(24, 64), color: UiStyle.Gold, outline: true);
        // The returned picture is kept in mutes, which exists as soon as the menu is constructed,
        // so it can be filled this early.
        menu.mutes.soundImage = Switch(box, "SoundSwitch", "Sound", -160, pictures.SoundOn, menu.TurnSound);
        menu.mutes.musicImage = Switch(box, "MusicSwitch", "Music", -20, pictures.MusicOn, menu.TurnMusic);
        // Built under the root, not inside the pause box, so the settings are a panel of their own
        // that the button below opens.
        var (settings, _) = PlaySettingsBuilder.Build(root, pictures, developer);
        UiKit.Button(box, "Settings", "Settings", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(170, 56), new Vector2(150, 130), new Vector2(0.5f, 0)),
            pictures, UiStyle.ButtonFill, () => PlaySettingsBuilder.Show(settings, true));
        // Goes to the home scene without setting openMap, unlike Home on the result panels, which
        // uses LoadLevelMap.
        UiKit.Button(box, "Home", "Home", BottomRow(-195), pictures, UiStyle.ButtonFill, menu.LoadHomeMenuScene, pictures.Home);
        UiKit.Button(box, "Restart", "Restart", BottomRow(0), pictures, UiStyle.ButtonFill, menu.RestarLevel, pictures.Restart);
        // Pause is a toggle: while this panel is up IsPaused is true, so the same method restores
        // the saved time scale and brings the HUD back.
        UiKit.Button(box, "Resume", "Resume", BottomRow(195), pictures, UiStyle.ButtonGo, menu.Pause, pictures.Play);
        pause.Add(new ClosesOnEscape(menu.Pause));
        return pause;
    }

    /// <summary>A switch button: its picture (on or off, set by the menu) over its caption.</summary>
    internal static Image Switch(SceneObject box, string name, string caption, float centreOffset, Picture? onLook, Action onClick, float top = 108)
    {
        var node = UiKit.Node(name, LayoutBox.At(new Vector2(0.5f, 0), new Vector2(120, 100), new Vector2(centreOffset, top), new Vector2(0.5f, 0)), box);
        node.Add(new Image { Color = UiStyle.PanelInner });
        node.Add(new Button()).Clicked += onClick;
        // Only this inner picture is returned, so changing it leaves the button's background and
        // caption alone.
        var look = UiKit.Picture(node, "Look", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(56, 56), new Vector2(0, 8), new Vector2(0.5f, 0)), onLook, UiStyle.ButtonFill);
        UiKit.Text(node, "Caption", caption, UiStyle.CaptionSize, LayoutBox.At(new Vector2(0.5f, 1), new Vector2(120, 30), new Vector2(0, -4), new Vector2(0.5f, 1)));
        return look;
    }

    /// <summary>
    /// The height is tight: seven summary rows from 262 end at 468, and the button row starts at
    /// 564 - 28 - 60 = 476.
    /// </summary>
    static readonly Vector2 VictorySize = new(700, 564);
    /// <summary>
    /// Measured from the box's bottom edge to the gift's centre, which lands 564 / 2 + 44 = 326
    /// below the middle of the screen.
    /// </summary>
    const float GiftGap = 44;

    static (SceneObject Panel, VictoryPanel Victory) BuildVictoryPanel(SceneObject root, UiPictures pictures, MenuManager menu, int levelPlaying)
    {
        var panel = ModalPanel(root, "VictoryPanel", VictorySize, pictures, out var box);
        UiKit.Text(box, "Title", "VICTORY!", UiStyle.TitleSize, TopBand(22, 64), color: UiStyle.Gold, outline: true);
        var stars = new SceneObject[3];
        for (int i = 0; i < stars.Length; i++) stars[i] = Star(box, i, pictures);
        // Fixed when the panel is built; raising LevelPlaying later does not change this text.
        string cleared = "Level " + levelPlaying.ToString(CultureInfo.InvariantCulture) + " cleared";
        UiKit.Text(box, "Cleared", cleared, UiStyle.HeadingSize, TopBand(214, 40), color: UiStyle.TextMuted);
        Summary(box, won: true, top: 262);
        var home = UiKit.Button(box, "Menu", "Home", BottomRow(-195), pictures, UiStyle.ButtonFill, menu.LoadLevelMap, pictures.Home);
        var restart = UiKit.Button(box, "Restart", "Restart", BottomRow(0), pictures, UiStyle.ButtonFill, menu.RestarLevel, pictures.Restart);
        var next = UiKit.Button(box, "Next", "Next", BottomRow(195), pictures, UiStyle.ButtonGo, menu.LoadNextLevel, pictures.Next);
        // Under the panel; it shows itself only while a rewarded video is ready, so without ads it never does.
        RewardedOfferBuilder.BuildGift(panel, LayoutBox.At(new Vector2(0.5f, 0.5f), RewardedOfferBuilder.GiftSize, new Vector2(0, VictorySize.Y / 2 + GiftGap)), pictures);
        panel.Add(new FocusScope());
        var victory = panel.Add(new VictoryPanel
        {
            Menu = home.Owner,
            Restart = restart.Owner,
            Next = next.Owner,
            Star1 = stars[0],
            Star2 = stars[1],
            Star3 = stars[2],
        });
        return (panel, victory);
    }

    /// <summary>The level's story in lines under the heading: the wall (on a win), enemies, coins, the best so far.</summary>
    static ResultSummary Summary(SceneObject box, bool won, float top)
    {
        const float Line = 30;
        var summary = box.Add(new ResultSummary { won = won });
        int row = 0;
        // Each call takes the next row through row++, so the order of the calls below is the order
        // on screen. On a win the enemies line sits at 262 + 30 = 292; on a loss it is the first
        // row, at 168.
        Label Next(string name, Color color) => UiKit.Text(box, name, "", UiStyle.CaptionSize, TopBand(top + Line * row++, Line - 4), color: color, outline: true);
        // On a loss wallLine stays unset and uses up no row, so the other lines move up without a
        // gap.
        if (won) summary.wallLine = Next("WallStory", UiStyle.Text);
        summary.enemiesLine = Next("Enemies", UiStyle.Text);
        summary.accuracyLine = Next("Accuracy", UiStyle.Text);
        summary.damageLine = Next("Damage", UiStyle.Text);
        summary.zonesLine = Next("Zones", UiStyle.Text);
        summary.coinsLine = Next("CoinsEarned", UiStyle.Gold);
        summary.bestLine = Next("Best", UiStyle.TextMuted);
        return summary;
    }

    /// <summary>An empty star's place with the earned star over it, hidden until awarded.</summary>
    static SceneObject Star(SceneObject box, int index, UiPictures pictures)
    {
        // Index 1 is the middle star: the centres fall at -124, 0 and 124, with 28 between stars
        // 96 wide.
        var place = LayoutBox.At(new Vector2(0.5f, 0), new Vector2(StarSize, StarSize), new Vector2((index - 1) * StarSpacing, 100), new Vector2(0.5f, 0));
        var slot = UiKit.Node("StarSlot" + (index + 1).ToString(CultureInfo.InvariantCulture), place, box);
        // Without a picture the slot is a plain block in the StarEmpty colour; with one, the
        // colour is white.
        slot.Add(new Image { Picture = pictures.StarEmpty, Color = pictures.StarEmpty is null ? UiStyle.StarEmpty : Color.White, CatchesPointer = false });
        // The earned star is a child of the slot and only its object is returned, so switching it
        // off leaves the empty place showing.
        return UiKit.Picture(slot, "Star" + (index + 1).ToString(CultureInfo.InvariantCulture), new LayoutBox(), pictures.StarFull, UiStyle.Gold).Owner;
    }

    static SceneObject BuildFailPanel(SceneObject root, UiPictures pictures, MenuManager menu)
    {
        var fail = ModalPanel(root, "FailUI", new Vector2(700, 460), pictures, out var box);
        UiKit.Text(box, "Title", "DEFEAT", UiStyle.TitleSize, TopBand(24, 64), color: UiStyle.HealthFill, outline: true);
        UiKit.Text(box, "Reason", "The wall has fallen", UiStyle.HeadingSize, TopBand(112, 40), color: UiStyle.TextMuted);
        // Six rows from 168 end at 344, clear of the buttons, which start at 460 - 28 - 60 = 372.
        Summary(box, won: false, top: 168);
        UiKit.Button(box, "Home", "Home", BottomRow(-100), pictures, UiStyle.ButtonFill, menu.LoadLevelMap, pictures.Home);
        UiKit.Button(box, "Restart", "Restart", BottomRow(100), pictures, UiStyle.ButtonGo, menu.RestarLevel, pictures.Restart);
        fail.Add(new FocusScope());
        return fail;
    }
}
