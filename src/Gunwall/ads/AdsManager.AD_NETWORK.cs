namespace Gunwall.Ads;

public sealed partial class AdsManager
{
    public enum AD_NETWORK
    {
        /// <summary>The video-ad network with a watch result.</summary>
        Vendo = 0,

        /// <summary>The network with banner, interstitial and rewarded ads.</summary>
        Admob = 1,
    }
}
