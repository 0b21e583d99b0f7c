namespace Gunwall.Runtime.Platform;

/// <summary>No window, no drawing, no sound: the same game logic, as fast as the machine allows.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Name => "headless";

    public bool CloseRequested => false;

    public void SampleInput(GameHost host) { }

    public void Present(GameHost host) { }

    public void Dispose() { }
}
