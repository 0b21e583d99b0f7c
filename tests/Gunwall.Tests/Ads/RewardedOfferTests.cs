/*
 * Follows a reward from the offer and gift buttons through the overlay to the coins, the purchase
 * sound and the flying label. Most steps go through real taps on the widgets, and the rig's short
 * load times decide when a video is ready.
 */
using Gunwall.Ads;
using Gunwall.Progression;

namespace Gunwall.Tests.Ads;

public sealed class RewardedOfferTests : IDisposable
{
    readonly AdsRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_offer_reads_no_video_until_one_is_ready_then_the_reward()
    {
        // Only the rig's first frame has run, well short of the 0.5 s load time.
        Assert.Equal(WatchVideoItem.NoAdText, rig.Offer.rewardedTxt!.Text);
        Assert.False(rig.Offer.but!.ActiveSelf);

        rig.UntilLoaded();

        Assert.Equal("+5", rig.Offer.rewardedTxt.Text);
        Assert.True(rig.Offer.but.ActiveSelf);
        Assert.True(rig.Gift.button!.ActiveSelf);
        Assert.Equal("5", rig.Gift.rewardedTxt!.Text);
    }

    /// <summary>
    /// Progress starts at 200 coins here, so a finished video gives 200 + 5 = 205 and a closed one
    /// leaves 200.
    /// </summary>
    [Theory]
    [InlineData(true, 205)]
    [InlineData(false, 200)]
    public void A_finished_video_adds_the_coins_with_the_purchase_sound_and_a_closed_one_adds_nothing(bool watchToEnd, int coins)
    {
        rig.UntilLoaded();
        rig.Tap(rig.Offer.but!);
        Assert.True(rig.Overlay.IsShowing);

        if (watchToEnd) rig.Seconds(rig.Overlay.videoSeconds);
        else rig.Overlay.Close();

        Assert.Equal(coins, rig.Play.Progress.Coins);
        Assert.Equal(watchToEnd, rig.EffectsPlayed().Contains("purchased"));
    }

    [Fact]
    public void A_finished_video_sends_its_coins_flying_from_the_middle_to_the_coin_counter()
    {
        // The flight finds its target by this name, so the counter must be in the scene before the
        // video ends.
        var counter = Gunwall.Widgets.UiKit.Text(rig.Offer.Owner.Root, CoinGainFlight.CounterName, "0", 20,
            Gunwall.Runtime.UI.LayoutBox.At(System.Numerics.Vector2.UnitX, new System.Numerics.Vector2(100, 40), new System.Numerics.Vector2(-20, 20)));
        var target = Gunwall.Runtime.UI.LayoutBox.RectOf(counter.Owner).Center;
        rig.UntilLoaded();
        var flight = rig.Overlay.Owner.Get<CoinGainFlight>()!;
        rig.Tap(rig.Offer.but!);
        rig.Seconds(rig.Overlay.videoSeconds);

        Assert.True(flight.IsFlying);
        Assert.Equal("+5", flight.label!.Text);
        float before = System.Numerics.Vector2.Distance(Gunwall.Runtime.UI.LayoutBox.RectOf(flight.label.Owner).Center, target);
        rig.Seconds(CoinGainFlight.FlightSeconds * 0.9f);
        float near = System.Numerics.Vector2.Distance(Gunwall.Runtime.UI.LayoutBox.RectOf(flight.label.Owner).Center, target);
        // After nine tenths of the flight less than a quarter of the distance may be left: from
        // 400 away, under 100.
        Assert.True(near < before / 4, $"{near} from the counter, {before} at first");
        // 0.9 and 0.2 add up to 1.1 flight times, so the flight must be over.
        rig.Seconds(CoinGainFlight.FlightSeconds * 0.2f);
        Assert.False(flight.IsFlying);
    }

    [Fact]
    public void The_gift_button_stays_hidden_for_two_seconds_after_a_press_even_with_a_video_ready()
    {
        rig.UntilLoaded();
        // With no load time the next video is ready within the two frames below, so only the lock
        // after the press can be hiding the button.
        rig.WatchVideo.RewardedLoadSeconds = 0;
        rig.Tap(rig.Gift.button!);
        rig.Overlay.Close();
        rig.Frames(2);
        Assert.True(rig.Ads.IsRewardedAdReady());
        Assert.False(rig.Gift.button!.ActiveSelf);

        rig.Seconds(GiftVideoAd.LockSeconds);

        Assert.True(rig.Gift.button.ActiveSelf);
    }
}
