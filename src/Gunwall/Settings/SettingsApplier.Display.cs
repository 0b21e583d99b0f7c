namespace Gunwall.Settings;

public sealed partial class SettingsApplier
{
    /// <summary>Seconds a new window size or place must hold before it is written, so dragging an edge writes once.</summary>
    public const float WindowSettleSeconds = 0.5f;

    bool? fullscreenSetting;
    bool fullscreenSeen;
    (int X, int Y, int Width, int Height) placementSeen;
    float placementSteadyFor;

    void ApplyDisplay(PlayerSettings settings)
    {
        var screen = Host.Platform.Screen;
        if (!screen.HasWindow) return;
        bool wanted = settings.Fullscreen;
        if (fullscreenSetting is null)
        {
            fullscreenSetting = wanted;
            fullscreenSeen = screen.IsFullscreen;
        }
        if (wanted != fullscreenSetting)
        {
            // Chosen in the settings: the window follows.
            fullscreenSetting = wanted;
            Host.Platform.SetFullscreen(wanted);
        }
        else if (screen.IsFullscreen != fullscreenSeen)
        {
            // F11 or Alt+Enter: the setting follows the window.
            settings.Fullscreen = screen.IsFullscreen;
            fullscreenSetting = screen.IsFullscreen;
        }
        fullscreenSeen = screen.IsFullscreen;
        if (!screen.IsFullscreen) RememberPlacement(settings, (screen.WindowX, screen.WindowY, screen.WindowWidth, screen.WindowHeight));
    }

    void RememberPlacement(PlayerSettings settings, (int X, int Y, int Width, int Height) placement)
    {
        if (placement != placementSeen)
        {
            placementSeen = placement;
            placementSteadyFor = 0;
            return;
        }
        if (placementSteadyFor >= WindowSettleSeconds) return;
        placementSteadyFor += Time.UnscaledDeltaTime;
        if (placementSteadyFor >= WindowSettleSeconds) settings.RememberWindow(placement.X, placement.Y, placement.Width, placement.Height);
    }
}
