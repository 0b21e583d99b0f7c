using Gunwall.Runtime;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Settings;

namespace Gunwall.Controls;

/// <summary>
/// Whether this frame's keys toggle the pause: Escape when no panel is open (an open pause panel is closed by the
/// panel stack), or the pause key unless a panel above the pause panel has the keys.
/// </summary>
public static class PauseKeys
{
    public static bool Pressed(GameHost host, SceneObject? pausePanel)
    {
        var input = host.Input;
        var panels = host.Services.Find<PanelStack>();
        if (panels is null) return input.IsKeyPressed(Key.Escape) || input.IsKeyPressed(Key.P);
        int frame = host.Time.FrameCount;
        if (panels.EscapeUsedOn(frame)) return false;
        var top = panels.Top;
        if (top is null && input.IsKeyPressed(Key.Escape))
        {
            panels.UseEscape(frame);
            return true;
        }
        bool pauseOnTop = top is null || ReferenceEquals(top, pausePanel?.Get<ClosesOnEscape>());
        return pauseOnTop && new KeyBindings(host.Prefs).WasPressed(GameAction.Pause, input);
    }
}
