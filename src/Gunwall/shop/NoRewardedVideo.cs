using Gunwall.Runtime.Objects;

namespace Gunwall.Shop;

/// <summary>The desktop has no rewarded videos, so none is ever ready and a short balance only sounds its refusal.</summary>
public sealed class NoRewardedVideo : Component, IRewardedVideo
{
    public bool isRewardedAdReady => false;
}
