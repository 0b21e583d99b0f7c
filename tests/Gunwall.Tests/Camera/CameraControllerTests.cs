/*
 * Tests how the camera settles inside its limits, eases towards its target and is panned by
 * dragging the play field. Start builds a scene with a GameManager, the camera and a HUD field,
 * runs it until the camera works and then usually starts play. Input moves camera.target, while
 * the camera's own position follows a little each frame, so tests check the two separately. Each
 * test must create play, since Dispose uses it.
 */
using System.Numerics;
using Gunwall.Camera;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Camera;

public sealed class CameraControllerTests : IDisposable
{
    PlayHost play = null!;
    CameraController camera = null!;
    int buttonClicks;

    public void Dispose() => play.Dispose();

    /// <summary>A camera 6.4 units wide each side (3.6 × 16/9) at the given x, settled, optionally with play started.</summary>
    void Start(float x, bool playing = true)
    {
        play = new PlayHost(scene =>
        {
            scene.Services.Add(scene.Add(new SceneObject("Game")).Add(new GameManager()));
            var obj = new SceneObject("Camera") { LocalPosition = new Vector2(x, 1) };
            obj.Add(new ViewCamera());
            camera = obj.Add(new CameraController());
            scene.Add(obj);
            // Dragging reaches the camera through this region, so a press that the button takes
            // doesn't pan.
            camera.Follow(AddField(scene));
        });
        // The camera stays still in its first frame and is working after the second, so a test
        // that calls Start begins with a settled target.
        play.Frames(2);
        if (playing) play.Scene.Services.Get<GameManager>().StartGame();
    }

    float CameraX => camera.Owner.Position.X;

    /// <summary>The play field the camera follows, with a button over its top left corner.</summary>
    PointerRegion AddField(Scene scene)
    {
        var canvas = new SceneObject("Hud");
        canvas.Add(new Canvas());
        var field = new SceneObject("Field");
        field.Add(new LayoutBox());
        var region = field.Add(new PointerRegion());
        canvas.AddChild(field);
        var button = new SceneObject("Button");
        // The button covers 0 to 200 on both axes, so presses at y 300 miss it and land on the
        // field.
        button.Add(LayoutBox.At(Vector2.Zero, new Vector2(200, 200), Vector2.Zero));
        button.Add(new Button()).Clicked += () => buttonClicks++;
        canvas.AddChild(button);
        scene.Add(canvas);
        return region;
    }

    /// <summary>
    /// The view's centre has to stay half a view, 6.4, inside each limit. The expected 0.4 and
    /// 993.6 therefore mean default limits of −6 and 1000, and 30 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(-5, 0.4f)]
    [InlineData(2000, 993.6f)]
    [InlineData(30, 30)]
    public void Settling_keeps_the_view_inside_the_limits(float startX, float targetX)
    {
        Start(startX);

        Assert.True(camera.allowWorking);
        Assert.Equal(targetX, camera.target.X, 3);
        Assert.Equal(1f, camera.target.Y);
    }

    [Fact]
    public void Limits_narrower_than_the_view_hold_it_at_their_middle()
    {
        play = new PlayHost(scene =>
        {
            scene.Services.Add(scene.Add(new SceneObject("Game")).Add(new GameManager()));
            var obj = new SceneObject("Camera") { LocalPosition = new Vector2(30, 0) };
            obj.Add(new ViewCamera());
            // The limits are 5 apart but the view is 12.8 wide. Keeping both edges inside would
            // ask for a centre of at least 6.4 and at most −1.4, which is impossible, so the
            // middle, 2.5, is used.
            camera = obj.Add(new CameraController { limitLeft = 0, limitRight = 5 });
            scene.Add(obj);
        });
        play.Frames(2);

        Assert.Equal(2.5f, camera.target.X);
    }

