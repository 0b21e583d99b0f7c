/*
 * Sweeps a circle or turned box through the layer trees and collects the colliders it meets. Each
 * public form calls BeginQuery first, then CastCircle or CastBox, which load the shape and hand
 * over to Sweep. Sweep stores the path and queries each tree with one box around the whole motion;
 * OnShapeCandidate tests what comes back and adds to hits, which the public form reads last. The
 * callback receives only a proxy id, so the cast fields carry the rest and must be set before the
 * walk.
 */
using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// Circles and boxes swept along a direction. A cast of length 0 (or with a zero direction) is an overlap
/// test. A collider the shape overlaps at its start is reported at distance 0, its point being the collider's
/// point nearest the shape's centre (the centre itself when inside) and its normal against the direction
/// (with no direction: from that point towards the centre, or zero from inside).
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly BroadPhaseQueryCallback shapeCandidate;
    bool castIsCircle;
    float castRadius;
    CastPath castPath;
    /// <summary>
    /// Half extents of the upright box around the turned shape, not of the shape itself.
    /// </summary>
    Vector2 castExtents;
    /// <summary>
    /// When false, start hits skip the measuring and keep the shape's centre as their point; sweep
    /// hits are measured either way.
    /// </summary>
    bool castWantsPoints;

    public RayHit CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: true);
        CastCircle(origin, radius, direction, distance, wantPoints: true);
        return hits.Best;
    }

    public int CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask, Span<RayHit> results, bool includeTriggers = true)
    {
        // With nearest off, SweepMayTouch drops nothing for lying behind an earlier hit.
        BeginQuery(mask, includeTriggers, nearest: false);
        CastCircle(origin, radius, direction, distance, wantPoints: true);
        return hits.CopySorted(results);
    }

    /// <summary>A box of <paramref name="size"/> centred on <paramref name="center"/>, turned by <paramref name="angle"/> degrees, swept along the direction.</summary>
    public RayHit BoxCast(Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, LayerMask mask, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: true);
        CastBox(center, size, angle, direction, distance, wantPoints: true);
        return hits.Best;
    }

    public int BoxCastAll(Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, LayerMask mask, Span<RayHit> results, bool includeTriggers = true)
    {
        BeginQuery(mask, includeTriggers, nearest: false);
        CastBox(center, size, angle, direction, distance, wantPoints: true);
        return hits.CopySorted(results);
    }

    void CastCircle(Vector2 origin, float radius, Vector2 direction, float distance, bool wantPoints)
    {
        // A zero or negative radius becomes the minimum extent.
        float r = MathF.Max(radius, ShapeLimits.MinExtent);
        shapes.SetCircle(r);
        castIsCircle = true;
        castRadius = r;
        Sweep(origin, 0f, direction, distance, new Vector2(r), wantPoints);
    }

    void CastBox(Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, bool wantPoints)
    {
        // A negative size counts as its absolute value, and a flat side is raised to the minimum
        // extent.
        var half = Vector2.Max(Vector2.Abs(size) * 0.5f, new Vector2(ShapeLimits.MinExtent));
        shapes.SetBox(half);
        castIsCircle = false;
        castRadius = 0f;
        float radians = AetherConvert.ToRadians(angle);
        float cos = MathF.Abs(MathF.Cos(radians)), sin = MathF.Abs(MathF.Sin(radians));
        // Half extents (2, 1) turned by 90 degrees give (1, 2); by 45 degrees, about (2.12, 2.12).
        var extents = new Vector2(cos * half.X + sin * half.Y, sin * half.X + cos * half.Y);
        Sweep(center, radians, direction, distance, extents, wantPoints);
    }

    void Sweep(Vector2 origin, float radians, Vector2 direction, float distance, Vector2 extents, bool wantPoints)
    {
        float length = CastLength(distance);
        // Without a direction the length drops to 0, which sends every candidate to the overlap
        // test.
        if (!TryDirection(direction, out var unit)) length = 0f;
        castPath = new CastPath(origin, unit, length, radians);
        castExtents = extents;
        castWantsPoints = wantPoints;
        var end = castPath.End;
        // Min and max make the box right for any direction: extents (1, 1) swept 5 to the left
        // from (0, 0) cover (-6, -1) to (1, 1).
        var box = new AABB(Vector2.Min(origin, end).ToAether() - extents.ToAether(), Vector2.Max(origin, end).ToAether() + extents.ToAether());
        for (uint layers = QueriedLayers(); NextTree(ref layers);)
        {
            walked!.Query(shapeCandidate, ref box);
        }
    }

    ref DistanceProxy CastProxy => ref castIsCircle ? ref shapes.CircleProxy : ref shapes.BoxProxy;

    Shape CastShape => castIsCircle ? shapes.Circle : shapes.Box;

    bool OnShapeCandidate(int proxyId)
    {
        if (!TryAccept(proxyId, out var shape)) return true;
        var collider = shape.Collider;
        int child = shape.Child;
        // Zero length must stay out of the sweep branch, since AddSweepHit divides by the length.
        if (castPath.Length == 0f)
        {
            var at = new Transform(castPath.Origin.ToAether(), castPath.Angle);
            var targetTransform = TransformOf(collider);
            if (overlap.Test(CastShape, 0, ref at, shape.Fixture.Shape, child, ref targetTransform)) AddStartHit(collider, child);
        }
        else if (SweepMayTouch(proxyId) && caster.Cast(ref CastProxy, castRadius, castPath, collider, child, out float distance, out bool startsInside))
        {
            if (startsInside) AddStartHit(collider, child);
            else AddSweepHit(collider, child, distance);
        }
        // Returning false would end the tree's query, and candidates come in no order of distance.
        return true;
    }

    /// <summary>Rules out, before the costly exact sweep, candidates the swept box misses or that lie beyond the nearest hit so far.</summary>
    bool SweepMayTouch(int proxyId)
    {
        walked!.GetFatAABB(proxyId, out var box);
        if (!castPath.MayTouch(box.LowerBound.ToNumerics(), box.UpperBound.ToNumerics(), castExtents, out float entry)) return false;
        // The fat box encloses the shape, so its entry is no later than the real contact. With the
        // best hit at 3, an entry at 3.5 is skipped, but one at exactly 3 is still swept, as it
        // may tie.
        return !(nearestOnly && hits.Best.Hit && entry > hits.Best.Distance);
    }

    void AddStartHit(Collider collider, int child)
    {
        var point = castPath.Origin;
        var normal = -castPath.Direction;
        if (castWantsPoints)
        {
            // Measured from the centre as a point, because the shape itself already overlaps the
            // collider.
            ShapeCaster.Measure(ref shapes.PointProxy, castPath.Origin, castPath.Angle, collider, child, out var away, out point);
            if (normal == Vector2.Zero) normal = away;
        }
        hits.Add(new RayHit(point, normal, 0f, 0f, collider));
    }

    void AddSweepHit(Collider collider, int child, float distance)
    {
        // The shape is placed where the sweep stopped, and the contact is measured there. If that
        // yields no normal, the reversed direction stands in. A distance of 2.5 on a path of 10
        // gives fraction 0.25.
        var at = castPath.Origin + castPath.Direction * distance;
        ShapeCaster.Measure(ref CastProxy, at, castPath.Angle, collider, child, out var normal, out var point);
        if (normal == Vector2.Zero) normal = -castPath.Direction;
        hits.Add(new RayHit(point, normal, distance, distance / castPath.Length, collider));
    }
}
