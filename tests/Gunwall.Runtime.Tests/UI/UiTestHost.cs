using System.Numerics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Runtime.Tests.UI;

/// <summary>A headless host with one empty scene whose input comes from a <see cref="TestInput"/>.</summary>
internal sealed class UiTestHost : IDisposable
{
    public UiTestHost()
    {
        Host = new GameHost(new HostOptions { Platform = new ScriptedInputPlatform(Input) });
        Host.Scenes.Register("Test", _ => { });
        Scene = Host.Scenes.LoadImmediately(0);
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public TestInput Input { get; } = new();

    public SceneObject AddCanvas(int order = 0, string name = "Canvas")
    {
        var obj = new SceneObject(name);
        obj.Add(new Canvas { Order = order });
        return Scene.Add(obj);
    }

    /// <summary>A child object with a box of a fixed size whose top-left corner sits at a point of the parent's top-left.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name);
        obj.Add(LayoutBox.At(Vector2.Zero, new Vector2(width, height), new Vector2(x, y)));
        parent.AddChild(obj);
        return obj;
    }

    public static Button AddButton(SceneObject parent, string name, float x, float y, float width, float height, List<string> clicks)
    {
        var button = Box(parent, name, x, y, width, height).Add(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    public void Play() => Input.RunQueued(Host);

    public void Dispose() => Host.Dispose();
}
