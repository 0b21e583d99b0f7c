namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// Gathers the hits of one query: only the nearest, or the nearest per collider (a ground chain can be
/// crossed by several of its edges). Reused by every query of a world, so its list grows once and stays.
/// Equally near hits go older collider first: the order the trees are walked in is no part of the answer.
/// </summary>
internal sealed class HitCollector
{
    readonly List<RayHit> hits = [];
    bool firstOnly;
    RayHit best;

    public RayHit Best => best;

    public void Begin(bool nearestOnly)
    {
        firstOnly = nearestOnly;
        best = RayHit.None;
        hits.Clear();
    }

    public void Add(in RayHit hit)
    {
        if (firstOnly)
        {
            if (!best.Hit || Nearer(hit, best)) best = hit;
            return;
        }
        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != hit.Collider) continue;
            if (hit.Distance < hits[i].Distance) hits[i] = hit;
            return;
        }
        hits.Add(hit);
    }

    /// <summary>Writes the nearest hits, nearest first, as many as fit.</summary>
    public int CopySorted(Span<RayHit> results)
    {
        int count = 0;
        foreach (var hit in hits)
        {
            int at = count;
            while (at > 0 && Nearer(hit, results[at - 1])) at--;
            if (at >= results.Length) continue;
            int last = Math.Min(count, results.Length - 1);
            for (int i = last; i > at; i--) results[i] = results[i - 1];
            results[at] = hit;
            if (count < results.Length) count++;
        }
        return count;
    }

    /// <summary>Writes the colliders found, older first, as many as fit.</summary>
    public int CopyColliders(Span<Collider> results)
    {
        int count = 0;
        foreach (var hit in hits)
        {
            var collider = hit.Collider!;
            int at = count;
            while (at > 0 && collider.Id < results[at - 1].Id) at--;
            if (at >= results.Length) continue;
            int last = Math.Min(count, results.Length - 1);
            for (int i = last; i > at; i--) results[i] = results[i - 1];
            results[at] = collider;
            if (count < results.Length) count++;
        }
        return count;
    }

    static bool Nearer(in RayHit a, in RayHit b) =>
        a.Distance < b.Distance || (a.Distance == b.Distance && a.Collider!.Id < b.Collider!.Id);
}
