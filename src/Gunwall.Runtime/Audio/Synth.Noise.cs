using Gunwall.Runtime.Common;

namespace Gunwall.Runtime.Audio;

public static partial class Synth
{
    /// <summary>Noise at the given peak amplitude; the seed fixes every sample.</summary>
    public static float[] Noise(NoiseColor color, float seconds, int seed, float amplitude = 1f)
    {
        var samples = new float[SampleCountOf(seconds)];
        var random = new SeededRandom(seed);
        if (color == NoiseColor.White)
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = amplitude * random.Range(-1f, 1f);
            return samples;
        }
        // A leaky running sum of white noise; the leak keeps it from wandering off, then it is brought to the peak asked for.
        float level = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            level = 0.995f * level + 0.05f * random.Range(-1f, 1f);
            samples[i] = level;
        }
        return Normalize(samples, amplitude);
    }
}
