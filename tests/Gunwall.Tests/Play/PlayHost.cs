using System.Text;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Tests.Common;

namespace Gunwall.Tests.Play;

/// <summary>
/// A real host at 60 frames a second with scripted input, a recording sound device, a memory store and a trace,
/// and the game's statics set to a fresh run. Scenes are registered in the order given: the first is index 0.
/// </summary>
public sealed class PlayHost : IDisposable
{
    readonly MemoryStream trace = new();

    public PlayHost(Action<Scene> build, bool developer = false, Action<Scene>? second = null)
    {
        Input = new TestInput();
        Host = new GameHost(new HostOptions
        {
            Clock = new ManualClock(1.0 / 60.0),
            Seed = 7,
            Prefs = new MemoryPreferences(),
            Trace = new TraceWriter(trace, leaveOpen: true),
            Platform = new ScriptedInputPlatform(Input),
            Audio = Audio,
        });
        GlobalValue.Store = Host.Prefs;
        GlobalValue.Trace = Host.Trace;
        GlobalValue.levelPlaying = 1;
        GlobalValue.isSound = true;
        GlobalValue.isMusic = true;
        DeveloperMode.Enabled = developer;
        Host.Scenes.Register("First", build);
        if (second is not null) Host.Scenes.Register("Second", second);
        Host.Scenes.LoadImmediately(0);
    }

    public GameHost Host { get; }
    public TestInput Input { get; }
    public RecordingAudioDevice Audio { get; } = new();
    public Scene Scene => Host.Scenes.Active!;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Loop.RunFrame();
    }

    /// <summary>Runs frames until the queued input has been played.</summary>
    public void Play(Action<TestInput> script)
    {
        script(Input);
        Input.RunQueued(Host);
    }

    static void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.Roots.ToList()) scene.Destroy(root);
    }

    public bool Logged(LogLevel level, string text) => Host.Log.Contains(level, text);

    /// <summary>The trace lines so far whose event is <paramref name="ev"/>.</summary>
    public List<string> Trace(string ev)
    {
        var lines = Encoding.UTF8.GetString(trace.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Where(l => l.Contains($"\"ev\":\"{ev}\"", StringComparison.Ordinal))];
    }

    /// <summary>Ends the run as a scene change would, so no manager of this test stays registered for the next.</summary>
    public void Dispose()
    {
        DestroyRoots(Scene);
        DestroyRoots(Host.KeptObjects);
        Host.Loop.RunFrame();
        Host.Dispose();
        GlobalValue.Trace = null;
        GlobalValue.Store = new MemoryPreferences();
        GlobalValue.levelPlaying = 1;
        DeveloperMode.Enabled = false;
    }
}
