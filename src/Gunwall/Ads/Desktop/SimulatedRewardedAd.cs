/*
 * Load starts a timed load, Show spends it to open the countdown video on the shared overlay, and
 * Ended turns the overlay's answer into events.
 */
namespace Gunwall.Ads.Desktop;

/// <summary>The first network's rewarded video: the countdown run out earns the reward, then the ad closes.</summary>
public sealed class SimulatedRewardedAd : IRewardedAd
{
    readonly AdOverlay overlay;
    readonly AdLoading loading;
    readonly Action<bool> onEnded;

    public SimulatedRewardedAd(AdOverlay overlay, AdLoading loading)
    {
        this.overlay = overlay;
        this.loading = loading;
        onEnded = Ended;
    }

    public bool IsLoaded => loading.IsReady;

    public event Action? Opening;
    public event Action? Closed;
    public event Action? UserEarnedReward;

    public void Load() => loading.Start();

    public void Show()
    {
        // A busy overlay returns before Take, so the loaded video stays ready for a later Show.
        if (overlay.IsShowing || !loading.Take()) return;
        overlay.ShowVideo(onEnded);
        Opening?.Invoke();
    }

    void Ended(bool finished)
    {
        // A listener hears the reward before the close.
        if (finished) UserEarnedReward?.Invoke();
        Closed?.Invoke();
    }
}
