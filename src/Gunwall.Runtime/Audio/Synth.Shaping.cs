namespace Gunwall.Runtime.Audio;

public static partial class Synth
{
    /// <summary>Applies the envelope over the whole buffer, in place.</summary>
    public static float[] Shape(float[] samples, Envelope envelope)
    {
        float duration = samples.Length / (float)AudioClip.SampleRate;
        for (int i = 0; i < samples.Length; i++) samples[i] *= envelope.LevelAt(i / (float)AudioClip.SampleRate, duration);
        return samples;
    }

    public static float[] Gain(float[] samples, float factor)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= factor;
        return samples;
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static float[] Normalize(float[] samples, float peak = 1f)
    {
        float max = 0;
        for (int i = 0; i < samples.Length; i++) max = Math.Max(max, Math.Abs(samples[i]));
        return max > 0 ? Gain(samples, peak / max) : samples;
    }

    /// <summary>A gentle one-pole low-pass: softens everything above <paramref name="cutoffHz"/>, in place.</summary>
    public static float[] LowPass(float[] samples, float cutoffHz)
    {
        if (!(cutoffHz > 0)) throw new ArgumentOutOfRangeException(nameof(cutoffHz), "cutoff must be above zero");
        float blend = 1 - MathF.Exp(-2 * MathF.PI * cutoffHz / AudioClip.SampleRate);
        float level = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            level += blend * (samples[i] - level);
            samples[i] = level;
        }
        return samples;
    }

    /// <summary>Sums the parts, all starting together, into a new buffer as long as the longest.</summary>
    public static float[] Mix(params float[][] parts)
    {
        int length = 0;
        foreach (var part in parts) length = Math.Max(length, part.Length);
        var mixed = new float[length];
        foreach (var part in parts) MixInto(mixed, part, 0);
        return mixed;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from sample <paramref name="offset"/>; what would run past the end is cut.</summary>
    public static void MixInto(float[] target, ReadOnlySpan<float> source, int offset, float gain = 1f)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        int count = Math.Min(source.Length, target.Length - offset);
        for (int i = 0; i < count; i++) target[offset + i] += gain * source[i];
    }

    /// <summary>The parts one after another.</summary>
    public static float[] Concat(params float[][] parts)
    {
        int length = 0;
        foreach (var part in parts) length += part.Length;
        var joined = new float[length];
        int at = 0;
        foreach (var part in parts)
        {
            part.CopyTo(joined, at);
            at += part.Length;
        }
        return joined;
    }

    public static AudioClip ToClip(this float[] samples, string name) => new(name, samples);
}
