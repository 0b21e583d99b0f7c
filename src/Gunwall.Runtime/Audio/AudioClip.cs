namespace Gunwall.Runtime.Audio;

/// <summary>A mono sound held in memory at <see cref="SampleRate"/>; samples are floats, nominally in [-1, 1].</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly float[] samples;

    /// <summary>Copies the samples, so the clip stays as made whatever happens to the buffer.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        this.samples = samples.ToArray();
    }

    public string Name { get; }

    public ReadOnlySpan<float> Samples => samples;

    public int SampleCount => samples.Length;

    /// <summary>Seconds the clip lasts.</summary>
    public float Length => samples.Length / (float)SampleRate;

    public static AudioClip FromPcm16(string name, ReadOnlySpan<short> pcm)
    {
        var converted = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) converted[i] = pcm[i] / 32768f;
        return new AudioClip(name, converted);
    }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
