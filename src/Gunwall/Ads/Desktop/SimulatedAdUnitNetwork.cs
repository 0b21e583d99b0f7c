using Gunwall.Runtime.Timing;

namespace Gunwall.Ads.Desktop;

/// <summary>The first network, simulated on the desktop overlay. Each new ad takes its load time before it is ready.</summary>
public sealed class SimulatedAdUnitNetwork(AdOverlay overlay, GameTime time) : IAdUnitNetwork
{
    public float interstitialLoadSeconds = 2f;
    public float rewardedLoadSeconds = 8f;

    public void Initialize(string applicationId) { }

    public IBannerAd CreateBanner(string unitId, AdPosition position) => new SimulatedBanner();

    public IFullScreenAd CreateInterstitial(string unitId) => new SimulatedInterstitial(overlay, new AdLoading(time, interstitialLoadSeconds));

    public IRewardedAd CreateRewarded(string unitId) => new SimulatedRewardedAd(overlay, new AdLoading(time, rewardedLoadSeconds));
}
