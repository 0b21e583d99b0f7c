using System.Numerics;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Common;

/// <summary>
/// The frame-time line for testers: smoothed milliseconds and frames per second, and the window size, in the
/// top-left corner. Shown in developer mode or when the settings ask for it, and left out while the settings
/// object draws the same line itself.
/// </summary>
public sealed class FPSDisplay : Behaviour
{
    public float deltaTime;
    public bool showInfor = true;
    public Vector2 resolution = new(DesignScreen.Width, DesignScreen.Height);
    public int setFPS = 60;

    readonly FrameTimeLine line = new();

    protected override void OnFirstFrame()
    {
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
        // The window keeps the size the player gave it: the design screen is letterboxed into any window.
        Host.Platform.Screen.TargetFrameRate = setFPS;
    }

    protected override void OnFrame()
    {
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        if (IsShown) line.Draw(Host.UI.Overlay, Host.Platform.Screen, deltaTime, Time.UnscaledDeltaTime);
    }

    /// <summary>The text drawn for the smoothed frame time, as last refreshed.</summary>
    public string TimingText => line.ShownTiming;

    bool IsShown
    {
        get
        {
            if (!showInfor) return false;
            var settings = GameMode.Instance;
            bool settingsDrawLine = settings is { IsActive: true, showInfor: true };
            return !settingsDrawLine && DeveloperMode.Enabled;
        }
    }
}
