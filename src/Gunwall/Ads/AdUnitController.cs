using Gunwall.Runtime.Objects;

namespace Gunwall.Ads;

/// <summary>
/// Wraps the first ad network: a banner, the level-end interstitial and a rewarded video. The first instance
/// lives for the whole run; later copies destroy themselves.
/// </summary>
public sealed partial class AdUnitController : Behaviour
{
    /// <summary>Raised with true when a rewarded video was watched to its end; nothing is raised otherwise.</summary>
    public event Action<bool>? AdResult;

    public bool useBanner;
    public AdPosition bannerPosition = AdPosition.Bottom;

    // Identifiers are settings: none is built in, and none is ever written to the log.
    public string androidID = "";
    public string androidBanner = "";
    public string androidInters = "";
    public string androidVideo = "";
    public string iosID = "";
    public string iosBanner = "";
    public string iosInters = "";
    public string iosVideo = "";

    public IBannerAd? bannerView;
    public IFullScreenAd? interstitial;
    public IRewardedAd? rewardedAd;

    /// <summary>The network behind this controller; without one nothing is ever ready.</summary>
    public IAdUnitNetwork? network;

    protected override void OnCreate()
    {
        if (Services.Find<AdUnitController>() is not null)
        {
            Scene!.Destroy(Owner);
            return;
        }
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
    }

    protected override void OnFirstFrame()
    {
        if (Services.Find<AdUnitController>() != this || network is null) return;
        network.Initialize(androidID);
        if (useBanner) RequestBanner();
        RequestInterstitial();
        RequestRewardedVideo();
    }

    public void ShowBanner(bool show)
    {
        if (show) bannerView?.Show();
        else bannerView?.Hide();
    }

    public void LoadInterstitial() => interstitial?.Load();

    public bool IsInterstitialAdReady() => interstitial?.IsLoaded ?? false;

    public bool ForceShowInterstitialAd()
    {
        if (interstitial is not { IsLoaded: true }) return false;
        interstitial.Show();
        return true;
    }

    public bool IsRewardedVideoAdReady() => rewardedAd?.IsLoaded ?? false;

    public void WatchRewardedVideoAd()
    {
        if (rewardedAd is { IsLoaded: true }) rewardedAd.Show();
    }

    void RaiseReward() => AdResult?.Invoke(true);
}
