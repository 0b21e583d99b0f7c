using Gunwall.Progression;
using Gunwall.Sound;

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
