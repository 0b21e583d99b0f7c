namespace Gunwall.Ads;

/// <summary>The second ad network: a default (interstitial) placement and a rewarded placement that reports how it ended.</summary>
public interface IWatchVideoNetwork
{
    bool IsSupported { get; }
    void Initialize(string gameId, bool testMode);
    bool IsDefaultReady { get; }
    void ShowDefault();
    bool IsRewardedReady { get; }

    /// <summary>True while any ad of this network is on screen.</summary>
    bool IsShowing { get; }

    /// <summary>Shows the rewarded placement; <paramref name="onResult"/> hears how it ended, on the main thread.</summary>
    void ShowRewarded(Action<WatchAdResult> onResult);
}
