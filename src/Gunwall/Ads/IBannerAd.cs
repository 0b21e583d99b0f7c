namespace Gunwall.Ads;

/// <summary>A banner of the first network at a screen edge.</summary>
public interface IBannerAd
{
    void Load();
    void Show();
    void Hide();
    event Action? Loaded;
}
