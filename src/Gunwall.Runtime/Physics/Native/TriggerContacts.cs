using System.Runtime.InteropServices;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// The touching pairs that involve a trigger, and the enter, stay and leave calls they produce.
/// A step's scan reports every touching pair; new pairs enter, every reported pair stays (the step it
/// entered too), pairs not reported leave. Calls are queued and delivered in order, so a behaviour that
/// disables a collider from inside a call gets that collider's leave after the calls already queued.
/// </summary>
internal sealed class TriggerContacts(Log log)
{
    readonly Dictionary<long, TriggerPair> pairs = [];
    readonly List<long> ended = [];
    readonly List<TriggerCall> calls = [];
    int scan;
    bool delivering;

    public int PairCount => pairs.Count;

    public void BeginScan() => scan++;

    public void Touching(Collider a, Collider b)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        long key = ((long)a.Id << 32) | (uint)b.Id;
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out bool known);
        if (known && pair.Scan == scan) return;
        if (!known)
        {
            pair = new TriggerPair(a, b, scan);
            calls.Add(new TriggerCall(TriggerPhase.Enter, a, b));
        }
        pair.Scan = scan;
        calls.Add(new TriggerCall(TriggerPhase.Stay, a, b));
    }

    /// <summary>Ends the pairs the scan did not report, then delivers the step's calls.</summary>
    public void EndScan()
    {
        foreach (var (key, pair) in pairs)
        {
            if (pair.Scan != scan) ended.Add(key);
        }
        EndPairs();
        Deliver();
    }

    /// <summary>A collider left the world: its pairs leave at once.</summary>
    public void Forget(Collider collider)
    {
        if (pairs.Count == 0) return;
        foreach (var (key, pair) in pairs)
        {
            if (pair.A == collider || pair.B == collider) ended.Add(key);
        }
        EndPairs();
        Deliver();
    }

    void EndPairs()
    {
        foreach (var key in ended)
        {
            pairs.Remove(key, out var pair);
            calls.Add(new TriggerCall(TriggerPhase.Leave, pair.A, pair.B));
        }
        ended.Clear();
    }

    void Deliver()
    {
        if (delivering) return;
        delivering = true;
        try
        {
            for (int i = 0; i < calls.Count; i++)
            {
                var call = calls[i];
                Notify(call.Phase, call.A.Owner, call.B);
                Notify(call.Phase, call.B.Owner, call.A);
            }
        }
        finally
        {
            calls.Clear();
            delivering = false;
        }
    }

    void Notify(TriggerPhase phase, SceneObject receiver, Collider other)
    {
        if (!receiver.ActiveInScene) return;
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActive: true } behaviour) continue;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: behaviour.OnTriggerEnter(other); break;
                    case TriggerPhase.Stay: behaviour.OnTriggerStay(other); break;
                    default: behaviour.OnTriggerLeave(other); break;
                }
            }
            catch (Exception e)
            {
                log.Error($"{behaviour.GetType().Name} on {receiver} failed on trigger {phase}: {e}");
            }
        }
    }
}
