using System.Collections;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Ads;

/// <summary>
/// The one ad coordinator the game talks to: it decides when a level end gets an interstitial and on which network,
/// which network serves rewarded videos, and turns either network's outcome into one <see cref="AdResult"/>.
/// The first instance lives for the whole run; later copies destroy themselves.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    /// <summary>A lost level waits a moment so the failure is seen before the ad covers it.</summary>
    public const float GameOverAdDelay = 0.8f;

    /// <summary>Raised once per rewarded-video result: success, and the coins it is worth.</summary>
    public event Action<bool, int>? AdResult;

    public AdNetwork rewardedUnit = AdNetwork.WatchVideo;
    public int getRewarded = 5;
    public AdNetwork adGameOverUnit = AdNetwork.WatchVideo;
    public int showAdGameOverCounter = 1;
    public int gameOverCounter;

    protected override void OnCreate()
    {
        if (Services.Find<AdsManager>() is not null)
        {
            Scene!.Destroy(Owner);
            return;
        }
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
        adUnitResult = HandleAdUnitResult;
        watchVideoResult = HandleWatchVideoResult;
    }

    /// <summary>Called by the game state manager when a level is won or lost.</summary>
    public void ShowNormalAd(GameManager.GameState state)
    {
        Host.Log.Info("SHOW NORMAL AD " + state);
        StartRoutine(ShowNormalAdCo(state == GameManager.GameState.GameOver ? GameOverAdDelay : 0f));
    }

    IEnumerator ShowNormalAdCo(float delay)
    {
        if (delay > 0) yield return new WaitSeconds(delay);
        gameOverCounter++;
        if (gameOverCounter < showAdGameOverCounter) yield break;
        // Nothing ready keeps the count, so the next level end tries again.
        if (ShowInterstitial()) gameOverCounter = 0;
    }

    bool ShowInterstitial() => adGameOverUnit == AdNetwork.AdUnits
        ? Services.Find<AdUnitController>()?.ForceShowInterstitialAd() ?? false
        : Services.Find<WatchVideoAds>()?.ForceShowNormalAd() ?? false;

    public void ShowAdUnitBanner(bool show) => Services.Find<AdUnitController>()?.ShowBanner(show);

    public void ResetCounter() => gameOverCounter = 0;

    void Raise(bool isSuccess, int rewarded) => AdResult?.Invoke(isSuccess, rewarded);
}
