using System.Text;
using Gunwall.Enemies;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;

namespace Gunwall.Tests.Enemies;

/// <summary>A real host at 60 frames a second with a memory store and a trace; the game's statics point at this run.</summary>
public sealed class EnemyTestHost : IDisposable
{
    public const float Frame = 1f / 60f;

    readonly MemoryStream trace = new();

    public EnemyTestHost(Action<Scene> build, int seed = 1)
    {
        GameLayers.EnsureNamed();
        Host = new GameHost(new HostOptions
        {
            Clock = new ManualClock(Frame),
            Seed = seed,
            Prefs = Prefs,
            Trace = new TraceWriter(trace, leaveOpen: true),
        });
        GlobalValue.Store = Prefs;
        Host.Scenes.Register("Test", build);
        Scene = Host.Scenes.LoadImmediately(0);
    }

    public MemoryPreferences Prefs { get; } = new();
    public GameHost Host { get; }
    public Scene Scene { get; }
    public float Time => Host.Time.Time;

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

    /// <summary>Runs frames until the condition holds, at most <paramref name="limit"/> seconds; false if it never did.</summary>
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

    public List<string> Trace(string ev)
    {
        var lines = Encoding.UTF8.GetString(trace.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Where(l => l.Contains($"\"ev\":\"{ev}\"", StringComparison.Ordinal))];
    }

    public bool Logged(LogLevel level, string text) => Host.Log.Contains(level, text);

    public void Dispose()
    {
        Host.Dispose();
        GlobalValue.Store = new MemoryPreferences();
    }
}
