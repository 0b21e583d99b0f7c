/*
 * Checks the fade routines of FadeHelper on a widget group, a texture, an image and a sprite. The
 * constructor puts a Runner and a separate target into a scene; each test adds a component to the
 * target, starts a routine on the runner and steps frames of a sixtieth of a second. The fades
 * follow a smoothstep curve, so they are half done at half time. They differ in which colour
 * channels they ease, which they set at once and which they leave alone.
 */
using Gunwall.Common;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class FadeHelperTests : IDisposable
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// Has no behaviour of its own and only hosts routines. It sits on its own object, so
    /// destroying the target does not take the routine's host with it.
    /// </summary>
    sealed class Runner : Behaviour;

    readonly PlayHost play;
    readonly Runner runner = new();
    readonly SceneObject target = new("Target");

    public FadeHelperTests()
    {
        play = new PlayHost(scene =>
        {
            scene.Add(new SceneObject("Runner")).Add(runner);
            scene.Add(target);
        });
        play.Frames();
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The expected curve, for t from 0 to 1 and without clamping: t = 0.25 gives 0.15625 of the
    /// way, and t = 0.5 gives exactly half.
    /// </summary>
    static float Smooth(float a, float b, float t) => a + (b - a) * (3 * t * t - 2 * t * t * t);

    [Fact]
    public void A_group_eases_along_the_smoothstep_curve_one_step_a_frame_and_ends_on_the_goal()
    {
        var group = target.Add(new WidgetGroup { Alpha = 0.2f });

        runner.StartRoutine(FadeHelper.FadeCanvasGroup(group, 0.5f, 1));
        // The first entry is read before any frame, so the index in this list equals the number of
        // frames passed.
        var seen = new List<float> { group.Alpha };
        for (int i = 0; i < 32; i++)
        {
            play.Frames();
            seen.Add(group.Alpha);
        }

        // Half a second is 30 frames. At k = 15, t is 0.5 and the alpha is 0.2 + 0.8 · 0.5 = 0.6.
        for (int k = 0; k < 30; k++) Assert.Equal(Smooth(0.2f, 1, k * Frame / 0.5f), seen[k], 4);
        // Compared without tolerance: the fade must land on the goal itself, and the two frames
        // after it must not move it.
        Assert.Equal(1f, seen[30]);
        Assert.Equal(1f, seen[^1]);
    }

    [Fact]
    public void A_texture_fade_eases_all_four_channels()
    {
        var drawer = target.Add(new SpriteDrawer { MaterialColor = new Color(0, 100, 200, 255) });

        runner.StartRoutine(FadeHelper.FadeTexture(drawer, 0.5f, new Color(200, 0, 100, 55)));
        play.Frames(15);

        // Half way through, every channel is half way.
        Assert.Equal(new Color(100, 50, 150, 155), drawer.MaterialColor);
        // 31 frames in all, one more than the fade needs.
        play.Frames(16);
        Assert.Equal(new Color(200, 0, 100, 55), drawer.MaterialColor);
    }

    [Fact]
    public void An_image_takes_the_goal_colour_at_once_and_eases_only_its_alpha()
    {
        var image = target.Add(new Image { Color = new Color(255, 0, 0, 255) });

        runner.StartRoutine(FadeHelper.FadeImage(image, 0.5f, new Color(0, 0, 255, 0)));
        // No frame has run yet, so StartRoutine itself carries out the routine's first step. Red,
        // green and blue are already the goal's, while alpha is still 255.
        Assert.Equal(new Color(0, 0, 255, 255), image.Color);

        play.Frames(15);
        Assert.Equal((0, 0, 255), (image.Color.R, image.Color.G, image.Color.B));
        // Half of 255 is 127.5; the range allows for rounding and small errors in the summed time.
        Assert.InRange(image.Color.A, 126, 129);
        play.Frames(16);
        Assert.Equal(new Color(0, 0, 255, 0), image.Color);
    }

    [Fact]
    public void A_sprite_fade_keeps_the_drawer_colour_and_changes_only_the_alpha()
    {
        var drawer = target.Add(new SpriteDrawer { Color = new Color(255, 0, 0, 255) });

        // The white in the goal must be ignored; only its alpha of 0 counts.
        runner.StartRoutine(FadeHelper.FadeSpriteRenderer(drawer, 0.25f, new Color(255, 255, 255, 0)));
        play.Frames(8);
        Assert.Equal((255, 0, 0), (drawer.Color.R, drawer.Color.G, drawer.Color.B));
        // Frame 8 of 15 is just past half way: the curve is at about 0.55, which leaves an alpha
        // near 115.
        Assert.InRange(drawer.Color.A, 100, 155);

        play.Frames(10);
        Assert.Equal(new Color(255, 0, 0, 0), drawer.Color);
    }

    [Fact]
    public void A_fade_ends_quietly_when_its_target_goes()
    {
        var group = target.Add(new WidgetGroup { Alpha = 0 });
        var fade = runner.StartRoutine(FadeHelper.FadeCanvasGroup(group, 1, 1));

        play.Frames(5);
        // The fade is 5 frames into its 60, so its routine still has steps to run after the target
        // has gone.
        play.Scene.Destroy(target);
        play.Frames(2);

        // Both checks are needed: a routine broken off by an exception would also have stopped,
        // but not quietly.
        Assert.False(fade.IsRunning);
        Assert.False(play.Logged(Runtime.Diagnostics.LogLevel.Error, "failed"));
    }

    [Fact]
    public void A_zero_duration_lands_on_the_goal_after_one_frame()
    {
        var group = target.Add(new WidgetGroup { Alpha = 0 });

        // With no duration, elapsed time divided by duration gives no usable fraction, so this
        // case is tested on its own.
        runner.StartRoutine(FadeHelper.FadeCanvasGroup(group, 0, 1));
        play.Frames();

        Assert.Equal(1f, group.Alpha);
    }
}
