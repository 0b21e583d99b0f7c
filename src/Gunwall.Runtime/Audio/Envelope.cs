namespace Gunwall.Runtime.Audio;

/// <summary>
/// Loudness over a sound's life: rise over <see cref="Attack"/> seconds, fall over <see cref="Decay"/> seconds
/// to the <see cref="Sustain"/> level (0..1), hold, and fade to silence over the last <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full level throughout, with a few milliseconds at each end so there is no click.</summary>
    public static Envelope Flat => new(0.003f, 0, 1, 0.003f);

    /// <summary>A hit: instant start that dies away over <paramref name="seconds"/>.</summary>
    public static Envelope Percussive(float seconds) => new(0.001f, seconds, 0, 0);

    /// <summary>The level at <paramref name="time"/> seconds into a sound lasting <paramref name="duration"/> seconds.</summary>
    public float LevelAt(float time, float duration)
    {
        float level;
        if (time < Attack) level = time / Attack;
        else if (time < Attack + Decay) level = 1 - (1 - Sustain) * ((time - Attack) / Decay);
        else level = Sustain;
        // Release scales whatever level was reached, so a release that overlaps the attack still ends at zero.
        if (Release > 0) level *= Math.Clamp((duration - time) / Release, 0, 1);
        return level;
    }
}
