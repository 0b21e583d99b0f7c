/*
 * Builds a game host on a manual clock, then registers and loads its scene in the constructor, so
 * a test can add objects before stepping any frame. Frames advance only when the test calls Frame
 * or Frames.
 */
using Gunwall.Runtime;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Tests.Support;

/// <summary>A host with one scene built by the test, stepped at a fixed frame time.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost(Action<Scene>? build = null, double frameSeconds = 0.1, int seed = 1)
    {
        Clock = new ManualClock(frameSeconds);
        Host = new GameHost(new HostOptions { Clock = Clock, Seed = seed });
        Host.Scenes.Register("Test", build ?? (_ => { }));
        Scene = Host.Scenes.LoadImmediately(0);
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public Scene Scene { get; private set; }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    public void Frame()
    {
        Host.Loop.RunFrame();
        // Read again after each frame, so a scene change made during it is seen.
        Scene = Host.Scenes.Active!;
    }

    public void Dispose() => Host.Dispose();
}
