using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Platform;

namespace Gunwall.Runtime.Input;

/// <summary>
/// Any platform with its input taken from a source (a replay script, a test) instead of the devices. The inner
/// platform still samples, so its window upkeep runs, but what the devices wrote is replaced by the source's state:
/// a stray mouse cannot disturb a replay.
/// </summary>
public sealed class ScriptedInputPlatform(IInputSource source, IPlatform? inner = null) : IPlatform
{
    readonly IPlatform inner = inner ?? new HeadlessPlatform();
    readonly InputState scripted = new();

    public IInputSource Source { get; } = source;

    public string Name => inner.Name;

    public bool CloseRequested => inner.CloseRequested;

    public ScreenInfo Screen => inner.Screen;

    public void SampleInput(GameHost host)
    {
        scripted.BeginFrame();
        Source.Sample(scripted, host.Time);
        inner.SampleInput(host);
        host.Input.CopyFrom(scripted);
    }

    public void Present(GameHost host) => inner.Present(host);

    public bool SaveScreenshot(string fullPath) => inner.SaveScreenshot(fullPath);

    public void SetFullscreen(bool on) => inner.SetFullscreen(on);

    public void ShowCrash(string message) => inner.ShowCrash(message);

    public void Dispose() => inner.Dispose();
}
