namespace Gunwall.Ads;

public sealed partial class AdsManager
{
    public enum AdNetwork
    {
        /// <summary>The video-ad network with a watch result.</summary>
        WatchVideo = 0,

        /// <summary>The network with banner, interstitial and rewarded ads.</summary>
        AdUnits = 1,
    }
}
