namespace Gunwall.Ads;

/// <summary>A full-screen ad of the first network: loads, tells when it is loaded, opens and closes.</summary>
public interface IFullScreenAd
{
    bool IsLoaded { get; }

    /// <summary>Starts loading; an ad that is loaded already stays loaded.</summary>
    void Load();

    /// <summary>Shows the ad when it is loaded; otherwise nothing.</summary>
    void Show();

    event Action? Opening;
    event Action? Closed;
}
