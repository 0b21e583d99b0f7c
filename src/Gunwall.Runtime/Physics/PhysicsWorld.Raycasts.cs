using System.Numerics;
using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>Rays and lines. A zero direction finds nothing; a ray of length 0 finds only colliders holding its origin.</summary>
public sealed partial class PhysicsWorld
{
    readonly BroadPhaseRayCastCallback rayCandidate;
    readonly BroadPhaseQueryCallback pointCandidate;
    Vector2 rayOrigin;
    Vector2 rayDirection;
    float rayLength;
    AVector2 testedPoint;
    Vector2 insideNormal;

    /// <summary>Rays and lines cast so far, in every form.</summary>
    public long RaysCast { get; private set; }

    /// <summary>The nearest collider along the ray within <paramref name="distance"/> (direction need not be unit length).</summary>
    public RayHit Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: true);
        CastRay(origin, direction, distance);
        return hits.Best;
    }

    /// <summary>Every collider along the ray, nearest first, once each; returns how many were written.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, LayerMask mask, Span<RayHit> results, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: false);
        CastRay(origin, direction, distance);
        return hits.CopySorted(results);
    }

    /// <summary>The nearest collider on the segment from <paramref name="from"/> to <paramref name="to"/>; the fraction runs along the segment.</summary>
    public RayHit Linecast(Vector2 from, Vector2 to, LayerMask mask, bool includeTriggers = true) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask, includeTriggers);

    public int LinecastAll(Vector2 from, Vector2 to, LayerMask mask, Span<RayHit> results, bool includeTriggers = true) =>
        RaycastAll(from, to - from, Vector2.Distance(from, to), mask, results, includeTriggers);

    /// <summary>
    /// One walk per tree: a candidate holding the origin is the hit at distance 0 (Aether's ray skips a shape it
    /// starts inside), any other is cast against. Each tree starts clipped to the nearest hit so far.
    /// </summary>
    void CastRay(Vector2 origin, Vector2 direction, float distance)
    {
        RaysCast++;
        float length = CastLength(distance);
        if (!TryDirection(direction, out var unit)) return;
        if (length == 0)
        {
            FindContaining(origin, -unit);
            return;
        }
        rayOrigin = origin;
        rayDirection = unit;
        rayLength = length;
        testedPoint = origin.ToAether();
        insideNormal = -unit;
        var input = new RayCastInput { Point1 = testedPoint, Point2 = (origin + unit * length).ToAether(), MaxFraction = 1f };
        var start = new AABB(testedPoint, testedPoint);
        for (uint layers = QueriedLayers(); NextTree(ref layers);)
        {
            // Clipped to nothing, a ray walk would end at its first candidate: only shapes holding the origin can still tie.
            if (input.MaxFraction == 0) walked!.Query(pointCandidate, ref start);
            else walked!.RayCast(rayCandidate, ref input);
            if (nearestOnly && hits.Best.Hit) input.MaxFraction = hits.Best.Fraction;
        }
    }

    float OnRayCandidate(ref RayCastInput input, int proxyId)
    {
        if (!TryAccept(proxyId, out var shape)) return input.MaxFraction;
        var fixture = shape.Fixture;
        if (fixture.TestPoint(ref testedPoint))
        {
            hits.Add(new RayHit(rayOrigin, insideNormal, 0f, 0f, shape.Collider));
            // Not 0, which would end the walk: an older collider holding the origin may still come.
            return input.MaxFraction;
        }
        RayCastOutput output;
        lock (SharedScratch.Gate)
        {
            if (!fixture.RayCast(out output, ref input, shape.Child)) return input.MaxFraction;
        }
        float distance = output.Fraction * rayLength;
        hits.Add(new RayHit(rayOrigin + rayDirection * distance, output.Normal.ToNumerics(), distance, output.Fraction, shape.Collider));
        // Clipping the ray to the hit keeps later candidates to nearer ones; 0 would end the walk instead.
        return nearestOnly && output.Fraction > 0 ? output.Fraction : input.MaxFraction;
    }

    /// <summary>Adds every accepted collider whose shape holds the point, as a hit at distance 0.</summary>
    void FindContaining(Vector2 point, Vector2 normal)
    {
        testedPoint = point.ToAether();
        insideNormal = normal;
        var box = new AABB(testedPoint, testedPoint);
        for (uint layers = QueriedLayers(); NextTree(ref layers);)
        {
            walked!.Query(pointCandidate, ref box);
        }
    }

    bool OnPointCandidate(int proxyId)
    {
        if (!TryAccept(proxyId, out var shape)) return true;
        if (!shape.Fixture.TestPoint(ref testedPoint)) return true;
        hits.Add(new RayHit(testedPoint.ToNumerics(), insideNormal, 0f, 0f, shape.Collider));
        return true;
    }
}
