namespace Gunwall.Shop;

/// <summary>What the shop asks of rewarded videos; the scene carries the one in use.</summary>
public interface IRewardedVideo
{
    bool IsRewardedAdReady { get; }
}
