using System.Numerics;

namespace Gunwall.Enemies.Movement;

public sealed partial class Controller2D
{
    // Far enough to find the ground under any body on the battlefield.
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

    void DescendSlope(ref Vector3 velocity)
    {
        float directionX = VectorAngle.Sign(velocity.X);
        var origin = directionX == -1 ? raycastOrigins.bottomRight : raycastOrigins.bottomLeft;
        var hit = Cast(origin, -Vector2.UnitY, DescendProbeLength);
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
