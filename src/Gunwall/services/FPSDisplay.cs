using System.Numerics;
using Gunwall.GameFlow;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Services;

/// <summary>
/// The frame-time line for testers: smoothed milliseconds and frames per second, and the window size, in the
/// top-left corner. Shown in developer mode or when the settings ask for it, and left out while the settings
/// object draws the same line itself.
/// </summary>
public sealed class FPSDisplay : Behaviour
{
    /// <summary>Seconds of real time between rewrites of the text, so it can be read and costs nothing in between.</summary>
    public const float RefreshInterval = 0.25f;

    public float deltaTime;
    public bool showInfor = true;
    public Vector2 resolution = new(DesignScreen.Width, DesignScreen.Height);
    public int setFPS = 60;

    readonly FrameTimeLine line = new();
    string timing = "";
    string size = "";
    float sinceRefresh = RefreshInterval;

    protected override void OnFirstFrame()
    {
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
        // The window keeps the size the player gave it: the design screen is letterboxed into any window.
        Host.Platform.Screen.TargetFrameRate = setFPS;
    }

    protected override void OnFrame()
    {
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        sinceRefresh += Time.UnscaledDeltaTime;
        if (!IsShown) return;
        if (sinceRefresh >= RefreshInterval)
        {
            sinceRefresh = 0;
            var screen = Host.Platform.Screen;
            timing = line.Timing(deltaTime);
            size = line.Resolution(screen.WindowWidth, screen.WindowHeight);
        }
        float fontSize = FrameTimeLine.FontSize(DesignScreen.Height);
        Host.UI.Overlay.Label(Vector2.Zero, timing, fontSize, FrameTimeLine.TextColor);
        Host.UI.Overlay.Label(new Vector2(FrameTimeLine.ResolutionLeft, 0), size, fontSize, FrameTimeLine.TextColor);
    }

    /// <summary>The text drawn for the smoothed frame time, as last refreshed.</summary>
    public string TimingText => timing;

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
