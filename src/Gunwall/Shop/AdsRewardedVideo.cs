using Gunwall.Ads;
using Gunwall.Runtime.Objects;

namespace Gunwall.Shop;

/// <summary>Rewarded videos as the ad coordinator has them; with ads off there is no coordinator and none is ever ready.</summary>
public sealed class AdsRewardedVideo : Component, IRewardedVideo
{
    public bool IsRewardedAdReady => Scene?.Services.Find<AdsManager>()?.IsRewardedAdReady() ?? false;
}
