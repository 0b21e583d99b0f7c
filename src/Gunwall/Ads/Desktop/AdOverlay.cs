using Gunwall.Runtime.Objects;

namespace Gunwall.Ads.Desktop;

/// <summary>
/// The simulated networks' screen: a kept, top-most canvas with a house ad and a rewarded video. While either shows,
/// it covers every scene, so nothing underneath takes the pointer, and the game's time and sound are held.
/// Timings are in unscaled seconds, since game time stands still meanwhile.
/// </summary>
public sealed class AdOverlay : Behaviour
{
    /// <summary>Above every panel and fade of every scene.</summary>
    public const int CanvasOrder = 1000;

    /// <summary>Seconds before the house ad's close button appears.</summary>
    public float closeButtonDelay = 1.5f;

    /// <summary>Length of the rewarded video's countdown.</summary>
    public float videoSeconds = 5f;

    /// <summary>When above 0, the house ad closes itself after this long: no one is there to close it (headless runs, the bot).</summary>
    public float selfCloseSeconds;

    public AdOverlayWidgets? widgets;

    AdHold? hold;
    Action<bool>? ended;
    float elapsed;

    public AdOverlayKind Showing { get; private set; }

    public bool IsShowing => Showing != AdOverlayKind.None;

    protected override void OnCreate()
    {
        if (Services.Find<AdOverlay>() is not null)
        {
            Scene!.Destroy(Owner);
            return;
        }
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
        hold = new AdHold(Time, Services);
    }

    /// <summary>Opens the house ad; <paramref name="onEnded"/> hears when it closes. False while another ad shows.</summary>
    public bool ShowHouseAd(Action<bool> onEnded) => Open(AdOverlayKind.HouseAd, onEnded);

    /// <summary>Opens the rewarded video; <paramref name="onEnded"/> hears true when the countdown ran out, false when closed early.</summary>
    public bool ShowVideo(Action<bool> onEnded) => Open(AdOverlayKind.Video, onEnded);

    /// <summary>The close buttons' binding.</summary>
    public void Close() => End(false);

    bool Open(AdOverlayKind kind, Action<bool> onEnded)
    {
        if (IsShowing || widgets is null || Services.Find<AdOverlay>() != this) return false;
        Showing = kind;
        ended = onEnded;
        elapsed = 0;
        widgets.HouseAd.SetActive(kind == AdOverlayKind.HouseAd);
        widgets.HouseClose.SetActive(false);
        widgets.Video.SetActive(kind == AdOverlayKind.Video);
        widgets.VideoProgress.Value = 0;
        widgets.Countdown.SetNumber((long)MathF.Ceiling(videoSeconds));
        widgets.Screen.SetActive(true);
        hold!.Begin();
        return true;
    }

    protected override void OnFrame()
    {
        if (!IsShowing || widgets is null) return;
        elapsed += Time.UnscaledDeltaTime;
        if (Showing == AdOverlayKind.HouseAd)
        {
            if (elapsed >= closeButtonDelay && !widgets.HouseClose.ActiveSelf) widgets.HouseClose.SetActive(true);
            if (selfCloseSeconds > 0 && elapsed >= selfCloseSeconds) End(false);
            return;
        }
        if (elapsed >= videoSeconds)
        {
            End(true);
            return;
        }
        widgets.VideoProgress.Value = elapsed / videoSeconds;
        widgets.Countdown.SetNumber((long)MathF.Ceiling(videoSeconds - elapsed));
    }

    // Time and sound come back before the network hears the end, so a reward's purchase sound is heard.
    void End(bool finished)
    {
        if (!IsShowing) return;
        Showing = AdOverlayKind.None;
        widgets?.Screen.SetActive(false);
        hold!.End();
        var onEnded = ended;
        ended = null;
        onEnded?.Invoke(finished);
    }

    protected override void OnDestroy()
    {
        if (Host.Services.Holds(this)) hold?.End();
    }
}
