namespace Gunwall.Runtime.Audio;

/// <summary>
/// Makes the game's sounds in code. Generators return fresh sample buffers at <see cref="AudioClip.SampleRate"/>;
/// shaping operations work in place and return the same buffer, so calls chain. The same arguments always give
/// the same samples: noise comes from its own seeded generator.
/// </summary>
public static partial class Synth
{
    public static int SampleCountOf(float seconds) =>
        seconds >= 0 && float.IsFinite(seconds) ? (int)MathF.Round(seconds * AudioClip.SampleRate) : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>Frequency of a MIDI note number (69 is A4, 440 Hz; 60 is middle C).</summary>
    public static float MidiToHz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float[] Silence(float seconds) => new float[SampleCountOf(seconds)];

    public static float[] Tone(Waveform wave, float hz, float seconds, float amplitude = 1f) => Sweep(wave, hz, hz, seconds, amplitude);

    /// <summary>A tone gliding from one pitch to another; the glide is even in musical steps (exponential in hertz).</summary>
    public static float[] Sweep(Waveform wave, float startHz, float endHz, float seconds, float amplitude = 1f)
    {
        if (!(startHz > 0) || !(endHz > 0)) throw new ArgumentOutOfRangeException(nameof(startHz), "frequencies must be above zero");
        var samples = new float[SampleCountOf(seconds)];
        double ratio = Math.Log(endHz / (double)startHz);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * WaveAt(wave, phase);
            double progress = samples.Length > 1 ? i / (double)(samples.Length - 1) : 0;
            double hz = startHz * Math.Exp(ratio * progress);
            phase += hz / AudioClip.SampleRate;
            phase -= Math.Floor(phase);
        }
        return samples;
    }

    /// <summary>One period of the wave at phase 0..1, in [-1, 1].</summary>
    static float WaveAt(Waveform wave, double phase) => wave switch
    {
        Waveform.Sine => (float)Math.Sin(2 * Math.PI * phase),
        Waveform.Square => phase < 0.5 ? 1f : -1f,
        Waveform.Saw => (float)(2 * phase - 1),
        Waveform.Triangle => (float)(1 - 4 * Math.Abs(phase - 0.5)),
        _ => throw new ArgumentOutOfRangeException(nameof(wave)),
    };
}
