/*
 * Watches a SwipeHint decide from the camera's movement when to show its hint, over a scene with
 * just a game manager, a camera and the hint. Build serves both the first scene and the one named
 * "Second", and each build points the fields at the new scene's objects, so assertions after a
 * load concern the new scene. The constructor starts play in the first scene; a test that loads
 * the second must call StartGame itself if it wants play there. Waiting is done in frames of a
 * sixtieth of a second.
 */
using System.Numerics;
using Gunwall.Camera;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;
using Gunwall.TutorialPrompts;

namespace Gunwall.Tests.TutorialPrompts;

/// <summary>The swipe hint over a level camera that eases to its target, with play started at once.</summary>
public sealed class SwipeHintTests : IDisposable
{
    const int FramesPerSecond = 60;

    readonly PlayHost play;
    SwipeHint helper = null!;
    SceneObject hint = null!;
    CameraController camera = null!;

    public SwipeHintTests()
    {
        play = new PlayHost(Build, second: Build);
        play.Scene.Services.Get<GameManager>().StartGame();
        play.Frames();
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The game manager is registered as a service before the hint's controller joins the scene,
    /// and the tests fetch it from there to start and pause play.
    /// </summary>
    void Build(Runtime.Scene scene)
    {
        scene.Services.Add(scene.Add(new SceneObject("Game")).Add(new GameManager()));
        var view = new SceneObject("Camera") { LocalPosition = new Vector2(20, 0) };
        view.Add(new ViewCamera());
        camera = view.Add(new CameraController());
        scene.Add(view);
        hint = scene.Add(new SceneObject("HelperSwipe"));
        var controller = new SceneObject("SwipeHelper");
        helper = controller.Add(new SwipeHint { helperObj = hint });
        scene.Add(controller);
    }

    float Now => play.Host.Time.Time;

    /// <summary>
    /// Rounding keeps a float product just under a whole number from losing a frame; 0.5 s gives 30
    /// frames.
    /// </summary>
    void Seconds(float seconds) => play.Frames((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Runs frames until the hint shows and gives the seconds since the hint's first frame.</summary>
    float SecondsUntilShown(float within = 30)
    {
        // Read before the loop, so the wait is measured from the last movement known at the call
        // and not from the moment of the call.
        float start = helper.lastMoveTime;
        // The bound on frames turns a hint that never comes into a failed assertion instead of an
        // endless loop.
        for (int i = 0; i < within * FramesPerSecond && !hint.ActiveSelf; i++) play.Frames();
        Assert.True(hint.ActiveSelf, "the hint never showed");
        return Now - start;
    }

    /// <summary>
    /// An idle time of 5 s may be met at the check at 5 s or, if that falls just short, at the one
    /// at 5.1 s; an idle time of 0 is met at the first check.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, 5.1f)]
    [InlineData(0f, 5f, 5f)]
    public void A_still_camera_shows_the_hint_at_the_first_check_past_the_idle_time(float idle, float earliest, float latest)
    {
        helper.showHelperIfCameraIdle = idle;

        float shownAfter = SecondsUntilShown();

        // The checks start 5 s in, so no idle time however short shows it sooner.
        float frame = 1f / FramesPerSecond;
        // One frame of slack on either side: for the first case about 4.98 to 5.12 s.
        Assert.InRange(shownAfter, earliest - frame, latest + frame);
        Assert.True(helper.isShown);
    }

    [Fact]
    public void An_easing_camera_counts_as_moving_until_its_x_stops_changing()
    {
        play.Frames(2);
        camera.target = new Vector2(24, 0);
        float lastChange = Now;
        float x = camera.Owner.Position.X;
        for (int i = 0; i < 40 * FramesPerSecond && !hint.ActiveSelf; i++)
        {
            play.Frames();
            // Exact comparison is meant: the easing lasts as long as x changes at all, so
            // lastChange ends as the time of the last frame that moved the camera.
            if (camera.Owner.Position.X != x) lastChange = Now;
            x = camera.Owner.Position.X;
        }

        Assert.True(hint.ActiveSelf);
        Assert.True(lastChange > helper.lastMoveTime - 0.2f, "the easing was not seen as movement");
        // A change is seen at the next check and the hint waits for the first check past the idle time: two checks late at most.
        Assert.InRange(Now - lastChange, helper.showHelperIfCameraIdle, helper.showHelperIfCameraIdle + 0.2f + 2f / FramesPerSecond);
    }

    [Fact]
    public void Panning_hides_the_shown_hint_and_it_does_not_come_back_in_that_scene()
    {
        SecondsUntilShown();

        // The target is set one unit from where the camera now stands, so it is sure to move.
        camera.target = camera.Owner.Position + new Vector2(1, 0);
        Seconds(0.5f);
        Assert.False(hint.ActiveSelf);
        Seconds(20);

        Assert.False(hint.ActiveSelf);
        // The check goes on running after a pan, unlike after DontShowAgain, which cancels it; the
        // hint stays away although the camera is still being watched.
        Assert.True(helper.IsCallPending(nameof(SwipeHint.CheckingIdle)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Pausing_hides_the_hint_and_resuming_shows_it_only_if_it_was_never_shown(bool shownBeforePause, bool shownAfterResume)
    {
        // Two seconds end before the first check at 5 s, so in this case the hint has not been
        // shown when the pause comes.
        if (shownBeforePause) SecondsUntilShown();
        else Seconds(2);

        play.Scene.Services.Get<GameManager>().Gamepause();
        Seconds(8);
        Assert.False(hint.ActiveSelf);
        play.Scene.Services.Get<GameManager>().UnPause();
        Seconds(1);

        Assert.Equal(shownAfterResume, hint.ActiveSelf);
    }

    [Fact]
    public void Before_play_starts_the_hint_stays_hidden()
    {
        // The second scene is loaded without StartGame, so 12 s pass, well beyond the first check,
        // with play not begun.
        play.Host.Scenes.LoadImmediately("Second");
        Seconds(12);

        Assert.False(hint.ActiveSelf);
        Assert.False(helper.isShown);
    }

    [Fact]
    public void Dismissing_stores_the_choice_and_the_next_scene_shows_no_hint_at_all()
    {
        SecondsUntilShown();

        helper.DontShowAgain();

        Assert.Equal(1, play.Host.Prefs.GetInt(ProgressKeys.DontShowAgain, 0));
        Assert.False(hint.ActiveSelf);
        Assert.False(helper.IsCallPending(nameof(SwipeHint.CheckingIdle)));
        play.Host.Scenes.LoadImmediately("Second");
        play.Scene.Services.Get<GameManager>().StartGame();
        // Checked once before any frame has run and again after 15 s, so a hint that flashes up at
        // the start is caught too.
        Assert.False(hint.ActiveSelf);
        Seconds(15);

        Assert.False(hint.ActiveSelf);
        Assert.False(helper.isShown);
        // With the choice stored, the helper switches itself off and leaves no check pending,
        // rather than checking and finding nothing to show.
        Assert.False(helper.Enabled);
        Assert.False(helper.IsCallPending(nameof(SwipeHint.CheckingIdle)));
    }
}
