/*
 * Each frame the item asks the ad coordinator whether a rewarded ad is ready and sets the button
 * and the label to match. A press subscribes to the coordinator's result before asking for the
 * video. The handler unsubscribes again and pays the coins only on success.
 */
using System.Globalization;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Ads;

/// <summary>An offer entry: the watch button with the reward while a video is ready, otherwise a "no video" line.</summary>
public sealed class WatchVideoItem : Behaviour
{
    public const string NoAdText = "NO AD AVAILABLE NOW!";

    public SceneObject? but;
    public Label? rewardedTxt;

    Action<bool, int>? resultHandler;
    /// <summary>
    /// Starts as "no video", so the first frames without an ad write nothing and the label must be
    /// built with NoAdText.
    /// </summary>
    int shownReward = -1;

    protected override void OnCreate() => resultHandler = OnAdsManagerResult;

    protected override void OnFrame()
    {
        var ads = Services.Find<AdsManager>();
        bool ready = ads is not null && ads.IsRewardedAdReady();
        if (but is not null && but.ActiveSelf != ready) but.SetActive(ready);
        ShowReward(ready ? ads!.getRewarded : -1);
    }

    /// <summary>The label is rewritten only when what it says changes; -1 stands for "no video".</summary>
    void ShowReward(int reward)
    {
        if (reward == shownReward || rewardedTxt is null) return;
        shownReward = reward;
        rewardedTxt.Text = reward < 0 ? NoAdText : "+" + reward.ToString(CultureInfo.InvariantCulture);
    }

    public void WatchVideoAd()
    {
        if (Services.Find<AdsManager>() is not { } ads) return;
        Services.Find<SoundManager>()?.Click();
        // Removed first so that repeated presses without a result still leave one subscription,
        // and one payout.
        Services.Find<AdsManager>()?.AdResult -= resultHandler;
        Services.Find<AdsManager>()?.AdResult += resultHandler;
        ads.ShowRewardedAds();
    }

    public void OnAdsManagerResult(bool isSuccess, int rewarded)
    {
        // Dropped on failure too, so a result from another button's video pays nothing here.
        Services.Find<AdsManager>()?.AdResult -= resultHandler;
        if (isSuccess) RewardedCoins.Grant(Services, rewarded);
    }

    protected override void OnDestroy() => Services.Find<AdsManager>()?.AdResult -= resultHandler;
}
