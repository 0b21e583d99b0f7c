using Gunwall.Ads.Desktop;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Widgets;

namespace Gunwall.Ads;

/// <summary>
/// The ad objects: the overlay, both simulated networks' wrappers and the coordinator, services of the host. Each keeps
/// its first instance for the whole run, so building them into a scene that opens again leaves the first set in charge:
/// a later copy removes itself as it is created and is not registered.
/// </summary>
public static class AdsBuilder
{
    /// <summary>Long enough to see the house ad in a bot's run, short enough not to stall it.</summary>
    public const float UnattendedCloseSeconds = 3f;

    /// <summary>At most one house ad per this many level ends, won or lost.</summary>
    public const int LevelEndsPerAd = 3;

    /// <summary>The house ad's close button shows this soon, well within a second.</summary>
    public const float CloseButtonSeconds = 0.5f;

    public static void Build(Scene scene, AdsMode mode, UiPictures? pictures = null, int? rewardedCoins = null)
    {
        if (mode == AdsMode.Off) return;
        var overlay = AdOverlayBuilder.Build(pictures ?? UiPictures.FromArt());
        var screen = overlay.Owner;
        overlay.closeButtonDelay = CloseButtonSeconds;
        if (mode == AdsMode.Unattended) overlay.selfCloseSeconds = UnattendedCloseSeconds;
        scene.Add(screen);
        KeepFirst(scene, overlay);
        var time = scene.Host.Time;
        KeepFirst(scene, scene.Add(new SceneObject(nameof(AdUnitController))).Add(new AdUnitController { network = new SimulatedAdUnitNetwork(overlay, time) }));
        KeepFirst(scene, scene.Add(new SceneObject(nameof(WatchVideoAds))).Add(new WatchVideoAds { network = new SimulatedWatchVideoNetwork(overlay, time) }));
        var ads = KeepFirst(scene, scene.Add(new SceneObject(nameof(AdsManager))).Add(new AdsManager { showAdGameOverCounter = LevelEndsPerAd }));
        if (rewardedCoins is { } coins) ads.getRewarded = coins;
    }

    /// <summary>Registers a just-created ad object with the host unless an earlier one is already in charge.</summary>
    static T KeepFirst<T>(Scene scene, T created) where T : class
    {
        if (scene.Services.Find<T>() is null) scene.Host.Services.Add(created);
        return created;
    }
}
