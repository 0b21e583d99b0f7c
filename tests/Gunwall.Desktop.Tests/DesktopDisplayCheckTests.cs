/*
 * Checks that DesktopPlatform.HasDisplay needs a non-empty value in either display variable, and
 * that X11Display.Answers returns false where no server listens.
 */
using Gunwall.Desktop;

namespace Gunwall.Desktop.Tests;

public class DesktopDisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":99", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void A_window_is_only_tried_with_an_X_or_Wayland_display(string? display, string? wayland, bool expected)
    {
        // The lookup is passed in, so the result does not depend on the machine running the test.
        string? Environment(string name) => name switch
        {
            "DISPLAY" => display,
            "WAYLAND_DISPLAY" => wayland,
            _ => null,
        };

        Assert.Equal(expected, DesktopPlatform.HasDisplay(Environment));
    }

    [Fact]
    public void A_display_nobody_serves_does_not_answer_so_no_window_is_tried_on_it()
    {
        Assert.False(X11Display.Answers(":31999"));
    }
}
