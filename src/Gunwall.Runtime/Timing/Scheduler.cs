/*
 * Drives iterator bodies and shares its lists with the delayed calls. Start runs a new body at
 * once up to its first yield; Step advances a body and hands the yielded object to SetWait, which
 * records the kind of wait and a stamp. The three Resume methods each serve their own kinds of
 * wait and step the routines whose wait is over. Stopping only clears IsRunning, so indexes stay
 * valid while a pass runs, until Compact removes the entry.
 */
using System.Collections;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Timing;

/// <summary>
/// Runs routines and delayed calls for one host. Routines resume in the order they were started.
/// Finished entries leave the lists only at <see cref="Compact"/>, the one point where the lists change shape.
/// </summary>
public sealed partial class Scheduler(GameTime time, Log log)
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];
    /// <summary>
    /// Finished calls emptied by Compact, which Schedule refills before it allocates new ones.
    /// </summary>
    readonly Stack<DelayedCall> freeCalls = new();
    long physicsSteps;
    bool inEndOfFrame;

    public int RunningRoutines
    {
        get
        {
            int n = 0;
            foreach (var r in routines) if (r.IsRunning) n++;
            return n;
        }
    }

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Owner.ActiveInScene)
        {
            log.Warning($"Routine not started: {owner.GetType().Name} on {owner.Owner} is inactive");
            routine.IsRunning = false;
            return routine;
        }
        // Added before its first step, so a nested routine started by that step lands behind its
        // parent in the list.
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    internal void Stop(Routine routine) => routine.IsRunning = false;

    internal void StopRoutines(Behaviour owner)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner) routines[i].IsRunning = false;
        }
    }

    /// <summary>Resumes routines waiting for a frame, for seconds, for another routine or a condition.</summary>
    internal void ResumeFrameWaits()
    {
        // The count is taken once: routines started during the pass have already had their first
        // step and must not get another here.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsRunning && IsFrameWaitOver(r)) Step(r);
        }
    }

    internal void ResumeEndOfFrame()
    {
        inEndOfFrame = true;
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsRunning && r.Wait == RoutineWait.EndOfFrame && r.WaitStamp < time.FrameCount) Step(r);
        }
        inEndOfFrame = false;
    }

    internal void ResumeAfterPhysicsStep()
    {
        // Counted before the loop: a wait stamped 4 resumes when the counter reaches 5, and if it
        // yields the same wait again its stamp of 5 holds it until step 6.
        physicsSteps++;
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsRunning && r.Wait == RoutineWait.PhysicsStep && r.WaitStamp < physicsSteps) Step(r);
        }
    }

    bool IsFrameWaitOver(Routine r)
    {
        // Keeps a wait of zero seconds, or a condition already true, from resuming in the frame
        // that yielded it.
        bool laterFrame = r.WaitStamp < time.FrameCount;
        return r.Wait switch
        {
            RoutineWait.NextFrame => laterFrame,
            RoutineWait.GameSeconds => laterFrame && time.Reached(r.WaitUntilTime),
            RoutineWait.UnscaledSeconds => laterFrame && time.UnscaledTime + GameTime.DueSlack >= r.WaitUntilTime,
            RoutineWait.OtherRoutine => !r.Awaited!.IsRunning,
            RoutineWait.Condition => laterFrame && r.Condition!(),
            _ => false,
        };
    }

    void Step(Routine r)
    {
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e)
        {
            log.Error($"Routine of {r.Owner.GetType().Name} on {r.Owner.Owner} failed: {e}");
            more = false;
        }
        // The body may have stopped its own routine during MoveNext, so the flag is checked even
        // when more steps remain.
        if (!more || !r.IsRunning)
        {
            r.IsRunning = false;
            return;
        }
        SetWait(r, r.Body.Current);
    }

    void SetWait(Routine r, object? instruction)
    {
        r.WaitStamp = time.FrameCount;
        switch (instruction)
        {
            case WaitSeconds w:
                r.Wait = RoutineWait.GameSeconds;
                r.WaitUntilTime = time.TimeExact + w.Seconds;
                break;
            case WaitUnscaledSeconds u:
                r.Wait = RoutineWait.UnscaledSeconds;
                r.WaitUntilTime = time.UnscaledTime + u.Seconds;
                break;
            case WaitEndOfFrame:
                r.Wait = RoutineWait.EndOfFrame;
                // Outside the end-of-frame pass the stamp is set one frame back, so a yield in
                // frame 10 gets 9 and resumes at the end of frame 10. Inside the pass it stays 10,
                // which defers the routine to frame 11.
                if (!inEndOfFrame) r.WaitStamp = time.FrameCount - 1;
                break;
            case WaitPhysicsStep:
                r.Wait = RoutineWait.PhysicsStep;
                r.WaitStamp = physicsSteps;
                break;
            case Routine other:
                r.Wait = RoutineWait.OtherRoutine;
                r.Awaited = other;
                break;
            case IEnumerator nested:
                r.Wait = RoutineWait.OtherRoutine;
                // The nested body runs to its first yield here. If it finishes at once, or its
                // owner is inactive, the parent goes on at the next ResumeFrameWaits pass.
                r.Awaited = Start(r.Owner, nested);
                break;
            case WaitUntil until:
                r.Wait = RoutineWait.Condition;
                r.Condition = until.Condition;
                break;
            default:
                r.Wait = RoutineWait.NextFrame;
                break;
        }
    }
}
