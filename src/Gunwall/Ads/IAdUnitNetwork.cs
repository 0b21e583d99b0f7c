namespace Gunwall.Ads;

/// <summary>The first ad network: banners, interstitials and rewarded videos, each made for a unit identifier.</summary>
public interface IAdUnitNetwork
{
    void Initialize(string applicationId);
    IBannerAd CreateBanner(string unitId, AdPosition position);
    IFullScreenAd CreateInterstitial(string unitId);
    IRewardedAd CreateRewarded(string unitId);
}
