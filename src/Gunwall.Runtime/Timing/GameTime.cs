namespace Gunwall.Runtime.Timing;

/// <summary>The host's time: scaled game time, frame times, the fixed physics step and the global time scale.</summary>
public sealed class GameTime
{
    double time;
    double unscaledTime;
    float timeScale = 1f;

    /// <summary>Scaled seconds since the host started.</summary>
    public float Time => (float)time;

    public double TimeExact => time;

    /// <summary>Slack for comparing due times: frame steps and float delays never add up exactly.</summary>
    internal const double DueSlack = 1e-6;

    /// <summary>True once game time has reached <paramref name="due"/>.</summary>
    internal bool Reached(double due) => time + DueSlack >= due;

    public float UnscaledTime => (float)unscaledTime;

    float frameDelta;

    /// <summary>Scaled seconds of this frame; the fixed step while physics steps run.</summary>
    public float DeltaTime => InPhysicsStep ? FixedDeltaTime : frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time between physics steps.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest frame the simulation accepts, so a stall does not explode it.</summary>
    public float MaxDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Factor on game time: 0 pauses game time, waits and physics.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "time scale must be a finite value of 0 or more");
    }

    public int FrameCount { get; private set; }

    /// <summary>True while the physics steps of a frame run (frame time reads the fixed step then).</summary>
    public bool InPhysicsStep { get; internal set; }

    internal void Advance(double rawSeconds)
    {
        double unscaled = Math.Clamp(rawSeconds, 0, MaxDeltaTime);
        UnscaledDeltaTime = (float)unscaled;
        frameDelta = (float)(unscaled * timeScale);
        unscaledTime += unscaled;
        time += unscaled * timeScale;
        FrameCount++;
    }
}
