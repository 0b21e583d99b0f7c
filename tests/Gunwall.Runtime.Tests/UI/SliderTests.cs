/*
 * Checks that a slider turns pointer positions into values, keeps them between 0 and 1, and
 * reports real changes only. The constructor builds a host with one slider for each test case, and
 * Dispose closes that host. The slider starts at 0.5 before the list is subscribed, so the list
 * holds just what the test itself causes.
 */
using Gunwall.Runtime.UI;
using static Gunwall.Runtime.Tests.UI.UiTestHost;

namespace Gunwall.Runtime.Tests.UI;

/// <summary>A slider 224 pixels wide with 12 pixels kept at each end: x 112 to 312 runs from 0 to 1.</summary>
public sealed class SliderTests : IDisposable
{
    readonly UiTestHost ui = new();
    readonly Slider slider;
    readonly List<float> reported = [];

    public SliderTests()
    {
        slider = Box(ui.AddCanvas(), "Volume", 100, 100, 224, 40).Add(new Slider { Value = 0.5f });
        slider.Changed += reported.Add;
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// 162 gives (162 - 112) / 200 = 0.25. 105 is inside the slider but left of the track, so it
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(162, 0.25f)]
    [InlineData(312, 1f)]
    [InlineData(105, 0f)]
    public void A_click_puts_the_value_under_the_pointer(float x, float expected)
    {
        ui.Input.Click(x, 120);
        ui.Play();
        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal([expected], reported);
    }

    [Fact]
    public void Dragging_follows_the_pointer_past_the_ends_and_stays_within_0_and_1()
    {
        // The press at 212 is already 0.5 and reports nothing. 262 gives 0.75, and the last two
        // moves leave the slider's box and are held to 1 and 0.
        ui.Input.Press(212, 120).MovePointerTo(262, 120).MovePointerTo(900, 400).MovePointerTo(-50, 120).Release();
        ui.Play();
        Assert.Equal(0f, slider.Value);
        Assert.Equal([0.75f, 1f, 0f], reported);
    }

    [Fact]
    public void A_press_on_the_value_already_set_reports_nothing()
    {
        ui.Input.Click(212, 120);
        ui.Play();
        Assert.Empty(reported);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_keeps_its_value()
    {
        slider.Interactable = false;
        ui.Input.Click(300, 120);
        ui.Play();
        Assert.Equal(0.5f, slider.Value);
    }

    /// <summary>
    /// Not-a-number reads back as 0 rather than spreading into the drawing.
    /// </summary>
    [Theory]
    [InlineData(0.333f, 0.33f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(7f, 1f)]
    public void Values_set_from_code_are_stepped_and_clamped(float set, float read)
    {
        slider.Value = set;
        Assert.Equal(read, slider.Value, 4);
    }
}
