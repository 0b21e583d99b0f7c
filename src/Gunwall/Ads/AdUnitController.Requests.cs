/*
 * Creates each ad through the network and handles its events; without a network the requests do
 * nothing. One interstitial object is reloaded whenever it closes, while a closed rewarded ad is
 * replaced by a new one.
 */
using Gunwall.Play;

namespace Gunwall.Ads;

public sealed partial class AdUnitController
{
    public void RequestBanner()
    {
        if (network is null) return;
        bannerView = network.CreateBanner(androidBanner, bannerPosition);
        bannerView.Loaded += HandleOnAdLoaded;
        bannerView.Load();
    }

    public void RequestInterstitial()
    {
        if (network is null) return;
        interstitial = network.CreateInterstitial(androidInters);
        interstitial.Opening += HandleOnAdOpening;
        interstitial.Closed += HandleOnAdClosed;
        LoadInterstitial();
    }

    /// <summary>A fresh rewarded ad each time: a shown one cannot be shown again.</summary>
    public void RequestRewardedVideo()
    {
        if (network is null) return;
        rewardedAd = network.CreateRewarded(androidVideo);
        rewardedAd.Load();
        rewardedAd.Opening += HandleVideoOnAdOpening;
        rewardedAd.Closed += HandleVideoOnAdClosed;
        rewardedAd.UserEarnedReward += HandleUserEarnedReward;
        LoadInterstitial();
    }

    public void HandleOnAdLoaded() => bannerView?.Show();

    public void HandleOnAdOpening()
    {
        // The flag is raised on opening and lowered on closing; scenes without a GameManager
        // simply skip it.
        if (Services.Find<GameManager>() is { } game) game.IsWatchingAd = true;
    }

    public void HandleOnAdClosed()
    {
        LoadInterstitial();
        if (Services.Find<GameManager>() is { } game) game.IsWatchingAd = false;
    }

    public void HandleVideoOnAdOpening() { }

    /// <summary>
    /// Closing pays nothing by itself: only the earned-reward event reaches AdResult, so a video
    /// closed early just leads to the next request.
    /// </summary>
    public void HandleVideoOnAdClosed() => RequestRewardedVideo();

    public void HandleUserEarnedReward() => RaiseReward();
}
