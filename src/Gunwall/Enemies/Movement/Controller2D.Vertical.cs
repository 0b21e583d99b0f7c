/*
 * Shortens the vertical part of a move at floors and ceilings and records what was touched. Rays
 * leave the bottom or top edge according to the direction of travel, each hit limiting the rays
 * after it. PassesThroughPlatform lets one-way platforms be ignored, and a climbing move ends with
 * CheckSlopeChange.
 */
using System.Numerics;

namespace Gunwall.Enemies.Movement;

public sealed partial class Controller2D
{
    void VerticalCollisions(ref Vector3 velocity)
    {
        float directionY = VectorAngle.Sign(velocity.Y);
        float rayLength = MathF.Abs(velocity.Y) + skinWidth;
        var direction = new Vector2(0, directionY);
        for (int i = 0; i < verticalRayCount; i++)
        {
            // Cast from where the box will be after the horizontal part of the move.
            var origin = (directionY == -1 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft) + Vector2.UnitX * (verticalRaySpacing * i + velocity.X);
            var hit = Cast(origin, direction, rayLength);
            if (!hit.Hit) continue;
            if (hit.Object!.Tag == ThroughTag && PassesThroughPlatform(directionY, hit.Distance)) continue;
            velocity.Y = (hit.Distance - skinWidth) * directionY;
            rayLength = hit.Distance;
            // A ceiling met while climbing cuts the height, so X shrinks to match: on a 45° slope
            // a rise of 0.1 allows 0.1 sideways.
            if (collisions.climbingSlope)
                velocity.X = velocity.Y / MathF.Tan(collisions.slopeAngle * VectorAngle.Deg2Rad) * VectorAngle.Sign(velocity.X);
            // Under inverse gravity the surface overhead is the one stood on, so it sets below.
            collisions.below = inverseGravity ? directionY == 1 : directionY == -1;
            collisions.above = inverseGravity ? directionY == -1 : directionY == 1;
            collisions.ClosestHit = hit;
            collisions.hitBelowObj = directionY == -1 ? hit.Object : null;
            collisions.hitAboveObj = directionY == 1 ? hit.Object : null;
        }
        if (collisions.climbingSlope) CheckSlopeChange(ref velocity);
    }

    /// <summary>One-way platforms are passed from below, while dropping, and on the request to drop.</summary>
    bool PassesThroughPlatform(float directionY, float hitDistance)
    {
        float againstGravity = inverseGravity ? -1 : 1;
        if (directionY == againstGravity || hitDistance == 0 || collisions.fallingThroughPlatform) return true;
        // The Move overload without an input passes zero, so a body moved that way lands on the
        // platform.
        if (playerInput.Y != -1) return false;
        // CollisionInfo.Reset leaves this flag alone, so the following moves keep falling through
        // until the delayed call clears it after 0.2 s.
        collisions.fallingThroughPlatform = true;
        CallLater(nameof(ResetFallingThroughPlatform), FallThroughTime);
        return true;
    }

    /// <summary>A new slope starting within this move: stop where it starts so the next move climbs it.</summary>
    void CheckSlopeChange(ref Vector3 velocity)
    {
        float directionX = VectorAngle.Sign(velocity.X);
        float rayLength = MathF.Abs(velocity.X) + skinWidth;
        var up = Owner.Up;
        // Starts at the height the climb will reach, since the ray has to look along the slope's
        // end and not its start.
        var origin = (directionX == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight) + up * velocity.Y;
        var hit = Cast(origin, Owner.Right * directionX, rayLength);
        if (!hit.Hit) return;
        float slopeAngle = VectorAngle.Between(hit.Normal, up);
        if (slopeAngle == collisions.slopeAngle) return;
        velocity.X = (hit.Distance - skinWidth) * directionX;
        // The next Reset copies this into slopeAngleOld, so HorizontalCollisions sets no gap aside
        // when it measures the same angle.
        collisions.slopeAngle = slopeAngle;
    }
}
