/*
 * Builds the two reward widgets in a scene that has no ad coordinator and checks that they settle
 * into their no-video state and survive a press.
 */
using System.Numerics;
using Gunwall.Ads;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Play;
using Gunwall.Widgets;

namespace Gunwall.Tests.Ads;

public sealed class OffersWithoutAdsTests
{
    [Fact]
    public void Without_a_coordinator_the_offer_reads_no_video_and_the_gift_stays_hidden()
    {
        // Filled in by the scene callback, which has run by the time the checks read them.
        WatchVideoItem? offer = null;
        GiftVideoAd? gift = null;
        using var play = new PlayHost(scene =>
        {
            var canvas = scene.Add(new SceneObject("Offers"));
            canvas.Add(new Canvas());
            offer = RewardedOfferBuilder.BuildOffer(canvas, LayoutBox.At(new Vector2(0.5f, 0.5f), RewardedOfferBuilder.OfferSize), UiPictures.None);
            gift = RewardedOfferBuilder.BuildGift(canvas, LayoutBox.At(new Vector2(0.5f, 1), RewardedOfferBuilder.GiftSize), UiPictures.None);
        });
        play.Frames(30);

        Assert.Null(play.Scene.Services.Find<AdsManager>());
        Assert.Equal(WatchVideoItem.NoAdText, offer!.rewardedTxt!.Text);
        Assert.False(offer.but!.ActiveSelf);
        Assert.False(gift!.button!.ActiveSelf);
        // The buttons are hidden, so the handlers are called directly; the test passes if neither
        // throws with no coordinator to ask.
        offer.WatchVideoAd();
        gift.WatchVideoAd();
    }
}
