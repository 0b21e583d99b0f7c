/*
 * Passes setFPS to the screen and draws the smoothed frame time, with the unscaled delta pacing
 * its refresh.
 */
namespace Gunwall.Play;

public sealed partial class GameMode
{
    readonly FrameTimeLine frameTimeLine = new();

    void ApplyFrameRate() => Host.Platform.Screen.TargetFrameRate = setFPS;

    void DrawFrameTime() => frameTimeLine.Draw(Host.UI.Overlay, Host.Platform.Screen, deltaTime, Time.UnscaledDeltaTime);
}
