/*
 * Pins down the seeded random generator, because a seed must replay the same game. Known outputs
 * fix the generator core and the seed mixing separately, then recorded values fix the ranges and
 * floats built on top. The remaining tests cover the edges of each kind of draw: empty, reversed
 * and extremely wide ranges, and certain or impossible chances.
 */
using Gunwall.Runtime.Common;

namespace Gunwall.Runtime.Tests.Common;

public sealed class SeededRandomTests
{
    [Fact]
    public void Generator_core_matches_the_published_xoshiro128_star_star_outputs()
    {
        // Sets the four state words directly, past the seed mixing. The first output can be worked
        // by hand: 2 times 5 is 10, rotated left by 7 bits is 1280, times 9 is 11520.
        var random = new SeededRandom(1, 2, 3, 4);

        uint[] outputs = [random.NextUInt(), random.NextUInt(), random.NextUInt(), random.NextUInt()];

        Assert.Equal([11520u, 0u, 5927040u, 70819200u], outputs);
    }

    [Fact]
    public void Seed_mixing_matches_the_published_splitmix64_outputs()
    {
        // Each call advances the state through the reference, so the three outputs depend on being
        // taken in order.
        ulong state = 0;

        ulong[] outputs = [SplitMix64.Next(ref state), SplitMix64.Next(ref state), SplitMix64.Next(ref state)];

        Assert.Equal([0xE220A8397B1DCDAFUL, 0x6E789E6AA1B965F4UL, 0x06C45D188009454FUL], outputs);
    }

    [Fact]
    public void A_fixed_seed_gives_fixed_values()
    {
        // Recorded once; a change here means saved seeds no longer replay the same game.
        var random = new SeededRandom(12345);

        // The rolls, the value and the spread come from one stream, so adding, dropping or
        // reordering a draw changes what follows.
        int[] rolls = [random.Range(0, 100), random.Range(0, 100), random.Range(0, 100), random.Range(0, 100)];
        float value = random.Value;
        float spread = random.Range(-5f, 5f);

        Assert.Equal([53, 58, 47, 94], rolls);
        Assert.Equal(0.29518333f, value);
        Assert.Equal(-3.8265936f, spread);
    }

    [Fact]
    public void Same_seed_gives_the_same_sequence_and_reseeding_restarts_it()
    {
        var first = new SeededRandom(77);
        var second = new SeededRandom(77);
        var firstRun = Draw(first);

        Assert.Equal(firstRun, Draw(second));
        // The generator has already given eight values, so this shows that reseeding discards its
        // progress.
        first.Reseed(77);
        Assert.Equal(firstRun, Draw(first));
        Assert.NotEqual(firstRun, Draw(new SeededRandom(78)));
    }

    /// <summary>
    /// Covers a maximum equal to the minimum, one below it, and the most extreme reversed pair;
    /// none may throw.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 3)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void Empty_integer_range_returns_min(int min, int max)
    {
        Assert.Equal(min, new SeededRandom(1).Range(min, max));
    }

    [Fact]
    public void Integer_range_excludes_max_and_reaches_every_value()
    {
        var random = new SeededRandom(3);
        var seen = new bool[6];

        // Values 10 to 15 map to slots 0 to 5. A drawn 16 would index past the array and throw, so
        // the loop also checks the upper bound.
        for (int i = 0; i < 1000; i++) seen[random.Range(10, 16) - 10] = true;

        Assert.All(seen, Assert.True);
    }

    [Fact]
    public void Widest_integer_range_stays_inside()
    {
        var random = new SeededRandom(9);

        // The width here is 2^32 - 1, which does not fit in an int, so plain signed subtraction
        // would overflow.
        for (int i = 0; i < 1000; i++) Assert.NotEqual(int.MaxValue, random.Range(int.MinValue, int.MaxValue));
    }

    /// <summary>
    /// The last case spans 6e38, more than a float can hold, so a width computed in float would
    /// become infinite.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(-1f, 1f)]
    [InlineData(1f, -1f)]
    [InlineData(-3e38f, 3e38f)]
    public void Float_range_stays_between_the_bounds_in_either_order(float a, float b)
    {
        var random = new SeededRandom(4);

        for (int i = 0; i < 1000; i++)
        {
            float value = random.Range(a, b);
            Assert.InRange(value, Math.Min(a, b), Math.Max(a, b));
        }
    }

    [Fact]
    public void Chance_follows_the_probability_and_always_draws_once()
    {
        var random = new SeededRandom(5);
        int hits = 0;
        for (int i = 0; i < 10_000; i++)
        {
            if (random.Chance(0.25f)) hits++;
        }
        var never = new SeededRandom(6);
        var always = new SeededRandom(6);

        // The expected count is 2500 of 10,000, and the fixed seed makes the result repeatable.
        Assert.InRange(hits, 2300, 2700);
        Assert.False(never.Chance(0f));
        Assert.True(always.Chance(1f));
        // Both generators share a seed, so their next values match only if the certain and the
        // impossible chance used up the same number of draws.
        Assert.Equal(never.Value, always.Value);
    }

    /// <summary>
    /// Moves the generator on by eight values, so a second call on the same one continues the
    /// sequence.
    /// </summary>
    static float[] Draw(SeededRandom random)
    {
        var values = new float[8];
        for (int i = 0; i < values.Length; i++) values[i] = random.Value;
        return values;
    }
}
