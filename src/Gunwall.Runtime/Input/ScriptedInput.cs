using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Input;

/// <summary>
/// Input replayed from a list of timed events. A frame-stamped event applies in the frame whose
/// <see cref="GameTime.FrameCount"/> reaches its number (the first frame is 1), which replays exactly;
/// a seconds-stamped one applies in the first frame whose unscaled time reaches it, so a paused game
/// still gets its clicks. Within one frame, frame-stamped events come first; ties keep their order.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    // Frame times add up in floating point; this keeps t=1.5 on the 90th frame at 60 per second.
    const double SecondsTolerance = 1e-4;

    readonly TimedInputEvent[] byFrame;
    readonly TimedInputEvent[] bySeconds;
    int nextByFrame;
    int nextBySeconds;

    public ScriptedInput(IEnumerable<TimedInputEvent> events, int? seed = null, double? step = null, int? length = null)
    {
        Seed = seed;
        Step = step;
        Frames = length;
        var frames = new List<TimedInputEvent>();
        var seconds = new List<TimedInputEvent>();
        foreach (var e in events) (e.IsFrameTimed ? frames : seconds).Add(e);
        byFrame = [.. frames.OrderBy(e => e.Frame)];
        bySeconds = [.. seconds.OrderBy(e => e.Seconds)];
    }

    /// <summary>Reads a script file; see <see cref="InputScriptReader"/> for the format.</summary>
    public static ScriptedInput Load(string path) => From(InputScriptReader.ReadScriptFile(path));

    public static ScriptedInput Parse(string json, string sourceName) => From(InputScriptReader.ParseScript(System.Text.Encoding.UTF8.GetBytes(json), sourceName));

    static ScriptedInput From(InputScript script) => new(script.Events, script.Seed, script.Step, script.Frames);

    /// <summary>The seed of the recorded run, when the script is a recording.</summary>
    public int? Seed { get; }

    /// <summary>The recorded run's frame step in seconds; a replay runs at it.</summary>
    public double? Step { get; }

    /// <summary>How many frames the recorded run lasted; a replay stops there unless told otherwise.</summary>
    public int? Frames { get; }

    public int Count => byFrame.Length + bySeconds.Length;

    /// <summary>True once every event has been applied.</summary>
    public bool Finished => nextByFrame == byFrame.Length && nextBySeconds == bySeconds.Length;

    public void Sample(InputState input, GameTime time)
    {
        int frame = time.FrameCount;
        while (nextByFrame < byFrame.Length && byFrame[nextByFrame].Frame <= frame)
        {
            byFrame[nextByFrame++].Event.ApplyTo(input);
        }
        double now = time.UnscaledTime + SecondsTolerance;
        while (nextBySeconds < bySeconds.Length && bySeconds[nextBySeconds].Seconds <= now)
        {
            bySeconds[nextBySeconds++].Event.ApplyTo(input);
        }
    }
}
