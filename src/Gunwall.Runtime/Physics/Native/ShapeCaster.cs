using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// Sweeps a query shape against one collider child with Aether's time of impact, then measures the exact
/// gap there: time of impact stops a little inside the shapes' skins, and casts report the real outlines.
/// </summary>
internal sealed class ShapeCaster
{
    // Aether takes its input by reference.
    TOIInput input = new();

    /// <summary>Where the sweep first touches, or false when it misses; a shape that starts in contact reports distance 0.</summary>
    public bool Cast(ref DistanceProxy query, float queryRadius, in CastPath path, Collider target, int child, out float distance, out bool startsInside)
    {
        distance = 0;
        startsInside = false;
        var body = target.Fixture!.Body;
        var targetPosition = body.Position;
        float targetAngle = body.Rotation;
        input.ProxyA = query;
        input.ProxyB = target.Proxies[child];
        input.SweepA = SweepOf(path.Origin.ToAether(), path.End.ToAether(), path.Angle);
        input.SweepB = SweepOf(targetPosition, targetPosition, targetAngle);
        input.TMax = 1f;
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref input);
        if (output.State == TOIOutputState.Overlapped)
        {
            startsInside = true;
            return true;
        }
        if (output.State != TOIOutputState.Touching) return false;

        float travelled = output.T * path.Length;
        var at = path.Origin + path.Direction * travelled;
        var gap = Measure(ref query, at, path.Angle, target, child, out var normal);
        float approach = -Vector2.Dot(path.Direction, normal);
        if (approach > 1e-4f) travelled += (gap - queryRadius) / approach;
        if (travelled > path.Length) return false;
        startsInside = travelled <= 0f;
        distance = MathF.Max(travelled, 0f);
        return true;
    }

    /// <summary>
    /// The distance from the query shape's core at a placement to the target's outline, with the closest
    /// point of the target and the normal pointing from the target towards the query shape.
    /// </summary>
    public static float Measure(ref DistanceProxy query, Vector2 at, float angle, Collider target, int child, out Vector2 normal) =>
        Measure(ref query, at, angle, target, child, out normal, out _);

    public static float Measure(ref DistanceProxy query, Vector2 at, float angle, Collider target, int child, out Vector2 normal, out Vector2 closest)
    {
        var distanceInput = new DistanceInput
        {
            ProxyA = query,
            ProxyB = target.Proxies[child],
            TransformA = new Transform(at.ToAether(), angle),
            TransformB = target.Fixture!.Body.GetTransform(),
            UseRadii = false,
        };
        Distance.ComputeDistance(out var output, out _, distanceInput);
        var offset = output.PointA.ToNumerics() - output.PointB.ToNumerics();
        float length = offset.Length();
        normal = length > 1e-6f ? offset / length : Vector2.Zero;
        float outline = target.OutlineRadius;
        closest = output.PointB.ToNumerics() + normal * MathF.Min(outline, length);
        return length - outline;
    }

    static Sweep SweepOf(AVector2 from, AVector2 to, float angle) =>
        new() { LocalCenter = AVector2.Zero, C0 = from, C = to, A0 = angle, A = angle, Alpha0 = 0f };
}
