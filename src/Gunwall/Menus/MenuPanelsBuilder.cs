using System.Globalization;
using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Controls;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Runtime;
using Gunwall.Widgets;

namespace Gunwall.Menus;

/// <summary>
/// The play scene's menu on one canvas at 1280×720: the HUD, then the start, pause, victory and failure panels,
/// the test panel and, above everything, the loading panel. Built straight into the scene: the button bindings
/// belong to these objects and are not copied.
/// </summary>
public static partial class MenuPanelsBuilder
{
    /// <summary>Above the world's screen layers (floating numbers), below full-screen fades.</summary>
    public const int CanvasOrder = 10;

    // Wide enough that an icon and "Restart" keep clear of the edges.
    static readonly Vector2 ButtonSize = new(188, 60);

    public static InGameMenu Build(Scene scene, UiPictures? pictures = null)
    {
        pictures ??= UiPictures.None;
        var root = new SceneObject("InGameMenu");
        root.Add(new Canvas { Order = CanvasOrder });
        var menu = new MenuManager();
        var hud = HudBuilder.Build(pictures, menu.Pause);
        root.AddChild(hud.Root);
        var test = BuildTestPanel(root, pictures);
        int level = scene.Services.Get<RunState>().LevelPlaying;
        var start = BuildStartPanel(root, pictures, level);
        var pause = BuildPausePanel(root, pictures, menu, DeveloperMode.IsOn(scene.Services));
        var (victoryPanel, victory) = BuildVictoryPanel(root, pictures, menu, level);
        var fail = BuildFailPanel(root, pictures, menu);
        var loading = BuildLoadingPanel(root);
        menu.StartUI = start;
        menu.UI = hud.Root;
        menu.VictoryPanel = victoryPanel;
        menu.FailUI = fail;
        menu.PauseUI = pause;
        menu.LoadingUI = loading.Root;
        menu.TestOption = test;
        menu.slider = loading.Bar;
        menu.progressText = loading.Percent;
        menu.mutes.soundImageOn = pictures.SoundOn;
        menu.mutes.soundImageOff = pictures.SoundOff;
        menu.mutes.musicImageOn = pictures.MusicOn;
        menu.mutes.musicImageOff = pictures.MusicOff;
        // The menu goes on last so that its creation finds every panel in place.
        root.Add(menu);
        scene.Add(root);
        return new InGameMenu(root, menu, hud, start, pause, victoryPanel, victory, fail, loading, test);
    }

    /// <summary>The full-screen loading panel, shown while the next scene loads (also used by the home scene).</summary>
    public static LoadingPanel BuildLoadingPanel(SceneObject parent)
    {
        var panel = UiKit.Backdrop("LoadingUI", UiStyle.LoadingBack, parent);
        UiKit.Text(panel, "Title", "LOADING", UiStyle.TitleSize, Centered(new Vector2(640, 70), new Vector2(0, -70)), color: UiStyle.Gold, outline: true);
        var bar = UiKit.Bar(panel, "Progress", Centered(new Vector2(640, 28), new Vector2(0, 10)), UiStyle.LoadFill);
        var percent = UiKit.Text(panel, "Percent", "0%", UiStyle.HeadingSize, Centered(new Vector2(200, 40), new Vector2(0, 60)), outline: true);
        return new LoadingPanel(panel, bar, percent);
    }

    static SceneObject BuildTestPanel(SceneObject root, UiPictures pictures)
    {
        var panel = UiKit.Node("TestOption", LayoutBox.At(Vector2.Zero, new Vector2(200, 48), new Vector2(16, 132)), root);
        var finish = panel.Add(new FinishLevelTestButton());
        UiKit.Button(panel, "WinLevel", "Win level", new LayoutBox(), pictures, UiStyle.GoldDark, finish.FinishLevel);
        // Players never see it; the settings object shows it for testers.
        panel.SetActive(false);
        return panel;
    }

    static SceneObject BuildStartPanel(SceneObject root, UiPictures pictures, int levelPlaying)
    {
        var start = UiKit.Backdrop("StartUI", UiStyle.Backdrop with { A = 90 }, root);
        var banner = UiKit.Panel("Banner", Centered(new Vector2(520, 170), new Vector2(0, -40)), pictures, start);
        string level = "LEVEL " + levelPlaying.ToString(CultureInfo.InvariantCulture);
        UiKit.Text(banner, "Level", level, UiStyle.TitleSize, TopBand(24, 64), color: UiStyle.Gold, outline: true);
        UiKit.Text(banner, "Goal", "Hold the wall!", UiStyle.HeadingSize, TopBand(100, 40));
        return start;
    }

    /// <summary>A box of that size whose centre sits this far from the parent's centre.</summary>
    static LayoutBox Centered(Vector2 size, Vector2 offset) => LayoutBox.At(new Vector2(0.5f, 0.5f), size, offset);

    /// <summary>A full-width band this far below the parent's top.</summary>
    static LayoutBox TopBand(float top, float height) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, top), SizeDelta = new Vector2(-32, height) };

    /// <summary>A button of the bottom row of a panel, its centre this far from the panel's middle.</summary>
    static LayoutBox BottomRow(float centreOffset) =>
        LayoutBox.At(new Vector2(0.5f, 1), ButtonSize, new Vector2(centreOffset, -28), new Vector2(0.5f, 1));

    static SceneObject ModalPanel(SceneObject root, string name, Vector2 size, UiPictures pictures, out SceneObject box)
    {
        var modal = UiKit.Backdrop(name, UiStyle.Backdrop, root);
        box = UiKit.Panel("Box", Centered(size, Vector2.Zero), pictures, modal);
        return modal;
    }
}
