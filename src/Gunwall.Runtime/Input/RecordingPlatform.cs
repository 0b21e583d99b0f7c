/*
 * Forwards each platform call to the wrapped instance, and after input sampling also passes the
 * host's input state and frame number to the recorder.
 */
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Platform;

namespace Gunwall.Runtime.Input;

/// <summary>Any platform, with the input of every frame handed to a recorder once it has been sampled.</summary>
public sealed class RecordingPlatform(IPlatform inner, InputRecorder recorder) : IPlatform
{
    public InputRecorder Recorder { get; } = recorder;

    public string Name => inner.Name;

    public bool CloseRequested => inner.CloseRequested;

    public ScreenInfo Screen => inner.Screen;

    public void SampleInput(GameHost host)
    {
        inner.SampleInput(host);
        // Must follow the inner sampling, which writes host.Input. The loop has already advanced
        // the clock, so FrameCount is the number of the frame now running.
        Recorder.Capture(host.Input, host.Time.FrameCount);
    }

    public void Present(GameHost host) => inner.Present(host);

    public void SetFullscreen(bool on) => inner.SetFullscreen(on);

    public bool SaveScreenshot(string fullPath) => inner.SaveScreenshot(fullPath);

    public void ShowCrash(string message) => inner.ShowCrash(message);

    public void Dispose() => inner.Dispose();
}
