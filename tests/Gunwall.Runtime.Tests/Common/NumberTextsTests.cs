/*
 * Checks the text given for whole numbers, including negative ones, and that numbers below the
 * cache limit cost no memory when asked for.
 */
using Gunwall.Runtime.Common;

namespace Gunwall.Runtime.Tests.Common;

public sealed class NumberTextsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(999, "999")]
    [InlineData(1000, "1000")]
    [InlineData(-5, "-5")]
    public void Gives_the_invariant_text_of_any_number(int value, string expected) =>
        Assert.Equal(expected, NumberTexts.Of(value));

    [Fact]
    public void A_small_number_first_seen_in_play_allocates_nothing()
    {
        // Runs any one-time set-up of the type before the byte count is read, so that only the
        // loop is measured.
        NumberTexts.Of(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < NumberTexts.CachedBelow; i++) NumberTexts.Of(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
