using System.Numerics;
using Gunwall.GameFlow;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Services;

namespace Gunwall.Scenes;

/// <summary>
/// A plain home scene: the title and one button that starts the first level behind the loading panel.
/// The in-game menu's loader does the loading, so both scenes load the same way.
/// </summary>
public static class MenuSceneBuilder
{
    public const string SceneName = MenuManager.HomeScene;
    public const string PlayScene = "Playing";
    public const string Title = "GUNWALL";

    public static HomeSceneObjects Build(Scene scene, UiPictures? pictures = null)
    {
        pictures ??= UiPictures.None;
        var root = new SceneObject("HomeMenu");
        root.Add(new Canvas { Order = MenuPanelsBuilder.CanvasOrder });
        UiKit.Backdrop("Background", UiStyle.Ink, root);
        UiKit.Text(root, "Title", Title, UiStyle.TitleSize * 2, LayoutBox.At(new Vector2(0.5f, 0), new Vector2(900, 130), new Vector2(0, 150), new Vector2(0.5f, 0)),
            color: UiStyle.Gold, outline: true);
        UiKit.Text(root, "Subtitle", "Hold the wall against every wave", UiStyle.HeadingSize, LayoutBox.At(new Vector2(0.5f, 0), new Vector2(900, 44), new Vector2(0, 290), new Vector2(0.5f, 0)),
            color: UiStyle.TextMuted);
        var loader = new MenuManager();
        var play = UiKit.Button(root, "Play", "Play", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(240, 80), new Vector2(0, 420), new Vector2(0.5f, 0)),
            pictures, UiStyle.ButtonGo, () => PlayFirstLevel(loader), pictures.Play);
        var loading = MenuPanelsBuilder.BuildLoadingPanel(root);
        loader.LoadingUI = loading.Root;
        loader.slider = loading.Bar;
        loader.progressText = loading.Percent;
        root.Add(loader);
        scene.Add(root);
        return new HomeSceneObjects(root, loader, play, loading);
    }

    static void PlayFirstLevel(MenuManager loader)
    {
        SoundManager.Click();
        GlobalValue.levelPlaying = 1;
        loader.StartRoutine(loader.LoadAsynchronously(PlayScene));
    }
}
