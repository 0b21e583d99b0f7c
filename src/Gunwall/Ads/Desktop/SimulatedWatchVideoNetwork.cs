using Gunwall.Runtime.Timing;

namespace Gunwall.Ads.Desktop;

/// <summary>
/// The second network, simulated on the desktop overlay: the house ad is its default placement and the countdown
/// video its rewarded one. Each placement loads again after every showing.
/// </summary>
public sealed class SimulatedWatchVideoNetwork : IWatchVideoNetwork
{
    readonly AdOverlay overlay;
    readonly AdLoading defaultAd;
    readonly AdLoading rewardedAd;
    readonly Action<bool> defaultEnded;
    readonly Action<bool> rewardedEnded;
    Action<WatchAdResult>? onResult;
    bool initialized;

    public SimulatedWatchVideoNetwork(AdOverlay overlay, GameTime time)
    {
        this.overlay = overlay;
        defaultAd = new AdLoading(time, 2f);
        rewardedAd = new AdLoading(time, 8f);
        defaultEnded = _ => defaultAd.Start();
        rewardedEnded = RewardedEnded;
    }

    public float DefaultLoadSeconds
    {
        get => defaultAd.Seconds;
        set => defaultAd.Seconds = value;
    }

    public float RewardedLoadSeconds
    {
        get => rewardedAd.Seconds;
        set => rewardedAd.Seconds = value;
    }

    public bool IsSupported => true;

    public bool IsDefaultReady => initialized && defaultAd.IsReady;

    public bool IsRewardedReady => initialized && rewardedAd.IsReady;

    public bool IsShowing => overlay.IsShowing;

    public void Initialize(string gameId, bool testMode)
    {
        initialized = true;
        defaultAd.Start();
        rewardedAd.Start();
    }

    public void ShowDefault()
    {
        if (IsDefaultReady && !overlay.IsShowing && defaultAd.Take()) overlay.ShowHouseAd(defaultEnded);
    }

    /// <summary>A video that cannot go on screen reports a failure, as a real network would.</summary>
    public void ShowRewarded(Action<WatchAdResult> onResult)
    {
        if (!IsRewardedReady || overlay.IsShowing)
        {
            onResult(WatchAdResult.Failed);
            return;
        }
        rewardedAd.Take();
        this.onResult = onResult;
        overlay.ShowVideo(rewardedEnded);
    }

    void RewardedEnded(bool finished)
    {
        rewardedAd.Start();
        var report = onResult;
        onResult = null;
        report?.Invoke(finished ? WatchAdResult.Finished : WatchAdResult.Skipped);
    }
}
