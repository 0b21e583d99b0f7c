/*
 * Checks the frame time line of FPSDisplay: its text, how often it is rewritten and when it is
 * left out. Start builds a host for a developer or a player, optionally with a GameMode in the
 * scene, and sets the manual clock to 0.02 seconds a frame. The measured rate is therefore 50 a
 * second whatever target the display asks for.
 */
using Gunwall.Common;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class FPSDisplayTests : IDisposable
{
    PlayHost play = null!;
    FPSDisplay display = null!;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The settings object is added before the display, so it is already in the scene when the
    /// display arrives.
    /// </summary>
    void Start(bool developer, GameMode? settings = null)
    {
        play = new PlayHost(scene =>
        {
            if (settings is not null) scene.Add(new SceneObject("Settings")).Add(settings);
            display = scene.Add(new SceneObject("Fps")).Add(new FPSDisplay { setFPS = 30 });
        }, developer);
        ((ManualClock)play.Host.Loop.Clock).StepSeconds = 0.02;
    }

    int OverlayLabels => play.Host.UI.Overlay.Count;

    [Fact]
    public void At_a_steady_fifty_frames_the_line_settles_at_twenty_milliseconds()
    {
        Start(developer: true);

        // Four seconds of equal frames give the measured value time to settle.
        play.Frames(200);

        Assert.Equal("20.0 ms (50 fps)", display.TimingText);
        Assert.Equal(2, OverlayLabels);
        // The target of 30 comes from setFPS, while the text shows the 50 that the clock really
        // delivers.
        Assert.Equal(30, play.Host.Platform.Screen.TargetFrameRate);
        Assert.Contains(display.Owner, play.Host.KeptObjects.Roots);
    }

    [Fact]
    public void The_text_is_rewritten_only_a_few_times_a_second()
    {
        Start(developer: true);
        play.Frames(3);

        // At a steady rate each rewrite gives the same words, so the set compares references: a
        // new string object counts as a rewrite even when its text is equal.
        var texts = new HashSet<string>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < 50; i++)
        {
            play.Frames();
            texts.Add(display.TimingText);
        }

        // Fifty frames at 50 a second are one second: four refreshes, give or take the one in progress.
        Assert.InRange(texts.Count, 4, 5);
    }

    [Fact]
    public void A_player_sees_no_line_and_the_settings_own_line_is_not_drawn_twice()
    {
        Start(developer: false);
        play.Frames(20);
        Assert.Equal(0, OverlayLabels);
        // Start replaces play, so the first host must be disposed here; the class's Dispose
        // reaches only the second.
        play.Dispose();

        Start(developer: true, new GameMode { showInfor = true });
        play.Frames(20);
        // The empty text shows that the display stayed out, so the two labels counted below belong
        // to the settings' line.
        Assert.Equal("", display.TimingText);
        Assert.Equal(2, OverlayLabels);
    }
}
