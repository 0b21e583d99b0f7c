using Gunwall.Ads;
using Gunwall.Ads.Desktop;
using Gunwall.Boosts;
using Gunwall.Controls;
using Gunwall.Effects;
using Gunwall.Enemies;
using Gunwall.Levels;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Pooling;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Settings;
using Gunwall.Sound;
using Gunwall.Tests.Ads;
using Gunwall.Tests.Home;
using Gunwall.Tests.Shop;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Tests.Play;

/// <summary>
/// Each built scene offers every service its behaviours look up, and each is the very object its builder made:
/// a builder that forgets to register one, or registers a stray copy, fails here rather than mid-level.
/// </summary>
public sealed class SceneServicesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_play_scene_and_the_tutorial_offer_their_managers_controls_and_tally(bool tutorial)
    {
        using var rig = new PlaySceneRig(tutorial: tutorial);
        var scene = rig.Scene;
        var built = rig.Built;

        Offers(scene, built.Game);
        Offers(scene, built.Pool);
        Offers(scene, built.Roster);
        Offers(scene, built.Spawner);
        Offers(scene, built.Rockets);
        Offers(scene, built.Zones);
        Offers(scene, built.Menu.Menu);
        Offers<IBossView>(scene, built.Menu.Hud.Boss);
        Offers(scene, built.Controls.Boosts);
        Offers(scene, built.Controls.MoveArea.Get<CoinPicker>()!);
        Offers(scene, built.Tally);
        OffersOwn<SoundManager>(scene);
        OffersOwn<FloatingTextManager>(scene);
        OffersHostWide(scene);

        // Still the same objects once the scene has run its first frames.
        rig.Frames(3);
        Offers(scene, built.Game);
        Offers(scene, built.Controls.MoveArea.Get<CoinPicker>()!);
    }

    [Fact]
    public void The_home_scene_offers_its_sound_controller_black_screen_and_the_shops_short_balance_panel()
    {
        using var rig = new HomeRig(openMenu: false, shop: ShippedShop.Content);
        var scene = rig.Scene;

        Offers(scene, rig.Built.Home);
        Offers(scene, rig.Built.BlackScreen);
        Offers(scene, rig.Built.Shop!.NotEnough);
        OffersOwn<SoundManager>(scene);
        Assert.NotNull(scene.Services.Get<GameLevelSetup>());
    }

    [Fact]
    public void A_scene_opened_again_builds_a_second_set_of_ad_objects_but_the_first_stays_registered()
    {
        using var rig = new AdsRig();
        var first = (rig.Ads, rig.Overlay, Watch: rig.Play.Scene.Services.Get<WatchVideoAds>(), Unit: rig.Play.Scene.Services.Get<AdUnitController>());

        rig.Host.Scenes.LoadImmediately(1);
        rig.Frames(2);

        var services = rig.Play.Scene.Services;
        Assert.Same(first.Ads, services.Get<AdsManager>());
        Assert.Same(first.Overlay, services.Get<AdOverlay>());
        Assert.Same(first.Watch, services.Get<WatchVideoAds>());
        Assert.Same(first.Unit, services.Get<AdUnitController>());
        foreach (var name in new[] { nameof(AdsManager), AdOverlayBuilder.ObjectName, nameof(WatchVideoAds), nameof(AdUnitController) })
            Assert.Single(rig.Host.KeptObjects.Roots, r => r.Name == name);
    }

    static void Offers<T>(Scene scene, T built) where T : class => Assert.Same(built, scene.Services.Get<T>());

    /// <summary>A service the scene record does not name: it must at least be one of this scene's objects.</summary>
    static void OffersOwn<T>(Scene scene) where T : Component => Assert.Same(scene, scene.Services.Get<T>().Owner.Scene);

    /// <summary>What every scene reaches through the host, as the start-up wiring registers it.</summary>
    static void OffersHostWide(Scene scene)
    {
        var services = scene.Services;
        Assert.NotNull(services.Get<Progress>());
        Assert.NotNull(services.Get<RunState>());
        Assert.NotNull(services.Get<DeveloperMode>());
        Assert.NotNull(services.Get<PanelStack>());
        Assert.NotNull(services.Get<MenuNavigation>());
        Assert.Same(scene.Host.KeptObjects, services.Get<GameLevelSetup>().Owner.Scene);
        Assert.Same(scene.Host.KeptObjects, services.Get<GameMode>().Owner.Scene);
    }
}
