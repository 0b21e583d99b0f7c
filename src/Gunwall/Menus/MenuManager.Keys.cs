using Gunwall.Play;
using Gunwall.Runtime.Input;

namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    /// <summary>
    /// Escape or P toggles the pause, and a window that loses focus pauses, as on any desktop game. Once a load
    /// has begun the level is being left, so a key no longer wakes it behind the loading panel.
    /// </summary>
    protected override void OnFrame()
    {
        if (GameManager.Instance is not { State: GameManager.GameState.Playing } || LoadingUI is { ActiveSelf: true }) return;
        bool paused = Time.TimeScale == 0;
        var input = Host.Input;
        if (input.IsKeyPressed(Key.Escape) || input.IsKeyPressed(Key.P))
        {
            if (paused || UI is { ActiveSelf: true }) Pause();
            return;
        }
        var screen = Host.Platform.Screen;
        if (!paused && screen.PauseOnFocusLoss && !screen.IsFocused && UI is { ActiveSelf: true }) Pause();
    }
}
