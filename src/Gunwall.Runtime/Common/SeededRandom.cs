using System.Numerics;

namespace Gunwall.Runtime.Common;

/// <summary>
/// Deterministic xoshiro128** generator. Our own so that a seed gives the same game on every
/// runtime version; System.Random makes no such promise.
/// </summary>
public sealed class SeededRandom
{
    const float MaxDraw = 16777215f;
    const float HalfOpenScale = 1f / 16777216f;

    uint s0, s1, s2, s3;

    public SeededRandom(int seed) => Reseed(seed);

    internal SeededRandom(uint s0, uint s1, uint s2, uint s3)
    {
        this.s0 = s0;
        this.s1 = s1;
        this.s2 = s2;
        this.s3 = s3;
    }

    /// <summary>A value in [0, 1], both ends included.</summary>
    public float Value => (NextUInt() >> 8) / MaxDraw;

    public void Reseed(int seed)
    {
        ulong mix = (uint)seed;
        ulong a = SplitMix64.Next(ref mix);
        ulong b = SplitMix64.Next(ref mix);
        s0 = (uint)a;
        s1 = (uint)(a >> 32);
        s2 = (uint)b;
        s3 = (uint)(b >> 32);
    }

    /// <summary>A value between the bounds, both included; the bounds may come in either order.</summary>
    public float Range(float minInclusive, float maxInclusive)
    {
        // Double keeps wide ranges from overflowing; the clamp keeps rounding inside the bounds.
        double value = minInclusive + ((double)maxInclusive - minInclusive) * Value;
        return (float)Math.Clamp(value, Math.Min(minInclusive, maxInclusive), Math.Max(minInclusive, maxInclusive));
    }

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        uint span = (uint)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)Below(span));
    }

    /// <summary>True with the given probability. Always draws once, so the sequence does not depend on it.</summary>
    public bool Chance(float probability01) => (NextUInt() >> 8) * HalfOpenScale < probability01;

    internal uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        uint t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    // Lemire's multiply-and-reject: unbiased without a division in the common case.
    uint Below(uint span)
    {
        ulong product = (ulong)NextUInt() * span;
        uint low = (uint)product;
        if (low < span)
        {
            uint threshold = (0u - span) % span;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * span;
                low = (uint)product;
            }
        }
        return (uint)(product >> 32);
    }
}
