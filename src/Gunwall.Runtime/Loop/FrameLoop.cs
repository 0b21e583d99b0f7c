using System.Diagnostics;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Loop;

/// <summary>
/// The one place where the order of a frame is written down:
/// 1. the clock advances (frame time capped, then scaled);
/// 2. physics steps due at the fixed interval: behaviours' physics step, the world step with its trigger contacts, routines waiting for it;
/// 3. input is sampled, then the pointer is routed to the widgets (clicks, drags);
/// 4. behaviours that became active get their step before the first frame;
/// 5. once-a-frame steps, then delayed calls that came due, then routines waiting for a frame, seconds or another routine;
/// 6. once-a-frame-after-all steps, then the audio device's update (looping voices);
/// 7. drawing;
/// 8. end-of-frame routines;
/// 9. objects marked for destruction go, the lists close their holes, and a due scene load switches scenes;
/// 10. the preferences changed during the frame are handed to the saver, in one write;
/// 11. the frame's trace lines are handed to the system.
/// </summary>
public sealed class FrameLoop(GameHost host, IFrameClock clock)
{
    const int MaxPhysicsStepsPerFrame = 8;
    double physicsDebt;
    long presentTicks;

    public IFrameClock Clock { get; } = clock;

    /// <summary>Stopwatch ticks the last frame spent presenting (drawing on the platform and waiting for it).</summary>
    public long LastPresentTicks => presentTicks;

    public void RunFrame()
    {
        var time = host.Time;
        time.Advance(Clock.NextFrameSeconds());
        RunPhysicsSteps(time);

        host.Input.BeginFrame();
        host.Platform.SampleInput(host);
        host.UI.Step(host.Input);

        host.Behaviours.RunFirstFrames();
        host.Behaviours.RunFrame();
        host.Scheduler.RunDueCalls();
        host.Scheduler.ResumeFrameWaits();
        host.Behaviours.RunLateFrame();
        host.Audio.Update();

        long start = Stopwatch.GetTimestamp();
        host.Platform.Present(host);
        presentTicks = Stopwatch.GetTimestamp() - start;

        host.Scheduler.ResumeEndOfFrame();
        host.DestroyMarked();
        host.Behaviours.Compact();
        host.Scheduler.Compact();
        host.Scenes.EndOfFrame();
        host.Prefs.Commit();
        host.Trace?.EndFrame();
    }

    void RunPhysicsSteps(GameTime time)
    {
        if (time.TimeScale <= 0) return;
        physicsDebt += time.DeltaTime;
        int steps = 0;
        while (physicsDebt >= time.FixedDeltaTime && steps < MaxPhysicsStepsPerFrame)
        {
            physicsDebt -= time.FixedDeltaTime;
            steps++;
            time.InPhysicsStep = true;
            host.Behaviours.RunPhysicsStep();
            host.Scenes.Active?.StepPhysics(time.FixedDeltaTime);
            time.InPhysicsStep = false;
            host.Scheduler.ResumeAfterPhysicsStep();
        }
        if (steps == MaxPhysicsStepsPerFrame) physicsDebt = 0;
    }
}
