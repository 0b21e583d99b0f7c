using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Loop;

/// <summary>
/// Every behaviour of the host's scenes, in the order they joined. Removals leave a hole that
/// <see cref="Compact"/> closes at the end of the frame, so the lists never change shape while walked.
/// </summary>
public sealed class BehaviourRegistry(Log log)
{
    readonly List<Behaviour?> all = [];
    List<Behaviour> pendingFirstFrame = [];
    List<Behaviour> firstFrameBatch = [];
    bool holes;

    public int Count => all.Count;

    internal void Add(Behaviour behaviour)
    {
        behaviour.RegistryIndex = all.Count;
        all.Add(behaviour);
    }

    internal void Remove(Behaviour behaviour)
    {
        if (behaviour.RegistryIndex < 0) return;
        all[behaviour.RegistryIndex] = null;
        behaviour.RegistryIndex = -1;
        holes = true;
    }

    internal void QueueFirstFrame(Behaviour behaviour) => pendingFirstFrame.Add(behaviour);

    /// <summary>Runs the first-frame step of behaviours that became active; ones made during it run too.</summary>
    internal void RunFirstFrames()
    {
        while (pendingFirstFrame.Count > 0)
        {
            (firstFrameBatch, pendingFirstFrame) = (pendingFirstFrame, firstFrameBatch);
            foreach (var b in firstFrameBatch)
            {
                if (b.Started || !b.IsActive || b.RegistryIndex < 0) continue;
                b.Started = true;
                Guard(b, static x => x.OnFirstFrame());
            }
            firstFrameBatch.Clear();
        }
    }

    internal void RunFrame() => RunStep(static b => b.OnFrame());

    internal void RunLateFrame() => RunStep(static b => b.OnLateFrame());

    internal void RunPhysicsStep() => RunStep(static b => b.OnPhysicsStep());

    void RunStep(Action<Behaviour> step)
    {
        int count = all.Count;
        for (int i = 0; i < count; i++)
        {
            var b = all[i];
            if (b is not null && b.Started && b.IsActive) Guard(b, step);
        }
    }

    void Guard(Behaviour b, Action<Behaviour> step)
    {
        try
        {
            step(b);
        }
        catch (Exception e)
        {
            log.Error($"{b.GetType().Name} on {b.Owner} failed: {e}");
        }
    }

    internal void Compact()
    {
        if (!holes) return;
        all.RemoveAll(static b => b is null);
        for (int i = 0; i < all.Count; i++) all[i]!.RegistryIndex = i;
        holes = false;
    }
}
