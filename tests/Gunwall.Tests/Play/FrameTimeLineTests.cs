/*
 * Checks the text that reports frame time and screen size, including that an unchanged reading
 * returns the very same string object rather than a new one.
 */
using Gunwall.Play;

namespace Gunwall.Tests.Play;

public sealed class FrameTimeLineTests
{
    [Theory]
    [InlineData(1 / 60f, "16.7 ms (60 fps)")]
    [InlineData(0.1f, "100.0 ms (10 fps)")]
    [InlineData(0.0125f, "12.5 ms (80 fps)")]
    public void The_line_shows_milliseconds_with_one_decimal_and_whole_frames_per_second(float deltaTime, string text)
    {
        Assert.Equal(text, new FrameTimeLine().Timing(deltaTime));
    }

    [Fact]
    public void A_1920_by_1080_screen_gets_size_21_and_reads_1920x1080()
    {
        var line = new FrameTimeLine();

        Assert.Equal(21, FrameTimeLine.FontSize(1080));
        Assert.Equal("1920x1080", line.Resolution(1920, 1080));
    }

    [Fact]
    public void The_text_is_rebuilt_only_when_what_it_shows_changes()
    {
        var line = new FrameTimeLine();

        string first = line.Timing(0.016667f);
        // Both times round to 16.7 ms and 60 fps, so the string is reused; 0.02 s reads 20.0 ms
        // and 50 fps and needs a new one.
        Assert.Same(first, line.Timing(0.016668f));
        Assert.NotSame(first, line.Timing(0.02f));
        Assert.Same(line.Resolution(1280, 720), line.Resolution(1280, 720));
    }
}
