using Gunwall.Controls;
using Gunwall.Play;

namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    /// <summary>
    /// Escape or the pause key (P unless rebound) toggles the pause, and a window that loses focus pauses, as on any desktop game. Once a load
    /// has begun the level is being left, so a key no longer wakes it behind the loading panel.
    /// </summary>
    protected override void OnFrame()
    {
        if (Services.Find<GameManager>() is not { State: GameManager.GameState.Playing } || LoadingUI is { ActiveSelf: true }) return;
        bool paused = IsPaused;
        if (PauseKeys.Pressed(Host, PauseUI))
        {
            if (paused || UI is { ActiveSelf: true }) Pause();
            return;
        }
        var screen = Host.Platform.Screen;
        if (!paused && screen.PauseOnFocusLoss && !screen.IsFocused && UI is { ActiveSelf: true }) Pause();
    }
}
