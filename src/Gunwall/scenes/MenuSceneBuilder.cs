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

    public static HomeSceneObjects Build(Scene scene, UiPictures? pictures = null)
    {
        pictures ??= UiPictures.None;
        var root = new SceneObject("HomeMenu");
        root.Add(new Canvas { Order = MenuPanelsBuilder.CanvasOrder });
        scene.Add(TitleBuilder.World());
        TitleBuilder.AddTitle(root, 150);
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
