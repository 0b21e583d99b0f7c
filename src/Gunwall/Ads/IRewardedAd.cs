namespace Gunwall.Ads;

/// <summary>A rewarded video of the first network; closing it early earns nothing.</summary>
public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Raised before <see cref="IFullScreenAd.Closed"/> when the video was watched to its end.</summary>
    event Action? UserEarnedReward;
}
