using Gunwall.Runtime.Common;

namespace Gunwall.Runtime.Drawing;

/// <summary>A value picked at random between Min and Max, both included.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Exactly(float value) => new(value, value);

    public float Pick(SeededRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
