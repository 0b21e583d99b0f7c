/*
 * Buys the freeze pack on the shop's third tab and checks coins, boost counts, labels and sounds.
 * Open sets the balance and switches to that tab, and Buy taps the pack's button and lets a frame
 * pass. A short balance is tried both with and without a ready rewarded video, because that
 * decides whether the not-enough-coins panel opens.
 */
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Shop;
using Gunwall.Sound;

namespace Gunwall.Tests.Shop;

public sealed class ShopPackTests : IDisposable
{
    ShopRig rig = null!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Found by item type, so the order of the packs may change, but a second freeze pack would
    /// make Single throw.
    /// </summary>
    ShopItemReward Frost => rig.Shop.Packs.Single(p => p.itemType == ShopItemReward.ItemType.Freeze);

    void Open(int coins)
    {
        rig = new ShopRig(progress: p => p.SetInt(ProgressKeys.Coins, coins));
        rig.Tab(2);
        rig.TakeSounds();
    }

    void Buy()
    {
        // PackBuys runs parallel to Packs, so the pack's index picks its button. The tap goes
        // straight through, with no confirmation answered.
        rig.Home.Tap(rig.Shop.PackBuys[rig.Shop.Packs.ToList().IndexOf(Frost)]);
        rig.Home.Frames(1);
    }

    [Fact]
    public void Buying_a_pack_charges_its_price_adds_its_boosts_and_plays_the_purchase()
    {
        Open(coins: 250);
        Assert.Equal(("x5", "current: 3"), (Frost.rewardedAmountTxt!.Text, Frost.currentAmountTxt!.Text));
        Assert.Equal(Frost.coinPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), Frost.coinTxt!.Text);

        Buy();

        Assert.Equal([SoundNames.Purchase], rig.TakeSounds());
        // Boosts start at 3 each: the x5 pack brings freeze to 8 while the other two stay at 3.
        Assert.Equal((250 - Frost.coinPrice, 8, 3, 3), (rig.Home.Progress.Coins, rig.Home.Progress.ItemFreeze, rig.Home.Progress.ItemPoison, rig.Home.Progress.ItemDoubleShot));
        Assert.Equal("current: 8", Frost.currentAmountTxt.Text);
        Assert.Equal((250 - Frost.coinPrice).ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Shop.Coins.Text);
    }

    [Fact]
    public void Without_a_ready_video_a_short_balance_only_sounds_its_refusal()
    {
        Open(coins: 40);
        Buy();
        Assert.Equal(ShopRig.Refused, rig.TakeSounds());
        Assert.Equal((40, 3), (rig.Home.Progress.Coins, rig.Home.Progress.ItemFreeze));
        Assert.False(rig.Shop.NotEnough.Panel!.ActiveSelf);
    }

    [Fact]
    public void With_a_ready_video_a_short_balance_opens_the_not_enough_coins_panel_which_closes_again()
    {
        Open(coins: 40);
        // The scene's own rewarded video object is removed, and a frame run, before ReadyVideo is
        // added, so the shop finds the one that is ready.
        rig.Home.Scene.Destroy(rig.Home.Scene.FindObject(ShopBuilder.RewardedVideoName));
        rig.Home.Frames(1);
        rig.Home.Scene.Add(new SceneObject("ReadyVideo")).Add(new ReadyVideo());

        Buy();

        Assert.Equal(ShopRig.Refused, rig.TakeSounds());
        var panel = rig.Shop.NotEnough.Panel!;
        Assert.True(panel.ActiveSelf);
        rig.Home.Tap(panel.FindChild("Panel/Ok")!);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(40, rig.Home.Progress.Coins);
    }

    /// <summary>
    /// Reports an ad as ready at once, which is the one condition the panel test needs to change.
    /// </summary>
    sealed class ReadyVideo : Component, IRewardedVideo
    {
        public bool IsRewardedAdReady => true;
    }
}
