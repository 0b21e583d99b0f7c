using System.Collections;
using Gunwall.GameFlow;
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

    static AdsManager? instance;

    public static AdsManager? Instance => instance is { } m && SceneObject.Exists(m.Owner) ? m : null;

    /// <summary>Raised once per rewarded-video result: success, and the coins it is worth.</summary>
    public static event Action<bool, int>? AdResult;

    public AD_NETWORK rewardedUnit = AD_NETWORK.Vendo;
    public int getRewarded = 5;
    public AD_NETWORK adGameOverUnit = AD_NETWORK.Vendo;
    public int showAdGameOverCounter = 1;
    public int counter_gameOver;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Scene!.Destroy(Owner);
            return;
        }
        instance = this;
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
        admobResult = HandleAdmobResult;
        vendoResult = HandleVendoResult;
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
        counter_gameOver++;
        if (counter_gameOver < showAdGameOverCounter) yield break;
        // Nothing ready keeps the count, so the next level end tries again.
        if (ShowInterstitial()) counter_gameOver = 0;
    }

    bool ShowInterstitial() => adGameOverUnit == AD_NETWORK.Admob
        ? AdmobController.Instance?.ForceShowInterstitialAd() ?? false
        : VendoAds.Instance?.ForceShowNormalAd() ?? false;

    public void ShowAdmobBanner(bool show) => AdmobController.Instance?.ShowBanner(show);

    public void ResetCounter() => counter_gameOver = 0;

    static void Raise(bool isSuccess, int rewarded) => AdResult?.Invoke(isSuccess, rewarded);
}
