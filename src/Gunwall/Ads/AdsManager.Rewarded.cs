namespace Gunwall.Ads;

public sealed partial class AdsManager
{
    Action<bool>? adUnitResult;
    Action<WatchAdResult>? watchVideoResult;

    public bool IsRewardedAdReady() => rewardedUnit == AdNetwork.AdUnits
        ? AdUnitController.Instance?.IsRewardedVideoAdReady() ?? false
        : WatchVideoAds.Instance?.IsRewardedAdReady() ?? false;

    /// <summary>
    /// A handler is subscribed at most once: a video closed without a result leaves it in place, and a second
    /// subscription would turn the next result into two.
    /// </summary>
    public void ShowRewardedAds()
    {
        if (rewardedUnit == AdNetwork.AdUnits)
        {
            AdUnitController.AdResult -= adUnitResult;
            AdUnitController.AdResult += adUnitResult;
            AdUnitController.Instance?.WatchRewardedVideoAd();
            return;
        }
        WatchVideoAds.AdResult -= watchVideoResult;
        WatchVideoAds.AdResult += watchVideoResult;
        WatchVideoAds.Instance?.ShowRewardVideo();
    }

    void HandleAdUnitResult(bool isWatched)
    {
        AdUnitController.AdResult -= adUnitResult;
        Raise(true, getRewarded);
    }

    void HandleWatchVideoResult(WatchAdResult result)
    {
        WatchVideoAds.AdResult -= watchVideoResult;
        Raise(result == WatchAdResult.Finished, getRewarded);
    }

    // A coordinator gone with its run must not answer the next run's videos.
    protected override void OnDestroy()
    {
        AdUnitController.AdResult -= adUnitResult;
        WatchVideoAds.AdResult -= watchVideoResult;
    }
}
