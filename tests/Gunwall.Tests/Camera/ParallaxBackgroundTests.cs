/*
 * Tests the two ways ParallaxBackground moves its layers' texture offsets: scrolling by time, and
 * following the camera. The constructor builds a camera at x 3 and a front and back layer, then
 * sets the clock to one physics step a frame so that expected offsets can be counted in steps.
 * Tests change the mode before running frames.
 */
using System.Numerics;
using Gunwall.Camera;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Camera;

public sealed class ParallaxBackgroundTests : IDisposable
{
    readonly PlayHost play;
    readonly ParallaxBackground parallax;
    readonly SceneObject camera;

    public ParallaxBackgroundTests()
    {
        // The readonly fields can't be assigned inside the lambda, so locals carry the objects out
        // of it.
        ParallaxBackground built = null!;
        SceneObject cam = null!;
        play = new PlayHost(scene =>
        {
            cam = scene.Add(new SceneObject("Camera") { LocalPosition = new Vector2(3, 0) });
            cam.Add(new ViewCamera());
            var back = scene.Add(new SceneObject("Back"));
            built = back.Add(new ParallaxBackground
            {
                Background = back.Add(new SpriteDrawer { TextureOffset = new Vector2(0, 0.25f) }),
                Forceground = back.Add(new SpriteDrawer()),
            });
        });
        parallax = built;
        camera = cam;
        // One physics step per frame.
        ((ManualClock)play.Host.Loop.Clock).StepSeconds = 0.02;
    }

    public void Dispose() => play.Dispose();

    float Front => parallax.Forceground!.TextureOffset.X;

    [Fact]
    public void Scrolling_by_itself_wraps_the_front_layer_every_three_and_a_third_seconds()
    {
        // The first frame's physics step comes before the scroller's first frame.
        play.Frames(167);
        // The 167 frames give 166 scrolling steps of 0.006 each, which makes 0.996.
        Assert.Equal(0.996f, Front, 3);

        play.Frames(1);
        // One more step makes 1.002, which wraps to 0.002. The back layer moves a third as fast,
        // 167 × 0.002 = 0.334, and is still short of its wrap.
        Assert.Equal(0.002f, Front, 3);
        Assert.Equal(0.334f, parallax.Background!.TextureOffset.X, 3);
        Assert.Equal(0.25f, parallax.Background.TextureOffset.Y);
    }

    [Fact]
    public void Following_the_camera_shifts_each_layer_by_its_speed_keeping_the_sign()
    {
        parallax.autoScrolling = false;
        play.Frames();

        camera.Position = new Vector2(3 + 2.5f, 0);
        play.Frames();
        // Over 2.5 units the back layer shifts 0.1 a unit and the front 0.3. Unlike the timed
        // scroll these offsets aren't wrapped, so moving left of the start gives negative values.
        Assert.Equal((0.25f, 0.75f), (parallax.Background!.TextureOffset.X, Front));

        camera.Position = new Vector2(3 - 2.5f, 0);
        play.Frames();
        Assert.Equal((-0.25f, -0.75f), (parallax.Background.TextureOffset.X, Front));
    }

    [Fact]
    public void In_frame_mode_the_scroll_advances_by_frame_time()
    {
        parallax.timeBase = ParallaxBackground.Follow.Frame;
        ((ManualClock)play.Host.Loop.Clock).StepSeconds = 0.05;

        play.Frames(3);

        // Three frames of 0.05 s give 0.15. Physics steps of 0.02 s could only add up to 0.14 or
        // 0.16.
        Assert.Equal(0.15f, parallax.x, 4);
    }
}
