using Gunwall.Ads.Desktop;
using Gunwall.Progression;
using Gunwall.Sound;

namespace Gunwall.Ads;

/// <summary>What a successful rewarded video pays out, the same for every offer button, shown flying to the coin counter.</summary>
public static class RewardedCoins
{
    public static void Grant(int coins)
    {
        GlobalValue.SavedCoins += coins;
        SoundManager.PlaySfx(SoundManager.Instance?.soundPurchased);
        AdOverlay.Instance?.Owner.Get<CoinGainFlight>()?.Play(coins);
    }
}
