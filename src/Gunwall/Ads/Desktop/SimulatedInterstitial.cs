/*
 * Load starts a timed load, Show spends it on the shared overlay, and the overlay's end callback
 * raises Closed.
 */
namespace Gunwall.Ads.Desktop;

/// <summary>The first network's interstitial, shown as the house ad.</summary>
public sealed class SimulatedInterstitial : IFullScreenAd
{
    readonly AdOverlay overlay;
    readonly AdLoading loading;
    readonly Action<bool> onEnded;

    public SimulatedInterstitial(AdOverlay overlay, AdLoading loading)
    {
        this.overlay = overlay;
        this.loading = loading;
        onEnded = _ => Closed?.Invoke();
    }

    public bool IsLoaded => loading.IsReady;

    public event Action? Opening;
    public event Action? Closed;

    public void Load() => loading.Start();

    public void Show()
    {
        // The overlay is checked first, because Take uses up the load and a busy screen must not
        // cost it.
        if (overlay.IsShowing || !loading.Take()) return;
        overlay.ShowHouseAd(onEnded);
        Opening?.Invoke();
    }
}
