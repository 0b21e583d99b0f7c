using System.Text;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Tests.Common;

namespace Gunwall.Tests.Support;

/// <summary>
/// The one game host the tests run on: a real host stepped at a fixed frame time, with scripted input, a recording
/// sound device, a memory store (or the one given) and a trace. Each test gets its own, so tests run side by side.
/// Scenes are registered in order (the first is index 0); the one-scene form opens its scene at once.
/// </summary>
public class GameTestHost : IDisposable
{
    readonly MemoryStream trace = new();

    public GameTestHost(int seed = 7, double frameSeconds = 1.0 / 60.0, IPreferences? prefs = null, bool developer = false,
        bool traced = true, IAudioDevice? audio = null, IInputSource? input = null)
    {
        Prefs = prefs ?? new MemoryPreferences();
        Host = new GameHost(new HostOptions
        {
            Clock = new ManualClock(frameSeconds),
            Seed = seed,
            Prefs = Prefs,
            Trace = traced ? new TraceWriter(trace, leaveOpen: true) : null,
            Platform = new ScriptedInputPlatform(input ?? Input),
            Audio = audio ?? Audio,
        });
        GameFlowSetup.InstallServices(Host, developer);
    }

    public GameTestHost(Action<Scene> build, int seed = 7, double frameSeconds = 1.0 / 60.0, string sceneName = "Test", bool developer = false)
        : this(seed, frameSeconds, developer: developer)
    {
        Host.Scenes.Register(sceneName, build);
        Open();
    }

    public GameHost Host { get; }
    public IPreferences Prefs { get; }
    public TestInput Input { get; } = new();
    public RecordingAudioDevice Audio { get; } = new();
    public Progress Progress => Host.Services.Get<Progress>();
    public RunState Session => Host.Services.Get<RunState>();

    /// <summary>The active scene.</summary>
    public Scene Scene => Host.Scenes.Active ?? throw new InvalidOperationException("no scene is open yet");

    public float Time => Host.Time.Time;

    public void Register(string name, Action<Scene> build) => Host.Scenes.Register(name, build);

    public Scene Open(int index = 0) => Host.Scenes.LoadImmediately(index);

    /// <summary>The active scene's service of type T (or the host's), or null.</summary>
    public T? Find<T>() where T : class => Scene.Services.Find<T>();

    public T Get<T>() where T : class => Scene.Services.Get<T>();

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Loop.RunFrame();
    }

    /// <summary>Runs frames until at least that much more game time has passed.</summary>
    public void Seconds(float seconds)
    {
        double until = Host.Time.TimeExact + seconds - 1e-6;
        while (Host.Time.TimeExact < until) Host.Loop.RunFrame();
    }

    /// <summary>Runs frames until the condition holds, at most <paramref name="limit"/> game seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float limit = 30)
    {
        double until = Host.Time.TimeExact + limit;
        while (!condition())
        {
            if (Host.Time.TimeExact >= until) return false;
            Host.Loop.RunFrame();
        }
        return true;
    }

    /// <summary>Runs frames until the condition holds; a condition that never comes fails the test instead of hanging it.</summary>
    public void FramesUntil(Func<bool> condition, int maxFrames = 3600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Host.Loop.RunFrame();
        }
        if (!condition()) throw new TimeoutException($"the condition did not come within {maxFrames} frames");
    }

    /// <summary>Queues the input and runs frames until it has been played.</summary>
    public void Play(Action<TestInput> script)
    {
        script(Input);
        Input.RunQueued(Host);
    }

    public bool Logged(LogLevel level, string text) => Host.Log.Contains(level, text);

    /// <summary>The trace lines so far whose event is <paramref name="ev"/>.</summary>
    public List<string> Trace(string ev)
    {
        var lines = Encoding.UTF8.GetString(trace.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Where(l => l.Contains($"\"ev\":\"{ev}\"", StringComparison.Ordinal))];
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        trace.Dispose();
        GC.SuppressFinalize(this);
    }
}
