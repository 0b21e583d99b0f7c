namespace Gunwall.Ads;

public sealed partial class AdsManager
{
    Action<bool>? adUnitResult;
    Action<WatchAdResult>? watchVideoResult;

    public bool IsRewardedAdReady() => rewardedUnit == AdNetwork.AdUnits
        ? Services.Find<AdUnitController>()?.IsRewardedVideoAdReady() ?? false
        : Services.Find<WatchVideoAds>()?.IsRewardedAdReady() ?? false;

    /// <summary>
    /// A handler is subscribed at most once: a video closed without a result leaves it in place, and a second
    /// subscription would turn the next result into two.
    /// </summary>
    public void ShowRewardedAds()
    {
        if (rewardedUnit == AdNetwork.AdUnits)
        {
            Services.Find<AdUnitController>()?.AdResult -= adUnitResult;
            Services.Find<AdUnitController>()?.AdResult += adUnitResult;
            Services.Find<AdUnitController>()?.WatchRewardedVideoAd();
            return;
        }
        Services.Find<WatchVideoAds>()?.AdResult -= watchVideoResult;
        Services.Find<WatchVideoAds>()?.AdResult += watchVideoResult;
        Services.Find<WatchVideoAds>()?.ShowRewardVideo();
    }

    void HandleAdUnitResult(bool isWatched)
    {
        Services.Find<AdUnitController>()?.AdResult -= adUnitResult;
        Raise(true, getRewarded);
    }

    void HandleWatchVideoResult(WatchAdResult result)
    {
        Services.Find<WatchVideoAds>()?.AdResult -= watchVideoResult;
        Raise(result == WatchAdResult.Finished, getRewarded);
    }

    // A coordinator gone with its run must not answer the next run's videos.
    protected override void OnDestroy()
    {
        Services.Find<AdUnitController>()?.AdResult -= adUnitResult;
        Services.Find<WatchVideoAds>()?.AdResult -= watchVideoResult;
    }
}
