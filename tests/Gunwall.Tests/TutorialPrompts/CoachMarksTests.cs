/*
 * Drives a CoachMarks queue through the static CoachMark.Show and reads the outcome from the
 * hints' own active flags. The constructor builds a scene with three registered hints and runs a
 * frame before a test asks for anything. Frames last a sixtieth of a second, so the timed tests
 * count frames on both sides of a hint's limit.
 */
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;
using Gunwall.TutorialPrompts;

namespace Gunwall.Tests.TutorialPrompts;

/// <summary>Three hints in one queue: one on screen at a time, in the order asked, the timed one leaving by itself.</summary>
public sealed class CoachMarksTests : IDisposable
{
    readonly PlayHost play;
    CoachMarks queue = null!;
    SceneObject touch = null!, coin = null!, swipe = null!;

    public CoachMarksTests()
    {
        // The builder lambda fills the fields while the scene is built, which is why they can be
        // declared with null! and used once the constructor is done.
        play = new PlayHost(scene =>
        {
            queue = scene.Add(new SceneObject("CoachMarks")).Add(new CoachMarks());
            touch = scene.Add(new SceneObject("Touch"));
            coin = scene.Add(new SceneObject("Coin"));
            swipe = scene.Add(new SceneObject("Swipe"));
            // Touch gets no time limit and stays until it is withdrawn; coin and swipe leave after
            // 1 and 2 seconds.
            queue.Add(touch);
            queue.Add(coin, showSeconds: 1);
            queue.Add(swipe, showSeconds: 2);
        });
        play.Frames();
    }

    public void Dispose() => play.Dispose();

    bool[] Shown() => [touch.ActiveSelf, coin.ActiveSelf, swipe.ActiveSelf];

    [Fact]
    public void Hints_asked_while_one_shows_wait_and_follow_in_the_order_asked()
    {
        Assert.Equal([false, false, false], Shown());
        CoachMark.Show(touch, true);
        // Swipe is asked before coin although it was registered after it, so the test tells the
        // order of asking from the order of registration.
        CoachMark.Show(swipe, true);
        CoachMark.Show(coin, true);
        Assert.Equal([true, false, false], Shown());

        CoachMark.Show(touch, false);
        Assert.Equal([false, false, true], Shown());
        CoachMark.Show(swipe, false);
        Assert.Equal([false, true, false], Shown());
    }

    [Fact]
    public void A_waiting_hint_that_withdraws_never_shows()
    {
        CoachMark.Show(touch, true);
        CoachMark.Show(coin, true);
        // Coin is still waiting here, so this must take it out of the queue; otherwise touch's
        // leaving would bring it up.
        CoachMark.Show(coin, false);
        CoachMark.Show(touch, false);

        Assert.Equal([false, false, false], Shown());
        Assert.Null(queue.Current);
        Assert.Empty(queue.Waiting);
    }

    [Fact]
    public void A_timed_hint_leaves_after_its_time_on_screen_and_does_not_come_back_in_the_scene()
    {
        CoachMark.Show(coin, true);
        CoachMark.Show(swipe, true);
        // 59 frames are about 0.98 s, just under coin's 1 s; the two below make 61 and carry it
        // past the limit.
        play.Frames(59);
        Assert.True(coin.ActiveSelf);

        play.Frames(2);
        Assert.Equal([false, false, true], Shown());
        // Coin has used up its time, so this request must be ignored; the 121 frames that follow
        // outlast swipe's 2 s and would reveal coin if it had queued again.
        CoachMark.Show(coin, true);
        play.Frames(60 * 2 + 1);

        Assert.Equal([false, false, false], Shown());
        Assert.True(coin.Get<CoachMark>()!.IsDone);
    }

    [Fact]
    public void Time_behind_a_hidden_parent_does_not_count()
    {
        var parent = play.Scene.Add(new SceneObject("Hud"));
        var hint = new SceneObject("Hint");
        parent.AddChild(hint);
        queue.Add(hint, showSeconds: 1);
        CoachMark.Show(hint, true);
        parent.SetActive(false);
        // 120 frames are 2 s, twice the hint's limit, yet the hint must still be up when its
        // parent returns and then need its full second.
        play.Frames(120);
        parent.SetActive(true);

        Assert.True(hint.ActiveInScene);
        play.Frames(61);
        Assert.False(hint.ActiveSelf);
    }
}
