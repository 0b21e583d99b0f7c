using System.Numerics;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Input;

/// <summary>
/// Input for tests, fed through the same path as the devices. Each verb queues its own frames:
/// <see cref="Click(float, float)"/> and <see cref="TapKey"/> take two (down, then up), <see cref="WithinOneFrame"/> one for all its events, the others one;
/// each sampled frame applies the next queued one. <see cref="Wait"/> queues frames without input.
/// </summary>
public sealed class TestInput : IInputSource
{
    readonly List<(int Frame, InputEvent Event)> queued = [];
    int cursor;
    int nextFrame;
    int queuedFrames;

    /// <summary>Queued frames not sampled yet.</summary>
    public int PendingFrames => queuedFrames - nextFrame;

    public TestInput MovePointerTo(float x, float y) => Queue(InputEvent.MoveTo(new Vector2(x, y)));

    public TestInput Press() => Queue(InputEvent.PointerDown());

    public TestInput Press(float x, float y) => Queue(InputEvent.PointerDown(new Vector2(x, y)));

    public TestInput Release() => Queue(InputEvent.PointerUp());

    public TestInput Release(float x, float y) => Queue(InputEvent.PointerUp(new Vector2(x, y)));

    /// <summary>Moves there and presses in one frame, releases in the next.</summary>
    public TestInput Click(float x, float y) => Press(x, y).Release();

    /// <summary>Queues one frame in which all the given events happen, in order: a click shorter than a frame, say.</summary>
    public TestInput WithinOneFrame(params InputEvent[] events)
    {
        foreach (var e in events) queued.Add((queuedFrames, e));
        queuedFrames++;
        return this;
    }

    /// <summary>Moves there, presses and releases, all in one frame.</summary>
    public TestInput QuickClick(float x, float y) =>
        WithinOneFrame(InputEvent.PointerDown(new Vector2(x, y)), InputEvent.PointerUp());

    public TestInput KeyDown(Key key) => Queue(InputEvent.KeyDown(key));

    public TestInput KeyUp(Key key) => Queue(InputEvent.KeyUp(key));

    public TestInput TapKey(Key key) => KeyDown(key).KeyUp(key);

    public TestInput Wait(int frames = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        queuedFrames += frames;
        return this;
    }

    /// <summary>Runs frames on the host until everything queued has been sampled.</summary>
    public void RunQueued(GameHost host)
    {
        while (PendingFrames > 0) host.Loop.RunFrame();
    }

    public void Sample(InputState input, GameTime time)
    {
        if (PendingFrames == 0) return;
        while (cursor < queued.Count && queued[cursor].Frame == nextFrame) queued[cursor++].Event.ApplyTo(input);
        nextFrame++;
        if (PendingFrames > 0) return;
        queued.Clear();
        cursor = nextFrame = queuedFrames = 0;
    }

    TestInput Queue(InputEvent e)
    {
        queued.Add((queuedFrames++, e));
        return this;
    }
}
