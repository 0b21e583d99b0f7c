using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Common;

namespace Gunwall.Art.Backgrounds;

/// <summary>
/// A skyline that repeats exactly every picture width: a sum of waves whose whole-number frequencies fit the width,
/// so a layer scrolled by a whole picture lines up with itself.
/// </summary>
internal sealed class Ridge
{
    readonly (int Frequency, float Amplitude, float Phase)[] waves;

    /// <param name="sharp">Peaks instead of round hills.</param>
    public Ridge(int seed, int lowest, int count, bool sharp)
    {
        var random = new SeededRandom(seed);
        waves = new (int, float, float)[count];
        for (int i = 0; i < count; i++) waves[i] = (lowest + i * (i + 1) / 2 + i, 1f / (1 + i * 0.9f), random.Range(0f, 1f));
        Sharp = sharp;
    }

    public bool Sharp { get; }

    /// <summary>Height 0..1 at a fraction 0..1 along the width.</summary>
    public float At(float u)
    {
        float sum = 0, total = 0;
        foreach (var (frequency, amplitude, phase) in waves)
        {
            float wave = MathF.Sin(MathF.PI * (frequency * u + phase));
            sum += amplitude * (Sharp ? 1 - MathF.Abs(wave) : 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * (frequency * u + phase)));
            total += amplitude;
        }
        return sum / total;
    }
}
