namespace Gunwall.Ads.Desktop;

/// <summary>What the overlay has on screen.</summary>
public enum AdOverlayKind
{
    None = 0,
    HouseAd = 1,
    Video = 2,
}
