using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

/// <summary>Shaping steps the runtime's synth lacks: high-pass, drive, echo, pitch-dropping thumps, bells and placing parts in time.</summary>
internal static class SoundKit
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>Removes what the low-pass keeps: a one-pole high-pass, in place.</summary>
    public static float[] HighPass(float[] samples, float cutoffHz)
    {
        var low = (float[])samples.Clone();
        Synth.LowPass(low, cutoffHz);
        for (int i = 0; i < samples.Length; i++) samples[i] -= low[i];
        return samples;
    }

    /// <summary>Noise kept between two frequencies.</summary>
    public static float[] Band(float seconds, int seed, float lowHz, float highHz, float amplitude = 1f)
    {
        var noise = Synth.Noise(NoiseColor.White, seconds, seed);
        Synth.LowPass(noise, highHz);
        Synth.LowPass(noise, highHz);
        HighPass(noise, lowHz);
        return Synth.Normalize(noise, amplitude);
    }

    /// <summary>Soft saturation: louder parts round off instead of clipping.</summary>
    public static float[] Drive(float[] samples, float amount)
    {
        float norm = MathF.Tanh(amount);
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * amount) / norm;
        return samples;
    }

    /// <summary>Repeats of the sound, each later and quieter, added onto a longer buffer.</summary>
    public static float[] Echo(float[] samples, float delaySeconds, float feedback, int repeats)
    {
        int delay = Synth.SampleCountOf(delaySeconds);
        var result = new float[samples.Length + delay * repeats];
        float gain = 1;
        for (int r = 0; r <= repeats; r++, gain *= feedback) Synth.MixInto(result, samples, r * delay, gain);
        return result;
    }

    /// <summary>A sine whose pitch falls quickly: the body of thumps, kicks and booms.</summary>
    public static float[] Thump(float startHz, float endHz, float seconds, float amplitude = 1f) =>
        Synth.Shape(Synth.Sweep(Waveform.Sine, startHz, endHz, seconds, amplitude), Envelope.Percussive(seconds));

    /// <summary>A struck bell or chime: a few inharmonic sine partials dying away at different speeds.</summary>
    public static float[] Bell(float hz, float seconds, float amplitude = 1f)
    {
        var result = new float[Synth.SampleCountOf(seconds)];
        ReadOnlySpan<(float Ratio, float Gain, float Decay)> partials = [(1f, 1f, 1f), (2.76f, 0.45f, 0.5f), (5.4f, 0.25f, 0.3f), (8.9f, 0.12f, 0.2f)];
        foreach (var (ratio, gain, decay) in partials)
        {
            var partial = Synth.Shape(Synth.Tone(Waveform.Sine, hz * ratio, seconds, gain), Envelope.Percussive(seconds * decay));
            Synth.MixInto(result, partial, 0);
        }
        return Synth.Normalize(result, amplitude);
    }

    /// <summary>Adds a part into a buffer at a time in seconds.</summary>
    public static void Place(float[] target, float[] part, float atSeconds, float gain = 1f) =>
        Synth.MixInto(target, part, Synth.SampleCountOf(atSeconds), gain);

    /// <summary>A note with an envelope, optionally softened.</summary>
    public static float[] Note(Waveform wave, float hz, float seconds, Envelope envelope, float amplitude = 1f, float lowPassHz = 0)
    {
        var samples = Synth.Shape(Synth.Tone(wave, hz, seconds, amplitude), envelope);
        return lowPassHz > 0 ? Synth.LowPass(samples, lowPassHz) : samples;
    }

    /// <summary>Multiplies by a slow wobble (tremolo) of the given rate and depth.</summary>
    public static float[] Tremolo(float[] samples, float hz, float depth)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * hz * i / Rate));
        return samples;
    }

    /// <summary>The finished clip: brought to a peak level with a short fade at the end so it never clicks.</summary>
    public static float[] Finish(float[] samples, float peak = 0.9f)
    {
        Synth.Normalize(samples, peak);
        int fade = Math.Min(samples.Length, Synth.SampleCountOf(0.004f));
        for (int i = 0; i < fade; i++) samples[samples.Length - 1 - i] *= i / (float)fade;
        return samples;
    }
}