    [Fact]
    public void The_camera_is_still_during_its_first_frame()
    {
        play = new PlayHost(scene =>
        {
            var obj = new SceneObject("Camera") { LocalPosition = new Vector2(-5, 0) };
            obj.Add(new ViewCamera());
            camera = obj.Add(new CameraController());
            scene.Add(obj);
        });
        play.Frames();

        Assert.False(camera.allowWorking);
        Assert.Equal(-5f, CameraX);
    }

    [Fact]
    public void The_camera_covers_four_percent_of_the_way_each_frame()
    {
        Start(10);
        // The step is a share of the distance left, so it shrinks: 4 % of 10 is 0.4, then 4 % of
        // 9.6 is 0.384, giving 10.784.
        camera.target = new Vector2(20, 1);

        play.Frames();
        Assert.Equal(10.4f, CameraX, 4);
        play.Frames();
        Assert.Equal(10.4f + 9.6f * 0.04f, CameraX, 4);
    }

    [Fact]
    public void Dragging_250_pixels_left_moves_the_target_two_and_a_half_units_right()
    {
        Start(10);

        // One pixel is worth 0.01 units, and the view moves against the finger: 800 to 550 is 250
        // pixels left, so the target goes from 10 to 12.5. The camera itself is still on its way
        // there.
        play.Play(input => input.Press(800, 300).MovePointerTo(700, 300).MovePointerTo(550, 300));

        Assert.True(camera.isDragging);
        Assert.Equal(10f, camera.beginCamreaPosX, 3);
        Assert.Equal(12.5f, camera.target.X, 3);
        Assert.InRange(CameraX, 10.01f, 12.5f);
    }

    [Fact]
    public void A_long_drag_stops_at_the_limit_and_the_release_ends_it()
    {
        Start(10);

        // The 1100 pixels to the right ask for 11 units left, to −1, which the left limit raises
        // to 0.4.
        play.Play(input => input.Press(100, 300).MovePointerTo(1200, 300));
        Assert.Equal(0.4f, camera.target.X, 3);

        play.Play(input => input.Release());
        Assert.False(camera.isDragging);
        // With the button up, this move must not be taken for more of the old drag.
        play.Play(input => input.MovePointerTo(100, 300));
        Assert.Equal(0.4f, camera.target.X, 3);
    }

    [Fact]
    public void A_slide_that_began_on_a_button_pans_nothing()
    {
        Start(10);

        // The press belongs to the button, so crossing the field later starts no drag. The release
        // is off the button, so it isn't a click either.
        play.Play(input => input.Press(100, 100).MovePointerTo(700, 300).MovePointerTo(900, 300).Release().Wait());

        Assert.False(camera.isDragging);
        Assert.Equal(10f, camera.target.X, 3);
        Assert.Equal(0, buttonClicks);
    }

    [Fact]
    public void A_finger_put_on_the_field_holds_a_view_that_was_still_moving()
    {
        Start(10);
        camera.target = new Vector2(20, 1);
        play.Frames(5);
        float held = CameraX;

        // The press replaces the far target with the place where the camera is now; otherwise the
        // view would go on sliding towards 20 under a resting finger.
        play.Play(input => input.Press(800, 300).Wait(3));

        Assert.Equal(held, camera.target.X, 3);
        Assert.Equal(held, CameraX, 2);
    }

    [Fact]
    public void A_click_let_go_within_its_frame_leaves_no_drag_behind()
    {
        Start(10);

        // Press and release fall into one frame. Were the drag left open, the following move of
        // 700 pixels would shift the target by 7 units.
        play.Play(input => input.QuickClick(800, 300).MovePointerTo(100, 300));

        Assert.False(camera.isDragging);
        Assert.Equal(10f, camera.target.X, 3);
    }

    [Fact]
    public void Outside_play_the_camera_settles_but_reads_no_drag()
    {
        Start(10, playing: false);

        play.Play(input => input.Press(800, 300).MovePointerTo(300, 300));

        Assert.False(camera.isDragging);
        Assert.Equal(10f, camera.target.X, 3);
    }
}
