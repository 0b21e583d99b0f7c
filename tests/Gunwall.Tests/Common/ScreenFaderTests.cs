/*
 * Checks that ScreenFader covers and clears the screen by fading the alpha of a widget group over
 * a coloured image. The constructor builds the screen object, registers the fader as a scene
 * service and runs one frame; the tests then call Show and Hide and step frames. Fades last 0.2
 * seconds, 12 frames, so 6 frames are half way and 13 are one past the end.
 */
using Gunwall.Common;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class ScreenFaderTests : IDisposable
{
    readonly PlayHost play;
    readonly WidgetGroup group;
    readonly Image image;

    public ScreenFaderTests()
    {
        var screen = new SceneObject("BlackScreen");
        screen.Add(new Canvas { Order = 100 });
        group = screen.Add(new WidgetGroup { Alpha = 0 });
        image = screen.Add(new Image { Color = Color.Black, CatchesPointer = false });
        var fader = screen.Add(new ScreenFader());
        play = new PlayHost(scene =>
        {
            scene.Add(screen);
            scene.Services.Add(fader);
        });
        play.Frames();
    }

    public void Dispose() => play.Dispose();

    ScreenFader Screen => play.Scene.Services.Get<ScreenFader>();

    [Fact]
    public void Show_paints_the_colour_and_fades_it_in_over_the_duration()
    {
        Screen.Show(0.2f, Color.Red);
        // The colour changes at once, while the alpha has not moved before the first frame.
        Assert.Equal((Color.Red, 0f), (image.Color, group.Alpha));

        play.Frames(6);
        Assert.Equal(0.5f, group.Alpha, 2);
        play.Frames(7);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void Show_without_a_colour_is_black_and_Hide_fades_out_from_full()
    {
        // Red stands for the colour of an earlier Show, which a call without a colour must replace
        // with black.
        image.Color = Color.Red;
        Screen.Show(0.2f);
        Assert.Equal(Color.Black, image.Color);
        play.Frames(13);

        Screen.Hide(0.2f);
        Assert.Equal(1f, group.Alpha);
        play.Frames(13);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void Show_then_Hide_in_one_step_is_a_flash_that_clears()
    {
        Screen.Show(0.2f);
        Screen.Hide(0.2f);
        // Hide starts from full alpha even though no frame of the fade in has run.
        Assert.Equal(1f, group.Alpha);

        play.Frames(6);
        Assert.Equal(0.5f, group.Alpha, 2);
        play.Frames(7);
        // Ending at 0 shows that the fade in from Show no longer writes the alpha; otherwise it
        // would pull it back up.
        Assert.Equal(0f, group.Alpha);
    }
}
