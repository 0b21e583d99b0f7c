/*
 * Each frame, brings the fullscreen setting and the window into step, then stores the window's
 * placement once DisplaySync reports that it has settled.
 */
namespace Gunwall.Settings;

public sealed partial class SettingsApplier
{
    readonly DisplaySync display = new();

    void ApplyDisplay(PlayerSettings settings)
    {
        var screen = Host.Platform.Screen;
        if (!screen.HasWindow) return;
        switch (display.Fullscreen(settings.Fullscreen, screen.IsFullscreen))
        {
            case FullscreenChange.SetWindow: Host.Platform.SetFullscreen(settings.Fullscreen); break;
            case FullscreenChange.StoreSetting: settings.Fullscreen = screen.IsFullscreen; break;
        }
        // A fullscreen window's size and place are not stored, so the last windowed placement
        // stays in the preferences.
        if (screen.IsFullscreen) return;
        if (display.Settled((screen.WindowX, screen.WindowY, screen.WindowWidth, screen.WindowHeight), Time.UnscaledDeltaTime) is { } placement)
        {
            settings.RememberWindow(placement.X, placement.Y, placement.Width, placement.Height);
        }
    }
}
