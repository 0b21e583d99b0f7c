using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.GameFlow;

public sealed partial class GameMode
{
    readonly FrameTimeLine frameTimeLine = new();

    void ApplyFrameRate() => Host.Platform.Screen.TargetFrameRate = setFPS;

    void DrawFrameTime()
    {
        // Overlay text is in design pixels, so 2 % of the design height is 2 % of any window.
        float size = FrameTimeLine.FontSize(DesignScreen.Height);
        var overlay = Host.UI.Overlay;
        var screen = Host.Platform.Screen;
        overlay.Label(Vector2.Zero, frameTimeLine.Timing(deltaTime), size, FrameTimeLine.TextColor);
        overlay.Label(new Vector2(FrameTimeLine.ResolutionLeft, 0), frameTimeLine.Resolution(screen.WindowWidth, screen.WindowHeight), size, FrameTimeLine.TextColor);
    }
}
