using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Timing;

public sealed partial class Scheduler
{
    internal void Schedule(Behaviour owner, string name, Action action, float delay, float interval)
    {
        var call = freeCalls.Count > 0 ? freeCalls.Pop() : new DelayedCall();
        call.Owner = owner;
        call.Name = name;
        call.Action = action;
        call.Due = time.TimeExact + Math.Max(0, delay);
        call.Interval = interval;
        call.Done = false;
        calls.Add(call);
    }

    /// <summary>Cancels the owner's calls of one name, or all of them when name is null.</summary>
    internal void Cancel(Behaviour owner, string? name)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            var c = calls[i];
            if (c.Owner == owner && (name is null || c.Name == name)) c.Done = true;
        }
    }

    internal bool IsPending(Behaviour owner, string name)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            var c = calls[i];
            if (!c.Done && c.Owner == owner && c.Name == name) return true;
        }
        return false;
    }

    /// <summary>Runs calls that came due. A call whose object is inactive when due is dropped.</summary>
    internal void RunDueCalls()
    {
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            var c = calls[i];
            if (c.Done || !time.Reached(c.Due)) continue;
            if (!c.Owner.Owner.ActiveInScene)
            {
                c.Done = true;
                continue;
            }
            if (c.Interval > 0) c.Due += c.Interval;
            else c.Done = true;
            try
            {
                c.Action();
            }
            catch (Exception e)
            {
                log.Error($"Delayed call {c.Name} of {c.Owner.GetType().Name} on {c.Owner.Owner} failed: {e}");
            }
        }
    }

    /// <summary>Drops finished routines and calls; the only point where the lists shrink.</summary>
    internal void Compact()
    {
        routines.RemoveAll(static r => !r.IsRunning);
        for (int i = calls.Count - 1; i >= 0; i--)
        {
            var c = calls[i];
            if (!c.Done) continue;
            calls.RemoveAt(i);
            c.Owner = null!;
            c.Action = null!;
            freeCalls.Push(c);
        }
    }

    /// <summary>Forgets everything owned by behaviours of destroyed objects.</summary>
    internal void ForgetDestroyed()
    {
        foreach (var r in routines) if (r.Owner.Owner.IsDestroyed) r.IsRunning = false;
        foreach (var c in calls) if (c.Owner.Owner.IsDestroyed) c.Done = true;
    }
}
