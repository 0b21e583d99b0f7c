using Gunwall.GameFlow;
using Gunwall.Services;

namespace Gunwall.Ads;

/// <summary>What a successful rewarded video pays out, the same for every offer button.</summary>
public static class RewardedCoins
{
    public static void Grant(int coins)
    {
        GlobalValue.SavedCoins += coins;
        SoundManager.PlaySfx(SoundManager.Instance?.soundPurchased);
    }
}
