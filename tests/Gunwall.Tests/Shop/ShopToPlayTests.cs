/*
 * Plays the whole way from a purchase at home to the level that uses it, with the real scene
 * builders and shipped content in one GameHost. The constructor seeds coins and progress,
 * registers both scenes and presses Start on the menu. The test then buys through taps, loads the
 * playing scene and compares the wall and pistol there with the content's second steps. The
 * purchase travels between scenes only through what the host keeps.
 */
using Gunwall.App;
using Gunwall.Guns;
using Gunwall.Home;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.Shop;
using Gunwall.Tests.Support;
using Gunwall.Widgets;

namespace Gunwall.Tests.Shop;

/// <summary>The game's own two scenes from the shipped content: what the shop sells at home is what the next level plays with.</summary>
public sealed class ShopToPlayTests : IDisposable
{
    readonly TestInput input = new();
    readonly GameHost host;
    readonly GameContent content = GameContent.Load(null);
    /// <summary>
    /// Filled by the scene callbacks registered in the constructor, so home and play are null until
    /// their scene has been loaded.
    /// </summary>
    HomeSceneObjects home = null!;
    PlayingScene play = null!;

    public ShopToPlayTests()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt(ProgressKeys.Coins, 2000);
        prefs.SetInt(ProgressKeys.LevelReached, 1);
        // A manual clock, a fixed seed and in-memory preferences keep the run repeatable and apart
        // from any saved game.
        host = new GameHost(new HostOptions
        {
            Clock = new ManualClock(1.0 / 60.0),
            Seed = 1,
            Prefs = prefs,
            Platform = new ScriptedInputPlatform(input),
            Audio = new SilentAudioDevice(),
        });
        // Must come before the next line, which takes RunState from the host's services.
        GameFlowSetup.Install(host, content.Levels, developer: false);
        host.Services.Get<RunState>().LevelPlaying = 1;
        var shop = new ShopContent(content.Guns, content.Fortress);
        host.Scenes.Register(MenuSceneBuilder.SceneName, s => home = MenuSceneBuilder.Build(s, UiPictures.FromArt(), shop));
        host.Scenes.Register(PlayingSceneBuilder.SceneName, s => play = PlayingSceneBuilder.Build(s, new PlayingSceneContent(content.Enemies, content.Guns, content.Fortress)));
        host.Scenes.LoadImmediately(MenuSceneBuilder.SceneName);
        Frames(1);
        Tap(home.Start);
    }

    void Frames(int count)
    {
        for (int i = 0; i < count; i++) host.Loop.RunFrame();
    }

    void Tap(Button button)
    {
        // Aims at the button's centre as laid out now, so a button that has just appeared needs a
        // frame before it is tapped.
        var centre = button.Rect.Center;
        input.Click(centre.X, centre.Y);
        input.RunQueued(host);
        Frames(1);
    }

    [Fact]
    public void A_wall_step_and_a_pistol_step_bought_at_home_are_the_next_levels_wall_health_and_pistol_damage()
    {
        Tap(home.ShopButton!);
        Frames(1);
        Tap(home.Shop!.GunBuys[(int)GunType.Pistol]);
        Tap(home.Shop.Tabs[1]);
        Frames(1);
        Tap(home.Shop.WallBuy);
        // The wall's 300 coins ask first.
        Tap(home.Shop.Root.FindChild(PurchaseGuardBuilder.PanelName + "/Panel/Buy")!.Get<Button>()!);
        // Index 1 is the first step for sale, as index 0 is the one the player starts with. Prices
        // are read from the content, so the expected balance follows a change there.
        int wallPrice = content.Fortress.UpgradeSteps![1].price;
        int gunPrice = content.Guns.For(GunType.Pistol).UpgradeSteps![1].price;
        Assert.Equal(2000 - wallPrice - gunPrice, host.Services.Get<Progress>().Coins);

        // Loaded directly rather than through the menu, so only the carried-over progress is under
        // test.
        host.Scenes.LoadImmediately(PlayingSceneBuilder.SceneName);
        Frames(2);

        Assert.Equal(content.Fortress.UpgradeSteps[1].health, play.Fortress.maxHealth);
        var pistol = play.Roster.Players.Single(p => p.upgradedCharacterID.gunType == GunType.Pistol).upgradedCharacterID;
        // Checks both the step number and its damage, since a roster could hold one without the
        // other.
        Assert.Equal((1, content.Guns.For(GunType.Pistol).UpgradeSteps![1].damage), (pistol.CurrentUpgrade, pistol.UpgradeRangeDamage));
    }

    public void Dispose() => host.Dispose();
}
