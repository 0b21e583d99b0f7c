/*
 * Answers overlap questions in three steps: BeginQuery syncs the trees, stores the filter and
 * empties the shared hit collector, a search fills it, and the result is read back. The nearest
 * flag must match the reading: true fills only Best, false only the list behind CopyColliders.
 * Circles and boxes go through the cast code with zero direction and length.
 */
using System.Numerics;

namespace Gunwall.Runtime.Physics;

/// <summary>Which colliders hold a point or touch a circle or box; the "All" forms list them older collider first.</summary>
public sealed partial class PhysicsWorld
{
    public Collider? OverlapPoint(Vector2 point, LayerMask mask, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: true);
        FindContaining(point, Vector2.Zero);
        // Equally near hits resolve to the lower collider Id; without a hit, Best is still
        // RayHit.None.
        return hits.Best.Collider;
    }

    public int OverlapPointAll(Vector2 point, LayerMask mask, Span<Collider> results, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: false);
        FindContaining(point, Vector2.Zero);
        // Keeps the lowest Ids when space runs out: 7, 3, 5 into two slots gives 3, 5 and returns
        // 2.
        return hits.CopyColliders(results);
    }

    public Collider? OverlapCircle(Vector2 center, float radius, LayerMask mask, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: true);
        CastCircle(center, radius, Vector2.Zero, 0f, wantPoints: false);
        return hits.Best.Collider;
    }

    public int OverlapCircleAll(Vector2 center, float radius, LayerMask mask, Span<Collider> results, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: false);
        CastCircle(center, radius, Vector2.Zero, 0f, wantPoints: false);
        return hits.CopyColliders(results);
    }

    /// <summary>A box of <paramref name="size"/> centred on <paramref name="center"/>, turned by <paramref name="angle"/> degrees.</summary>
    public Collider? OverlapBox(Vector2 center, Vector2 size, float angle, LayerMask mask, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: true);
        CastBox(center, size, angle, Vector2.Zero, 0f, wantPoints: false);
        return hits.Best.Collider;
    }

    public int OverlapBoxAll(Vector2 center, Vector2 size, float angle, LayerMask mask, Span<Collider> results, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: false);
        CastBox(center, size, angle, Vector2.Zero, 0f, wantPoints: false);
        // An empty span returns 0 even when colliders touch the box.
        return hits.CopyColliders(results);
    }
}
