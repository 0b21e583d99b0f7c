namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// Gathers the hits of one query: only the nearest, or the nearest per collider (a ground chain can be
/// crossed by several of its edges). Reused by every query of a world, so its list grows once and stays.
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
            if (!best.Hit || hit.Distance < best.Distance) best = hit;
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

    /// <summary>Writes the nearest hits, nearest first (ties keep the order found), as many as fit.</summary>
    public int CopySorted(Span<RayHit> results)
    {
        int count = 0;
        foreach (var hit in hits)
        {
            int at = count;
            while (at > 0 && results[at - 1].Distance > hit.Distance) at--;
            if (at >= results.Length) continue;
            int last = Math.Min(count, results.Length - 1);
            for (int i = last; i > at; i--) results[i] = results[i - 1];
            results[at] = hit;
            if (count < results.Length) count++;
        }
        return count;
    }

    /// <summary>Writes the colliders found, in the order found, as many as fit.</summary>
    public int CopyColliders(Span<Collider> results)
    {
        int count = Math.Min(hits.Count, results.Length);
        for (int i = 0; i < count; i++) results[i] = hits[i].Collider!;
        return count;
    }
}
