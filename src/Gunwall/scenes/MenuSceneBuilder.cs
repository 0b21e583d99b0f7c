using System.Numerics;
using Gunwall.GameFlow;
using Gunwall.Menus;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Services;

namespace Gunwall.Scenes;

/// <summary>
/// The home scene: the title, a play button that opens the level map and, given the content it sells from, a shop
/// button under it. The in-game menu's loader loads the level picked, so both scenes load the same way.
/// </summary>
public static class MenuSceneBuilder
{
    public const string SceneName = MenuManager.HomeScene;
    public const string PlayScene = MenuManagerSceneLoader.PlayScene;
    public const float MapFadeSeconds = 0.2f;

    public static HomeSceneObjects Build(Scene scene, UiPictures? pictures = null, ShopContent? shopContent = null)
    {
        pictures ??= UiPictures.None;
        scene.Add(TitleBuilder.World());
        ManagersBuilder.BuildSound(scene, SoundWiring.Manager);
        var root = new SceneObject("HomeMenu");
        root.Add(new Canvas { Order = MenuPanelsBuilder.CanvasOrder });
        TitleBuilder.AddTitle(root, 150);
        LevelMap? map = null;
        ShopPanel? shop = null;
        var play = UiKit.Button(root, "Play", "Play", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(240, 80), new Vector2(0, 420), new Vector2(0.5f, 0)),
            pictures, UiStyle.ButtonGo, () => ShowMap(map!.Root, true), pictures.Play);
        // Made before the panels so that an open map or shop covers it.
        var shopButton = shopContent is null ? null : UiKit.Button(root, "Shop", "Shop",
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(240, 80), new Vector2(0, 520), new Vector2(0.5f, 0)),
            pictures, UiStyle.ButtonFill, () => ShowShop(shop!.Root, true), pictures.Coin);
        var levels = GameLevelSetup.Instance?.levelWaves ?? [];
        map = LevelMapBuilder.Build(root, levels, pictures, SoundWiring.MapMusic(), () => ShowMap(map!.Root, false));
        shop = shopContent is null ? null : ShopBuilder.Build(scene, root, shopContent, pictures, () => ShowShop(shop!.Root, false));
        var loading = MenuPanelsBuilder.BuildLoadingPanel(root);
        var loader = new MenuManager { LoadingUI = loading.Root, slider = loading.Bar, progressText = loading.Percent };
        root.Add(loader);
        root.Add(new MenuManagerSceneLoader { loader = loader });
        scene.Add(root);
        var blackScreen = BlackScreenBuilder.Build(scene);
        return new HomeSceneObjects(root, loader, play, loading, map, blackScreen) { ShopButton = shopButton, Shop = shop };
    }

    static void ShowShop(SceneObject shop, bool open)
    {
        SoundManager.Click();
        shop.SetActive(open);
    }

    /// <summary>Shows or hides the map behind a black flash that clears at once, until the home scene has a controller of its own.</summary>
    static void ShowMap(SceneObject map, bool open)
    {
        SoundManager.Click();
        BlackScreenUI.instance?.Show(MapFadeSeconds);
        map.SetActive(open);
        BlackScreenUI.instance?.Hide(MapFadeSeconds);
    }
}
