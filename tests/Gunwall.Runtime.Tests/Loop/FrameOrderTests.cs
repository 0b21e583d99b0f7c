/*
 * Checks the frame loop from three sides: the order of steps within a frame, the cap on frame
 * time, and frames that allocate no memory. Probe writes a word into its Journal from callbacks,
 * three endless routines and a repeating call, so the order of the list is the order in which the
 * loop ran them. The tests drive a TestHost frame by frame with a fixed frame length. They run
 * warm-up frames first where start-up work would disturb the result.
 */
using System.Collections;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Tests.Loop;

public class FrameOrderTests
{
    sealed class Probe : Behaviour
    {
        public List<string> Journal { get; } = [];

        protected internal override void OnFirstFrame()
        {
            StartRoutine(EveryFrame());
            StartRoutine(AtEnd());
            StartRoutine(AfterPhysics());
            // With no delay and a period of 0.1 s, the call falls due once in a frame of 0.1 s,
            // which the order test relies on.
            CallRepeating(nameof(Called), 0, 0.1f);
        }

        protected internal override void OnFrame() => Journal.Add("frame");
        protected internal override void OnLateFrame() => Journal.Add("late");
        protected internal override void OnPhysicsStep() => Journal.Add("physics");

        void Called() => Journal.Add("call");

        IEnumerator EveryFrame()
        {
            while (true)
            {
                // Yielding before the entry means that starting the routine writes nothing; the
                // word appears when the loop resumes it.
                yield return null;
                Journal.Add("routine");
            }
        }

        IEnumerator AtEnd()
        {
            while (true)
            {
                yield return WaitEndOfFrame.Instance;
                Journal.Add("end");
            }
        }

        IEnumerator AfterPhysics()
        {
            while (true)
            {
                yield return WaitPhysicsStep.Instance;
                Journal.Add("after-physics");
            }
        }
    }

    [Fact]
    public void AFrameRunsItsStepsInTheWrittenOrder()
    {
        using var t = new TestHost(frameSeconds: 0.1);
        // Makes the physics step as long as the frame, so a steady frame holds one step and
        // "physics" appears once.
        t.Host.Time.FixedDeltaTime = 0.1f;
        var obj = new SceneObject("probe");
        var probe = obj.Add(new Probe());
        t.Scene.Add(obj);
        // The first frame also runs OnFirstFrame, which starts the routines, so its entries are
        // thrown away and the next frame is judged.
        t.Frame();
        probe.Journal.Clear();

        t.Frame();
        Assert.Equal(["physics", "after-physics", "frame", "call", "routine", "late", "end"], probe.Journal);
    }

    [Fact]
    public void FrameTimeIsCappedSoAStallDoesNotExplode()
    {
        using var t = new TestHost(frameSeconds: 5);
        t.Frame();
        // A frame of 5 s counts as 1/3 s. TimeScale is applied after the cap, so a scale of 2
        // gives 2/3 s, while the unscaled time stays at 1/3 s.
        Assert.Equal(1f / 3f, t.Host.Time.DeltaTime, 5);
        t.Host.Time.TimeScale = 2;
        t.Frame();
        Assert.Equal(2f / 3f, t.Host.Time.DeltaTime, 5);
        Assert.Equal(1f / 3f, t.Host.Time.UnscaledDeltaTime, 5);
    }

    [Fact]
    public void SteadyFramesOfAnEmptySceneAllocateNothing()
    {
        using var t = new TestHost(frameSeconds: 1.0 / 60);
        t.Frames(200);
        Assert.Equal(0, SteadyAllocation.Of(() => t.Frames(500)));
    }

    [Fact]
    public void SteadyFramesWithBehavioursRoutinesAndRepeatingCallsAllocateNothing()
    {
        using var t = new TestHost(frameSeconds: 1.0 / 60);
        var obj = new SceneObject("probe");
        var probe = obj.Add(new Probe());
        t.Scene.Add(obj);
        t.Frames(200);
        // Room is reserved up front because a growing list would allocate and spoil the count. At
        // about seven entries a frame, 500 frames need some 3,500 places.
        probe.Journal.Capacity = 100_000;
        probe.Journal.Clear();
        // This counter is a running total for the calling thread, so the difference around the
        // loop is what these frames allocated on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Frames(500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
