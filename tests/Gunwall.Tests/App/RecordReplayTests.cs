using System.Text.RegularExpressions;
using Gunwall.App;
using Gunwall.Runtime.Input;
using Gunwall.Tests.Robustness;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.App;

/// <summary>--record writes a script with the run's seed; --input of it plays the same run again.</summary>
[Collection(WholeGameRuns.Name)]
public sealed class RecordReplayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-record-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    GameOptions Run(string name) => new()
    {
        Headless = true,
        Frames = 900,
        Level = 1,
        PrefsPath = Path.Combine(folder, $"{name}-prefs.json"),
        LogPath = Path.Combine(folder, $"{name}.log"),
        TracePath = Path.Combine(folder, $"{name}-trace.jsonl"),
    };

    /// <summary>The trace with object ids numbered by first appearance: ids count up across the runs of one process.</summary>
    string Trace(string name)
    {
        var ids = new Dictionary<string, int>();
        string text = File.ReadAllText(Path.Combine(folder, $"{name}-trace.jsonl"));
        return Regex.Replace(text, "\"id\":(\\d+)", m => $"\"id\":{(ids.TryGetValue(m.Groups[1].Value, out int n) ? n : ids[m.Groups[1].Value] = ids.Count)}");
    }

    [Fact]
    public void A_recorded_bot_run_replayed_without_the_bot_gives_the_same_trace()
    {
        string recording = Path.Combine(folder, "level1.json");
        Assert.Equal(0, GameApp.Run(Run("recorded") with { Autoplay = true, Seed = 11, SeedGiven = true, RecordPath = recording }));

        // No seed and no length on the replay's command line: the recording brings its own.
        Assert.Equal(0, GameApp.Run(Run("replayed") with { InputPath = recording, Frames = null }));

        var script = InputScriptReader.ReadScriptFile(recording);
        Assert.Equal((11, 900), (script.Seed, script.Frames));
        Assert.Contains(script.Events, e => e.Event.Kind == InputEventKind.PointerDown);
        string recorded = Trace("recorded");
        Assert.Contains("\"ev\":\"death\"", recorded, StringComparison.Ordinal);
        Assert.Equal(recorded, Trace("replayed"));
    }

    [Fact]
    public void A_replay_given_another_seed_is_warned_about()
    {
        string recording = Path.Combine(folder, "short.json");
        File.WriteAllText(recording, """{"seed": 3, "step": 0.02, "events": []}""");

        Assert.Equal(0, GameApp.Run(Run("other") with { Frames = 5, InputPath = recording, Seed = 4, SeedGiven = true }));

        Assert.Contains("not the recording's seed 3", File.ReadAllText(Path.Combine(folder, "other.log")), StringComparison.Ordinal);
    }
}
