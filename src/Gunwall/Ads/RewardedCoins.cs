using Gunwall.Ads.Desktop;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Sound;

namespace Gunwall.Ads;

/// <summary>What a successful rewarded video pays out, the same for every offer button, shown flying to the coin counter.</summary>
public static class RewardedCoins
{
    public static void Grant(ServiceRegistry services, int coins)
    {
        services.Get<Progress>().AddCoins(coins);
        if (services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundPurchased);
        services.Find<AdOverlay>()?.Owner.Get<CoinGainFlight>()?.Play(coins);
    }
}
