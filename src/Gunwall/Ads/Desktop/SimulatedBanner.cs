namespace Gunwall.Ads.Desktop;

/// <summary>A banner that loads at once and only remembers whether it is shown: the desktop game keeps its edges for the HUD.</summary>
public sealed class SimulatedBanner : IBannerAd
{
    public bool IsShown { get; private set; }

    public event Action? Loaded;

    public void Load() => Loaded?.Invoke();

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;
}
