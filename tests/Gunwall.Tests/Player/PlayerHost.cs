using System.Text;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Tests.Common;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Player;

/// <summary>
/// A real host at 60 frames a second with scripted input, a recording sound device, a memory store and a trace,
/// and the game's statics pointed at this run.
/// </summary>
public sealed class PlayerHost : IDisposable
{
    readonly MemoryStream trace = new();

    public PlayerHost(Action<Scene> build, int seed = 1, double frameSeconds = 1.0 / 60.0)
    {
        Host = new GameHost(new HostOptions
        {
            Clock = new ManualClock(frameSeconds),
            Seed = seed,
            Prefs = Prefs,
            Trace = new TraceWriter(trace, leaveOpen: true),
            Platform = new ScriptedInputPlatform(Input),
            Audio = Audio,
        });
        GlobalValue.Store = Prefs;
        GlobalValue.worldPlaying = 1;
        GlobalValue.levelPlaying = 1;
        Host.Scenes.Register("Test", build);
        Scene = Host.Scenes.LoadImmediately(0);
    }

    public MemoryPreferences Prefs { get; } = new();
    public TestInput Input { get; } = new();
    public RecordingAudioDevice Audio { get; } = new();
    public GameHost Host { get; }
    public Scene Scene { get; }

    public float Time => Host.Time.Time;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Loop.RunFrame();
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

    /// <summary>Runs frames until at least that much more game time has passed.</summary>
    public void Seconds(float seconds)
    {
        double until = Host.Time.TimeExact + seconds - 1e-6;
        while (Host.Time.TimeExact < until) Host.Loop.RunFrame();
    }

    /// <summary>Runs frames until the queued input has been played.</summary>
    public void Play(Action<TestInput> script)
    {
        script(Input);
        Input.RunQueued(Host);
    }

    public int Played(Runtime.Audio.AudioClip clip) => Audio.OneShots.Count(s => s.Clip == clip);

    public bool Logged(string text) => Host.Log.Contains(LogLevel.Info, text);

    /// <summary>The trace lines so far whose event is <paramref name="ev"/>.</summary>
    public List<string> Trace(string ev)
    {
        var lines = Encoding.UTF8.GetString(trace.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Where(l => l.Contains($"\"ev\":\"{ev}\"", StringComparison.Ordinal))];
    }

    public void Dispose()
    {
        RigTeardown.End(Host, Scene);
        trace.Dispose();
    }
}
