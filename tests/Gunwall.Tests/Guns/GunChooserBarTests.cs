/*
 * Checks the in-game buttons that switch guns: the price or lock text they show, when they can be
 * pressed, and what a switch costs. Each test calls Open first, which builds a gunner rig with a
 * record for each gun type, sets coins and level, and adds one button per gun. Tests then call
 * SetCharacter on a button and read the button's label, the coins, the gun in hand, the sounds and
 * the trace.
 */
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Player;

namespace Gunwall.Tests.Guns;

public sealed class GunChooserBarTests : IDisposable
{
    /// <summary>
    /// Filled in the order of the enum, with the pistol first. Tests that list the values or skip
    /// the first one depend on that order.
    /// </summary>
    readonly Dictionary<GunType, GunChooserBar> buttons = [];
    GunnerRig rig = null!;

    /// <summary>
    /// Must run before anything else in a test, because Dispose and the buttons use the rig it
    /// creates. The defaults give level 1 with 200 coins and no level passed.
    /// </summary>
    void Open(int level = 1, int world = 1, bool withGameMode = true, int coins = 200, int passed = 0)
    {
        var guns = Enum.GetValues<GunType>().Select(t => GunnerRig.Gun(t)).ToList();
        // Only the submachine gun gets a raised unlock level here, so it is the one the lock tests
        // look at.
        guns.Single(g => g.gunType == GunType.Submachine).unlockAtLevel = 3;
        rig = new GunnerRig(guns, scene =>
        {
            // The game mode is both a scene object and a host service. Leaving it out gives the
            // case with no locks and one-coin prices.
            if (withGameMode) scene.Host.Services.Add(scene.Add(new SceneObject("Game mode")).Add(new GameMode { showInfor = false }));
        });
        rig.Host.Prefs.SetInt("Coins", coins);
        rig.Host.Prefs.SetInt("LevelReached", passed);
        // The level and world are set before the buttons are added and run their first frame, so
        // the buttons start out knowing them.
        rig.Host.Session.LevelPlaying = level;
        rig.Host.Session.WorldPlaying = world;
        foreach (var type in Enum.GetValues<GunType>()) buttons[type] = AddButton(type);
        rig.Host.Frames();
    }

    GunChooserBar AddButton(GunType type)
    {
        var obj = new SceneObject(type + " button");
        obj.Add(new Button());
        var label = new SceneObject("Price");
        obj.AddChild(label);
        var icon = new SceneObject("Icon");
        obj.AddChild(icon);
        var chooser = obj.Add(new GunChooserBar
        {
            gunParameter = rig.Gunner(type).upgradedCharacterID,
            price = label.Add(new Label()),
            iconImg = icon.Add(new Image()),
        });
        // The button joins the scene last, when its label, icon and gun record are already in
        // place.
        rig.Host.Scene.Add(obj);
        return chooser;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_prices_come_from_the_test_options_and_the_pistol_keeps_its_own()
    {
        Open(level: 5);

        // The pistol is in hand, so it says so instead of its price of one coin.
        Assert.Equal([GunChooserBar.InUseText, "$50", "$200", "$300", "$400"], buttons.Values.Select(b => b.price!.Text));
    }

    [Fact]
    public void A_gun_above_the_level_is_locked_for_the_whole_level()
    {
        Open(level: 2);
        var submachine = buttons[GunType.Submachine];
        // Extra frames show that the lock holds and is not just the button's first state.
        rig.Host.Frames(5);

        Assert.Equal("Unlock lv 3", submachine.price!.Text);
        Assert.Equal(Color.Black, submachine.iconImg!.Color);
        Assert.False(submachine.ownButton!.Interactable);
    }

    /// <summary>
    /// The gun unlocks at level 3. It is open on that level, and also on level 1 once level 2 has
    /// been passed; with only level 1 passed, level 2 of world 2 still finds it locked.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, true)]
    [InlineData(1, 1, 2, true)]
    [InlineData(2, 2, 1, false)]
    public void The_gun_opens_at_its_level_and_stays_open_once_the_level_before_it_is_passed(int level, int world, int passed, bool open)
    {
        Open(level: level, world: world, passed: passed);

        Assert.Equal(open ? "$200" : "Unlock lv 3", buttons[GunType.Submachine].price!.Text);
        Assert.Equal(open, buttons[GunType.Submachine].ownButton!.Interactable);
    }

    [Fact]
    public void Without_test_options_nothing_is_locked_and_every_switch_costs_one_coin()
    {
        Open(level: 1, withGameMode: false);

        Assert.All(buttons.Values.Skip(1), b => Assert.Equal("$1", b.price!.Text));
        Assert.Equal(GunChooserBar.InUseText, buttons[GunType.Pistol].price!.Text);
    }

    [Fact]
    public void The_button_of_the_gun_in_hand_is_disabled_until_another_gun_is_taken()
    {
        Open(level: 5);
        Assert.False(buttons[GunType.Pistol].ownButton!.Interactable);

        buttons[GunType.DualPistol].SetCharacter();
        // A frame runs after the switch so the buttons can take up the new gun in hand.
        rig.Host.Frames();

        Assert.True(buttons[GunType.Pistol].ownButton!.Interactable);
        Assert.Equal(("$1", GunChooserBar.InUseText), (buttons[GunType.Pistol].price!.Text, buttons[GunType.DualPistol].price!.Text));
        Assert.False(buttons[GunType.DualPistol].ownButton!.Interactable);
    }

    [Fact]
    public void A_switch_costs_its_price_and_back_to_the_pistol_one_coin()
    {
        Open(level: 5, coins: 400);

        buttons[GunType.Shotgun].SetCharacter();
        // Taken between the two switches: 400 - 300 leaves 100, and returning to the pistol takes
        // one more coin, leaving 99.
        var afterShotgun = (rig.Host.Progress.Coins, rig.InHand.upgradedCharacterID.gunType);
        buttons[GunType.Pistol].SetCharacter();

        Assert.Equal((100, GunType.Shotgun), afterShotgun);
        Assert.Equal((99, GunType.Pistol), (rig.Host.Progress.Coins, rig.InHand.upgradedCharacterID.gunType));
        Assert.Equal(2, rig.Host.Played(rig.SwapSound));
        Assert.Contains("\"gun\":\"Shotgun\",\"price\":300", rig.Host.Trace("gun")[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Too_few_coins_play_the_refusal_and_change_nothing()
    {
        // One coin short of the dual pistol's price of 50.
        Open(level: 5, coins: 49);

        buttons[GunType.DualPistol].SetCharacter();

        Assert.Equal((49, GunType.Pistol), (rig.Host.Progress.Coins, rig.InHand.upgradedCharacterID.gunType));
        Assert.Equal(1, rig.Host.Played(rig.NotEnoughSound));
        Assert.Contains("\"item\":\"DualPistol\",\"price\":50,\"balance\":49", Assert.Single(rig.Host.Trace("refused")), StringComparison.Ordinal);
    }
}
