/*
 * Wraps another platform and forwards each call to it unchanged, except that the first Present to
 * return also runs a callback, once.
 */
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Platform;

namespace Gunwall.App;

/// <summary>Any platform, calling back once when its first frame has been presented.</summary>
internal sealed class FirstFramePlatform(IPlatform inner, Action presented) : IPlatform
{
    Action? pending = presented;

    public string Name => inner.Name;

    public bool CloseRequested => inner.CloseRequested;

    public ScreenInfo Screen => inner.Screen;

    public void SampleInput(GameHost host) => inner.SampleInput(host);

    public void Present(GameHost host)
    {
        inner.Present(host);
        // A Present that throws never reaches this, so the callback stays pending for the next
        // frame.
        if (pending is not { } call) return;
        // Cleared before the call, so a callback that throws or presents again is not run twice.
        pending = null;
        call();
    }

    public void SetFullscreen(bool on) => inner.SetFullscreen(on);

    public bool SaveScreenshot(string fullPath) => inner.SaveScreenshot(fullPath);

    public void ShowCrash(string message) => inner.ShowCrash(message);

    public void Dispose() => inner.Dispose();
}
