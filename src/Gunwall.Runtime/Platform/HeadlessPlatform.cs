using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Platform;

/// <summary>
/// No window, no drawing, no sound: the same game logic, as fast as the machine allows. Frames still build and sort
/// the draw list, so headless runs exercise the drawing code's sorting and its allocation-free paths.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    readonly DrawList drawList = new();

    public string Name => "headless";

    public bool CloseRequested => false;

    public ScreenInfo Screen { get; } = new();

    /// <summary>The atlas the game's pictures come from.</summary>
    public Atlas Atlas
    {
        get => drawList.Atlas;
        set => drawList.Atlas = value;
    }

    /// <summary>Items the last frame asked to draw.</summary>
    public int LastItemCount { get; private set; }

    public void SampleInput(GameHost host) { }

    public void Present(GameHost host)
    {
        var scene = host.Scenes.Active;
        if (scene is null)
        {
            LastItemCount = 0;
            return;
        }
        scene.BuildDrawList(drawList);
        LastItemCount = drawList.Count;
    }

    public void Dispose() { }
}
