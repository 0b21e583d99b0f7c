/*
 * Shortens the sideways part of a move at walls and turns it upward on climbable slopes. Rays
 * leave the facing side from the bottom up, and only the lowest can start a climb. Move runs it
 * before VerticalCollisions, which builds on the velocity and climbingSlope left here.
 */
using System.Numerics;

namespace Gunwall.Enemies.Movement;

public sealed partial class Controller2D
{
    void HorizontalCollisions(ref Vector3 velocity)
    {
        float directionX = collisions.faceDir;
        // A nearly still body probes 5 skins, 0.075, so it still senses a wall beside it; a move
        // of 0.2 probes 0.215.
        float rayLength = MathF.Abs(velocity.X) < skinWidth ? ShortProbeSkins * skinWidth : MathF.Abs(velocity.X) + skinWidth;
        isWall = false;
        var up = Owner.Up;
        var direction = new Vector2(directionX, 0);
        for (int i = 0; i < horizontalRayCount; i++)
        {
            var origin = (directionX == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight) + up * (horizontalRaySpacing * i);
            var hit = Cast(origin, direction, rayLength);
            // A ray that starts inside a surface tells nothing about where it is.
            if (!hit.Hit || hit.Distance == 0) continue;
            float slopeAngle = VectorAngle.Between(hit.Normal, up);
            if (slopeAngle > 85 && slopeAngle < 95) isWall = true;
            if (i == 0 && Climbable(slopeAngle))
            {
                // DescendSlope has already bent the move downward, so the requested displacement
                // is restored before climbing.
                if (collisions.descendingSlope)
                {
                    collisions.descendingSlope = false;
                    velocity = collisions.velocityOld;
                }
                float distanceToSlopeStart = 0;
                // On a new slope the flat gap is set aside and added back after the climb: moving
                // 0.3 with a hit at 0.115 leaves 0.2 for climbing.
                if (slopeAngle != collisions.slopeAngleOld)
                {
                    distanceToSlopeStart = hit.Distance - skinWidth;
                    velocity.X -= distanceToSlopeStart * directionX;
                }
                ClimbSlope(ref velocity, slopeAngle);
                velocity.X += distanceToSlopeStart * directionX;
            }
            if (!collisions.climbingSlope || !Climbable(slopeAngle))
            {
                velocity.X = (hit.Distance - skinWidth) * directionX;
                // Later rays reach no further than this hit, so a farther one cannot lengthen the
                // move again.
                rayLength = hit.Distance;
                // A wall met on the slope cut X, so the height is recomputed to stay on the slope.
                if (collisions.climbingSlope) velocity.Y = MathF.Tan(collisions.slopeAngle * VectorAngle.Deg2Rad) * MathF.Abs(velocity.X);
                collisions.left = directionX == -1;
                collisions.right = directionX == 1;
                collisions.ClosestHit = hit;
            }
        }
    }
}
