/*
 * Buys from the shop through its buttons and checks the coins, sounds and button looks that
 * follow. A price the coins do not cover is refused at once; a covered price above 200 opens a
 * question first, and one up to 200 is charged directly. Open builds the rig with a chosen balance
 * and tab, and the tests then tap through it.
 */
using Gunwall.Progression;
using Gunwall.Runtime.UI;
using Gunwall.Settings;
using Gunwall.Shop;
using Gunwall.Sound;
using Gunwall.Widgets;

namespace Gunwall.Tests.Shop;

/// <summary>What the shop shows around a purchase: a refusal shakes and flashes red, a dear one asks first.</summary>
public sealed class PurchaseGuardTests : IDisposable
{
    ShopRig rig = null!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Has to come first in each test, since rig is null until then and Dispose uses it. The last
    /// step empties the recorded sounds, so later checks hear only the purchase.
    /// </summary>
    void Open(int coins, int tab)
    {
        // A pistol step for 150, a wall step for 300, packs for 150 and 200.
        rig = new ShopRig(levelPass: 1, progress: p => p.SetInt(ProgressKeys.Coins, coins));
        rig.Tab(tab);
        rig.TakeSounds();
    }

    Button BuyOf(int tab) => tab switch { 0 => rig.Shop.GunBuys[0], 1 => rig.Shop.WallBuy, _ => rig.Shop.PackBuys[0] };

    /// <summary>
    /// The wall and pack rows are one coin short of 300 and 150, which pins the edge of what can be
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 299)]
    [InlineData(2, 149)]
    public void A_refused_purchase_shakes_its_button_and_flashes_its_price_red_then_settles(int tab, int coins)
    {
        Open(coins, tab);
        var buy = BuyOf(tab);
        var box = buy.Owner.Get<LayoutBox>()!;
        // The resting offset and colour are taken before the tap, as the refusal changes both.
        var rest = box.Offset;
        var price = buy.Label!;
        var color = price.Color;

        rig.Home.Tap(buy);
        rig.Home.Frames(3);

        Assert.Equal(coins, rig.Home.Progress.Coins);
        Assert.Equal(ShopRig.Refused, rig.TakeSounds());
        Assert.NotEqual(rest, box.Offset);
        Assert.Equal(RefusalShake.RefusedColor, price.Color);
        // The wall costs more than 200, but a purchase that cannot be paid is refused without
        // asking.
        Assert.False(rig.Guard.IsAsking);

        // Turns the flash time into frames at 60 a second; the two extra cover the fraction cut
        // off by the cast and the last update.
        rig.Home.Frames((int)(RefusalShake.FlashSeconds * 60) + 2);
        Assert.Equal(rest, box.Offset);
        Assert.Equal(color, price.Color);
    }

    [Fact]
    public void A_purchase_above_two_hundred_asks_first_and_cancel_charges_nothing()
    {
        Open(coins: 1000, tab: 1);

        rig.Home.Tap(rig.Shop.WallBuy);

        Assert.True(rig.Guard.IsAsking);
        Assert.Equal("Buy Wall upgrade for 300?", rig.Guard.question!.Text);
        Assert.Equal(1000, rig.Home.Progress.Coins);
        rig.Home.Tap(rig.Confirmation("Cancel"));
        Assert.False(rig.Guard.IsAsking);
        Assert.Equal(1000, rig.Home.Progress.Coins);
        Assert.Empty(rig.TakeSounds());

        // The same purchase again, this time confirmed: 1000 - 300 leaves 700.
        rig.BuyConfirmed(rig.Shop.WallBuy);
        Assert.Equal(700, rig.Home.Progress.Coins);
        Assert.Equal([SoundNames.Upgrade], rig.TakeSounds());
    }

    /// <summary>
    /// Both tabs sell their first item for 150, so 1000 coins become 850.
    /// </summary>
    [Theory]
    [InlineData(0, 850)]
    [InlineData(2, 850)]
    public void Purchases_of_two_hundred_or_less_go_through_at_once(int tab, int left)
    {
        Open(coins: 1000, tab);

        rig.Home.Tap(BuyOf(tab));

        Assert.False(rig.Guard.IsAsking);
        Assert.Equal(left, rig.Home.Progress.Coins);
    }

    [Fact]
    public void A_confirmed_purchase_the_balance_no_longer_covers_is_still_refused()
    {
        Open(coins: 1000, tab: 1);
        rig.Home.Tap(rig.Shop.WallBuy);
        // The balance drops while the question is open, so the check made before asking no longer
        // holds and must be repeated on confirming.
        rig.Home.Progress.Coins = 100;

        rig.Home.Tap(rig.Confirmation("Buy"));

        Assert.Equal(100, rig.Home.Progress.Coins);
        Assert.Equal(ShopRig.Refused, rig.TakeSounds());
        Assert.Equal(0, rig.Shop.Wall.upgradeWallParameter!.CurrentUpgrade);
    }

    [Fact]
    public void Escape_answers_the_question_no_and_leaves_the_shop_open()
    {
        Open(coins: 1000, tab: 1);
        SettingsSetup.Install(rig.Home.Host);
        rig.Home.Tap(rig.Shop.WallBuy);

        rig.Home.Input.TapKey(Runtime.Input.Key.Escape);
        rig.Home.Input.RunQueued(rig.Home.Host);

        Assert.False(rig.Guard.IsAsking);
        // One Escape closes only the question, not the shop beneath it.
        Assert.True(rig.Shop.Root.ActiveSelf);
        Assert.Equal(1000, rig.Home.Progress.Coins);
    }
}
