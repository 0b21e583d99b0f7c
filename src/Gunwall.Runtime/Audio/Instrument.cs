namespace Gunwall.Runtime.Audio;

/// <summary>How a sequencer plays a note: the wave, its envelope, its loudness and an optional softening low-pass (0 for none).</summary>
public sealed record Instrument(Waveform Wave, Envelope Envelope, float Volume = 0.3f, float LowPassHz = 0)
{
    /// <summary>The note's samples, before the velocity.</summary>
    internal float[] Render(float hz, float seconds)
    {
        var samples = Synth.Shape(Synth.Tone(Wave, hz, seconds, Volume), Envelope);
        return LowPassHz > 0 ? Synth.LowPass(samples, LowPassHz) : samples;
    }
}
