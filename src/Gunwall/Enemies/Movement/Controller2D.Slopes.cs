using System.Numerics;

namespace Gunwall.Enemies.Movement;

public sealed partial class Controller2D
{
    // No probe goes further than this, however steep the slopes allowed.
    const float DescendProbeLength = 1000f;

    void ClimbSlope(ref Vector3 velocity, float slopeAngle)
    {
        float moveDistance = MathF.Abs(velocity.X);
        float radians = slopeAngle * VectorAngle.Deg2Rad;
        float climbY = MathF.Sin(radians) * moveDistance;
        // A body already rising faster than the slope (a jump) keeps its own way up.
        if (velocity.Y > climbY) return;
        velocity.Y = climbY;
        velocity.X = MathF.Cos(radians) * moveDistance * VectorAngle.Sign(velocity.X);
        collisions.below = true;
        collisions.climbingSlope = true;
        collisions.slopeAngle = slopeAngle;
    }

    /// <summary>
    /// Ground further below than this is never followed down (the check below would turn it away at any slope
    /// allowed), so the probe stops there: a little over, so rounding never loses a slope right at the limit.
    /// </summary>
    float DescendReach(float moveDistance)
    {
        float steepest = MathF.Min(maxDescendAngle + AngleTolerance, 89.9f) * VectorAngle.Deg2Rad;
        return MathF.Min(2 * skinWidth + MathF.Tan(steepest) * moveDistance * 1.01f, DescendProbeLength);
    }

    void DescendSlope(ref Vector3 velocity)
    {
        float directionX = VectorAngle.Sign(velocity.X);
        var origin = directionX == -1 ? raycastOrigins.bottomRight : raycastOrigins.bottomLeft;
        var hit = Cast(origin, -Vector2.UnitY, DescendReach(MathF.Abs(velocity.X)));
        if (!hit.Hit) return;
        float slopeAngle = VectorAngle.Between(hit.Normal, Vector2.UnitY);
        if (slopeAngle == 0 || slopeAngle > maxDescendAngle + AngleTolerance || VectorAngle.Sign(hit.Normal.X) != directionX) return;
        float radians = slopeAngle * VectorAngle.Deg2Rad;
        if (hit.Distance - skinWidth > MathF.Tan(radians) * MathF.Abs(velocity.X)) return;
        float moveDistance = MathF.Abs(velocity.X);
        velocity.X = MathF.Cos(radians) * moveDistance * VectorAngle.Sign(velocity.X);
        velocity.Y -= MathF.Sin(radians) * moveDistance;
        collisions.descendingSlope = true;
        collisions.slopeAngle = slopeAngle;
        collisions.below = true;
    }
}
