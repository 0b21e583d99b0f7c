using System.Numerics;
using Gunwall.Common;
using Gunwall.Home;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Shop;
using Gunwall.Sound;
using Gunwall.TutorialPrompts;
using Gunwall.Widgets;

namespace Gunwall.Menus;

/// <summary>
/// The home scene: the title panel, the main menu with its coins, the settings, the level map, the shop when given
/// the content it sells from, and the loading panel, all run by the home controller; the black screen over them.
/// Its services are the sound, the home controller, the black screen and the shop's short-balance panel.
/// </summary>
public static class MenuSceneBuilder
{
    public const string SceneName = MenuManager.HomeScene;
    public const string PlayScene = MainMenuHomeScene.PlayScene;

    /// <param name="links">What opens the social pages; none where no browser may open.</param>
    public static HomeSceneObjects Build(Scene scene, UiPictures? pictures = null, ShopContent? shopContent = null, ILinkOpener? links = null)
    {
        pictures ??= UiPictures.None;
        scene.Add(TitleBuilder.World());
        scene.Services.Add(ManagersBuilder.BuildSound(scene, SoundWiring.Manager));
        var root = new SceneObject("HomeMenu");
        root.Add(new Canvas { Order = MenuPanelsBuilder.CanvasOrder });
        var home = new MainMenuHomeScene { linkOpener = links };
        var start = HomeMenuBuilder.BuildStart(root, home);
        ShopPanel? shop = null;
        Action? openShop = shopContent is null ? null : () => ShowShop(scene, shop!.Root, true);
        bool hasTutorial = scene.Host.Scenes.IndexOf(MainMenuHomeScene.TutorialScene) >= 0;
        var menu = HomeMenuBuilder.BuildMenu(root, pictures, home, openShop, hasTutorial, DeveloperMode.IsOn(scene.Services));
        var settings = HomeSettingsBuilder.Build(root, pictures, home, DeveloperMode.IsOn(scene.Services));
        var resetConfirm = HomeResetConfirmBuilder.Build(root, pictures, home);
        var levels = scene.Services.Find<GameLevelSetup>()?.levelWaves ?? [];
        var map = LevelMapBuilder.Build(root, levels, pictures, SoundWiring.MapMusic(), () => home.OpenMap(false), DeveloperMode.IsOn(scene.Services));
        shop = shopContent is null ? null : ShopBuilder.Build(scene, root, shopContent, pictures, () => ShowShop(scene, shop!.Root, false));
        if (shop is not null) scene.Services.Add(shop.NotEnough);
        var loading = MenuPanelsBuilder.BuildLoadingPanel(root);
        home.StartUI = start.Owner;
        home.MenuScene = menu.Root;
        home.MapUI = map.Root;
        home.Loading = loading.Root;
        home.Settings = settings.Root;
        home.ResetConfirm = resetConfirm.Root;
        // The map covers the menu's counter, so it shows the balance itself, left of its heading, and the menu's hides.
        var mapCoins = HomeMenuBuilder.CoinDisplay(map.Root.FindChild("Panel")!, pictures, LayoutBox.At(Vector2.Zero, new Vector2(200, 56), new Vector2(24, 24)));
        map.Root.Add(new HidesWhileShown { covered = menu.Coins.Owner.Parent });
        shop?.Root.Add(new HidesWhileShown { covered = menu.Coins.Owner.Parent });
        home.coinTxt = [menu.Coins, mapCoins];
        home.slider = loading.Bar;
        home.progressText = loading.Percent;
        // The controller goes on last so that its creation finds every panel in place.
        root.Add(home);
        scene.Services.Add(home);
        scene.Add(root);
        var blackScreen = scene.Services.Add(BlackScreenBuilder.Build(scene));
        var objects = new HomeSceneObjects(root, home, start, menu, settings, map, loading, blackScreen) { ResetConfirm = resetConfirm, Shop = shop };
        HomeKeys.Wire(objects);
        if (shop is not null) ShopTooltips.Wire(shop);
        TooltipView.Install(scene, pictures);
        return objects;
    }

    static void ShowShop(Scene scene, SceneObject shop, bool open)
    {
        scene.Services.Find<SoundManager>()?.Click();
        shop.SetActive(open);
    }
}
