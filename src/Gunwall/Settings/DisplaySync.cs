namespace Gunwall.Settings;

public enum FullscreenChange
{
    None,

    /// <summary>The setting changed: the window must follow it.</summary>
    SetWindow,

    /// <summary>The window changed by itself (F11, Alt+Enter): the setting must follow it.</summary>
    StoreSetting,
}

/// <summary>
/// Keeps the fullscreen setting and the window in step whichever of them changes, and tells when the window's size and
/// place have held long enough to be worth storing, so dragging an edge writes once.
/// </summary>
public sealed class DisplaySync
{
    public const float WindowSettleSeconds = 0.5f;

    bool? setting;
    bool windowSeen;
    (int X, int Y, int Width, int Height) placementSeen;
    float steadyFor;

    public FullscreenChange Fullscreen(bool wanted, bool windowFullscreen)
    {
        if (setting is null)
        {
            // The window opened as the setting asked; nothing to do on the first look.
            setting = wanted;
            windowSeen = windowFullscreen;
        }
        var change = FullscreenChange.None;
        if (wanted != setting) change = FullscreenChange.SetWindow;
        // A window that changed to what the setting asks is only catching up with it.
        else if (windowFullscreen != windowSeen && windowFullscreen != wanted) change = FullscreenChange.StoreSetting;
        setting = change == FullscreenChange.StoreSetting ? windowFullscreen : wanted;
        windowSeen = windowFullscreen;
        return change;
    }

    /// <summary>The placement to store, on the one frame it has held for <see cref="WindowSettleSeconds"/>; null on every other.</summary>
    public (int X, int Y, int Width, int Height)? Settled((int X, int Y, int Width, int Height) placement, float seconds)
    {
        if (placement != placementSeen)
        {
            placementSeen = placement;
            steadyFor = 0;
            return null;
        }
        if (steadyFor >= WindowSettleSeconds) return null;
        steadyFor += seconds;
        return steadyFor >= WindowSettleSeconds ? placement : null;
    }
}
