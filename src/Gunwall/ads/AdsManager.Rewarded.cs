namespace Gunwall.Ads;

public sealed partial class AdsManager
{
    Action<bool>? admobResult;
    Action<WatchAdResult>? vendoResult;

    public bool isRewardedAdReady() => rewardedUnit == AD_NETWORK.Admob
        ? AdmobController.Instance?.isRewardedVideoAdReady() ?? false
        : VendoAds.Instance?.isRewardedAdReady() ?? false;

    /// <summary>
    /// A handler is subscribed at most once: a video closed without a result leaves it in place, and a second
    /// subscription would turn the next result into two.
    /// </summary>
    public void ShowRewardedAds()
    {
        if (rewardedUnit == AD_NETWORK.Admob)
        {
            AdmobController.AdResult -= admobResult;
            AdmobController.AdResult += admobResult;
            AdmobController.Instance?.WatchRewardedVideoAd();
            return;
        }
        VendoAds.AdResult -= vendoResult;
        VendoAds.AdResult += vendoResult;
        VendoAds.Instance?.ShowRewardVideo();
    }

    void HandleAdmobResult(bool isWatched)
    {
        AdmobController.AdResult -= admobResult;
        Raise(true, getRewarded);
    }

    void HandleVendoResult(WatchAdResult result)
    {
        VendoAds.AdResult -= vendoResult;
        Raise(result == WatchAdResult.Finished, getRewarded);
    }

    // A coordinator gone with its run must not answer the next run's videos.
    protected override void OnDestroy()
    {
        AdmobController.AdResult -= admobResult;
        VendoAds.AdResult -= vendoResult;
    }
}
