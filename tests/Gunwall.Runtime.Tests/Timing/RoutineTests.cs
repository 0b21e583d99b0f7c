/*
 * Tests iterator routines run by a behaviour: their order, stopping, nesting, and waits on scaled
 * time, unscaled time and the end of a frame. Runner supplies iterators that write to its Journal,
 * and Make returns one after its first frame. StartRoutine runs an iterator up to its first wait
 * before returning, so the journal can have entries before another frame is stepped.
 */
using System.Collections;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Tests.Timing;

public class RoutineTests
{
    sealed class Runner : Behaviour
    {
        public List<string> Journal { get; } = [];

        public IEnumerator Ticker(string name, int times)
        {
            for (int i = 0; i < times; i++)
            {
                Journal.Add($"{name}{i}");
                // Waits for the next frame. The last pass yields too, so the iterator ends one
                // frame after its last entry.
                yield return null;
            }
        }

        public IEnumerator Waiter(object wait, string name)
        {
            yield return wait;
            // The frame number is read on resuming, so the entry records when the wait ended.
            Journal.Add($"{name}@{Time.FrameCount}");
        }

        public IEnumerator Parent()
        {
            Journal.Add("parent-start");
            // Yielding an iterator runs it as a nested routine, and the parent goes on only once
            // it has ended.
            yield return Ticker("child", 2);
            Journal.Add("parent-end");
        }
    }

    static (TestHost, Runner) Make(double frameSeconds = 0.1)
    {
        var t = new TestHost(frameSeconds: frameSeconds);
        var obj = new SceneObject("runner");
        var runner = obj.Add(new Runner());
        t.Scene.Add(obj);
        t.Frame();
        return (t, runner);
    }

    [Fact]
    public void RoutinesRunAtOnceToTheirFirstWaitThenResumeInStartOrder()
    {
        var (t, r) = Make();
        using var _ = t;
        r.StartRoutine(r.Ticker("a", 3));
        r.StartRoutine(r.Ticker("b", 3));
        Assert.Equal(["a0", "b0"], r.Journal);
        t.Frames(2);
        Assert.Equal(["a0", "b0", "a1", "b1", "a2", "b2"], r.Journal);
    }

    [Fact]
    public void StoppingOneRoutineLeavesTheOthers()
    {
        var (t, r) = Make();
        using var _ = t;
        var a = r.StartRoutine(r.Ticker("a", 5));
        r.StartRoutine(r.Ticker("b", 5));
        r.StopRoutine(a);
        t.Frame();
        // a was stopped after its first entry, so only b resumes in the frame that follows.
        Assert.Equal(["a0", "b0", "b1"], r.Journal);
        Assert.False(a.IsRunning);
    }

    [Fact]
    public void DeactivatingTheObjectStopsItsRoutinesForGood()
    {
        var (t, r) = Make();
        using var _ = t;
        r.StartRoutine(r.Ticker("a", 5));
        r.Owner.SetActive(false);
        // No frame runs between the two calls, yet reactivating does not bring the routine back.
        r.Owner.SetActive(true);
        t.Frames(2);
        Assert.Equal(["a0"], r.Journal);
    }

    [Fact]
    public void StartingOnAnInactiveObjectRunsNothingAndWarns()
    {
        var (t, r) = Make();
        using var _ = t;
        r.Owner.SetActive(false);
        // A routine object is still returned, but it is not running and its body never starts, so
        // not even a0 is written.
        var routine = r.StartRoutine(r.Ticker("a", 2));
        Assert.False(routine.IsRunning);
        Assert.Empty(r.Journal);
        Assert.True(t.Host.Log.Contains(Gunwall.Runtime.Diagnostics.LogLevel.Warning, "inactive"));
    }

    [Fact]
    public void ARoutineCanWaitForANestedRoutine()
    {
        var (t, r) = Make();
        using var _ = t;
        r.StartRoutine(r.Parent());
        // Starting writes parent-start and child0, and the first frame writes child1. The child
        // must then end before the parent can finish, which the remaining frames allow for.
        t.Frames(3);
        Assert.Equal(["parent-start", "child0", "child1", "parent-end"], r.Journal);
    }

    /// <summary>
    /// Each frame adds 0.1 times the scale, so one second takes 10 frames at scale 1, 5 at scale 2
    /// (0.2 each) and 20 at scale 0.5 (0.05 each).
    /// </summary>
    [Theory]
    [InlineData(1f, 10)]
    [InlineData(2f, 5)]
    [InlineData(0.5f, 20)]
    public void WaitSecondsCountsScaledGameTime(float scale, int expectedFrame)
    {
        var (t, r) = Make(0.1);
        using var _ = t;
        t.Host.Time.TimeScale = scale;
        // Make has already run a frame, so the expected number is counted from here rather than
        // from zero.
        int startFrame = t.Host.Time.FrameCount;
        r.StartRoutine(r.Waiter(new WaitSeconds(1f), "done"));
        t.Frames(25);
        Assert.Equal([$"done@{startFrame + expectedFrame}"], r.Journal);
    }

    [Fact]
    public void TimeScaleZeroHoldsGameTimeWaitsButNotUnscaledOnes()
    {
        var (t, r) = Make(0.1);
        using var _ = t;
        t.Host.Time.TimeScale = 0;
        r.StartRoutine(r.Waiter(new WaitSeconds(0.5f), "scaled"));
        r.StartRoutine(r.Waiter(new WaitUnscaledSeconds(0.5f), "unscaled"));
        // Twenty frames are 2 unscaled seconds, well past the 0.5 wait, but no game time at scale
        // 0.
        t.Frames(20);
        Assert.Single(r.Journal);
        Assert.StartsWith("unscaled", r.Journal[0]);
    }

    sealed class EndOfFrameStarter : Behaviour
    {
        public List<string> Journal { get; } = [];

        protected internal override void OnFrame()
        {
            // Starting from within OnFrame puts the wait ahead of the same frame's late steps.
            if (Time.FrameCount == 3) StartRoutine(AtEnd());
        }

        protected internal override void OnLateFrame() => Journal.Add($"late@{Time.FrameCount}");

        IEnumerator AtEnd()
        {
            yield return WaitEndOfFrame.Instance;
            Journal.Add($"end@{Time.FrameCount}");
        }
    }

    [Fact]
    public void EndOfFrameWaitResumesAfterTheSameFramesLateSteps()
    {
        using var t = new TestHost();
        var obj = new SceneObject("starter");
        var s = obj.Add(new EndOfFrameStarter());
        t.Scene.Add(obj);
        t.Frames(4);
        // end@3 must fall between late@3 and late@4: after the late step of its own frame, but not
        // held over to the next.
        Assert.Equal(["late@1", "late@2", "late@3", "end@3", "late@4"], s.Journal);
    }
}
