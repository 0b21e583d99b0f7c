/*
 * Tests the button that switches the game between normal and double speed, with its caption, icon,
 * blinking marker and one-time hint. Open wires the toggle to plain scene objects, stores the hint
 * preference and runs one frame, so it must come first in each test. The tests then call
 * ChangeSpeed directly instead of clicking, and read the time scale and the shared fields.
 */
using Gunwall.Art;
using Gunwall.Controls;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Player;

namespace Gunwall.Tests.Controls;

public sealed class IncreaseGameSpeedTests : IDisposable
{
    readonly SceneObject marker = new("Blinking marker");
    readonly SceneObject hint = new("Speed hint");
    readonly Label label = new();
    /// <summary>
    /// Held only by the toggle and never added to a scene object; the tests need just its Picture.
    /// </summary>
    readonly Image icon = new();
    readonly Picture raiseIcon = GameArt.Get(ArtNames.IconSpeed2);
    readonly Picture normalIcon = GameArt.Get(ArtNames.IconSpeed1);
    readonly IncreaseGameSpeed toggle = new();
    PlayerHost host = null!;

    void Open(int storedHint = 0)
    {
        host = new PlayerHost(scene =>
        {
            var button = new SceneObject("Speed button");
            button.Add(label);
            toggle.blinkingObj = marker;
            toggle.speedTxt = label;
            toggle.speedIcon = icon;
            toggle.raiseIcon = raiseIcon;
            toggle.normalIcon = normalIcon;
            toggle.helperObj = hint;
            button.Add(toggle);
            scene.Add(button);
            scene.Add(marker);
            scene.Add(hint);
        });
        // Written before the frame below, so the toggle meets the stored value when it decides
        // about the hint.
        host.Prefs.SetInt(IncreaseGameSpeed.DontShowAgainKey, storedHint);
        host.Frames(1);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_press_doubles_the_speed_and_blinks_the_marker_the_second_restores_it()
    {
        Open();

        toggle.ChangeSpeed();
        Assert.Equal(2f, host.Host.Time.TimeScale);
        // 0.85 s falls in the hidden part of the blink, between 0.8 and 1.0; another 0.2 s makes
        // 1.05, which is in the next shown part.
        host.Seconds(0.85f);
        bool hiddenAfterOnPhase = !marker.ActiveSelf;
        host.Seconds(0.2f);
        bool shownAgain = marker.ActiveSelf;

        toggle.ChangeSpeed();
        host.Seconds(1f);

        Assert.True(hiddenAfterOnPhase && shownAgain, "the marker blinks 0.8 s on, 0.2 s off in game time");
        Assert.Equal(1f, host.Host.Time.TimeScale);
        Assert.True(marker.ActiveSelf, "back at normal speed the marker stays shown");
        Assert.Contains("\"scale\":2", host.Trace("speed")[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Icon_and_caption_both_name_the_speed_a_click_switches_to()
    {
        Open();
        // Each pair is copied before the next press, because the label and icon are the same
        // objects throughout.
        var offers = new List<(string, bool)> { (label.Text, icon.Picture == raiseIcon) };

        toggle.ChangeSpeed();
        offers.Add((label.Text, icon.Picture == raiseIcon));
        toggle.ChangeSpeed();
        offers.Add((label.Text, icon.Picture == raiseIcon));

        Assert.Equal([("Speed x2", true), ("Speed x1", false), ("Speed x2", true)], offers);
    }

    /// <summary>
    /// From 0, as in a pause, a press gives 1 and not 2; only 1 leads to 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 2f)]
    public void A_press_raises_only_from_exactly_normal_speed(float before, float after)
    {
        Open();
        host.Host.Time.TimeScale = before;

        toggle.ChangeSpeed();

        Assert.Equal(after, host.Host.Time.TimeScale);
    }

    [Fact]
    public void Speed_put_back_by_the_level_offers_the_raise_again_and_the_next_press_raises()
    {
        Open();
        toggle.ChangeSpeed();
        // Changes the scale behind the toggle's back. The frame that follows is what lets caption
        // and icon catch up, and the next press must then raise and not restore.
        host.Host.Time.TimeScale = 1;
        host.Frames(1);
        var offered = (label.Text, icon.Picture == raiseIcon);

        toggle.ChangeSpeed();

        Assert.Equal(("Speed x2", true), offered);
        Assert.Equal((2f, "Speed x1"), (host.Host.Time.TimeScale, label.Text));
    }

    [Fact]
    public void The_hint_shows_ten_seconds_in_until_the_button_is_first_used()
    {
        Open();
        Assert.False(hint.ActiveSelf);

        // 9.9 s and then 10.1 s bracket the ten-second mark without depending on the exact frame.
        host.Seconds(9.9f);
        bool earlyHint = hint.ActiveSelf;
        host.Seconds(0.2f);
        bool hintAtTen = hint.ActiveSelf;
        toggle.ChangeSpeed();

        Assert.False(earlyHint);
        Assert.True(hintAtTen);
        Assert.False(hint.ActiveSelf);
        // The press both hides the hint and stores 1, the value that keeps it hidden in later
        // runs.
        Assert.Equal(1, host.Prefs.GetInt(IncreaseGameSpeed.DontShowAgainKey));
    }

    [Fact]
    public void Once_used_the_hint_never_shows_again()
    {
        Open(storedHint: 1);

        host.Seconds(11f);

        Assert.False(hint.ActiveSelf);
    }
}
