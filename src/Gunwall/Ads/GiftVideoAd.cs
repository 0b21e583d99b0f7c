/*
 * OnFrame polls the ad coordinator and shows the button only while a rewarded ad is ready and
 * allowShow is set. A press clears that flag, subscribes to the coordinator's result and asks for
 * the video. The result handler unsubscribes and pays the coins on success, while a delayed
 * AllowShow lifts the lock independently of the result.
 */
using System.Globalization;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Ads;

/// <summary>A gift button, shown while a video is ready; a press hides it for a while even if another video is ready sooner.</summary>
public sealed class GiftVideoAd : Behaviour
{
    public const float LockSeconds = 2f;

    public Label? rewardedTxt;
    public SceneObject? button;
    public bool allowShow = true;

    Action<bool, int>? resultHandler;

    protected override void OnCreate() => resultHandler = OnAdsManagerResult;

    protected override void OnFirstFrame()
    {
        if (Services.Find<AdsManager>() is { } ads && rewardedTxt is not null) rewardedTxt.Text = ads.getRewarded.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        bool shown = allowShow && Services.Find<AdsManager>() is { } ads && ads.IsRewardedAdReady();
        if (button is not null && button.ActiveSelf != shown) button.SetActive(shown);
    }

    public void WatchVideoAd()
    {
        Services.Find<SoundManager>()?.Click();
        allowShow = false;
        // Removing before adding keeps a single subscription when an earlier press never got its
        // result; two would pay the coins twice.
        Services.Find<AdsManager>()?.AdResult -= resultHandler;
        Services.Find<AdsManager>()?.AdResult += resultHandler;
        Services.Find<AdsManager>()?.ShowRewardedAds();
        CallLater(nameof(AllowShow), LockSeconds);
    }

    public void AllowShow() => allowShow = true;

    public void OnAdsManagerResult(bool isSuccess, int rewarded)
    {
        Services.Find<AdsManager>()?.AdResult -= resultHandler;
        if (isSuccess) RewardedCoins.Grant(Services, rewarded);
    }

    /// <summary>
    /// The coordinator can outlive this button, so the handler is taken off here.
    /// </summary>
    protected override void OnDestroy() => Services.Find<AdsManager>()?.AdResult -= resultHandler;
}
