using Gunwall.Runtime.Objects;

namespace Gunwall.Ads;

/// <summary>
/// Wraps the second ad network: an interstitial video and a rewarded video that reports how it ended. The first
/// instance lives for the whole run; later copies destroy themselves.
/// </summary>
public sealed class WatchVideoAds : Behaviour
{
    public event Action<WatchAdResult>? AdResult;

    // Game identifiers are settings, never built in.
    public string androidGameId = "";
    public string iosGameId = "";
    public bool isTestMode = true;

    /// <summary>Clear while a rewarded video of this network is in flight.</summary>
    public bool allowWatch = true;

    /// <summary>The network behind this wrapper; without one nothing is ever ready.</summary>
    public IWatchVideoNetwork? network;

    Action<WatchAdResult>? showResult;

    protected override void OnCreate()
    {
        if (Services.Find<WatchVideoAds>() is not null)
        {
            Scene!.Destroy(Owner);
            return;
        }
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
        showResult = HandleShowResult;
    }

    protected override void OnFirstFrame()
    {
        if (Services.Find<WatchVideoAds>() == this && network is { IsSupported: true }) network.Initialize(androidGameId, isTestMode);
    }

    public void ShowNormalAd() => ForceShowNormalAd();

    public bool ForceShowNormalAd()
    {
        if (network is not { IsDefaultReady: true }) return false;
        network.ShowDefault();
        return true;
    }

    public bool IsRewardedAdReady() => network?.IsRewardedReady ?? false;

    public void ShowRewardVideo() => ShowRewardedAd();

    public void ShowRewardedAd()
    {
        if (!allowWatch || network is not { IsRewardedReady: true }) return;
        if (!network.IsShowing) network.ShowRewarded(showResult!);
        allowWatch = false;
    }

    public void HandleShowResult(WatchAdResult result)
    {
        var log = Host.Log;
        switch (result)
        {
            case WatchAdResult.Failed:
                log.Error("The ad failed to be shown.");
                break;
            case WatchAdResult.Skipped:
                log.Info("The ad was skipped before reaching the end.");
                break;
            default:
                log.Info("The ad was successfully shown.");
                break;
        }
        AdResult?.Invoke(result);
        allowWatch = true;
    }
}
