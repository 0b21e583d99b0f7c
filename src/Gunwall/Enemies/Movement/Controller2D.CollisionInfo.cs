using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Enemies.Movement;

public sealed partial class Controller2D
{
    /// <summary>What the latest move touched; rebuilt by every move except for the fields that carry over.</summary>
    public struct CollisionInfo
    {
        public bool above, below, left, right;
        public RayHit ClosestHit;
        public SceneObject? hitBelowObj, hitAboveObj;
        public bool isGrounedAhead;
        public bool climbingSlope, descendingSlope;
        public float slopeAngle, slopeAngleOld;
        public Vector3 velocityOld;
        public int faceDir;
        public bool fallingThroughPlatform;

        /// <summary>Clears the per-move flags; facing, the platform drop and the last hits carry over.</summary>
        public void Reset()
        {
            above = below = left = right = false;
            climbingSlope = descendingSlope = false;
            isGrounedAhead = false;
            slopeAngleOld = slopeAngle;
            slopeAngle = 0;
        }

        /// <summary>Every field the same, floats bit for bit and objects by identity.</summary>
        public readonly bool Same(in CollisionInfo other) =>
            above == other.above && below == other.below && left == other.left && right == other.right
            && SameHit(ClosestHit, other.ClosestHit) && hitBelowObj == other.hitBelowObj && hitAboveObj == other.hitAboveObj
            && isGrounedAhead == other.isGrounedAhead && climbingSlope == other.climbingSlope && descendingSlope == other.descendingSlope
            && FloatBits.Of(slopeAngle, slopeAngleOld) == FloatBits.Of(other.slopeAngle, other.slopeAngleOld)
            && FloatBits.Of(velocityOld) == FloatBits.Of(other.velocityOld)
            && faceDir == other.faceDir && fallingThroughPlatform == other.fallingThroughPlatform;

        static bool SameHit(in RayHit a, in RayHit b) =>
            a.Collider == b.Collider && FloatBits.Of(a.Point) == FloatBits.Of(b.Point) && FloatBits.Of(a.Normal) == FloatBits.Of(b.Normal)
            && FloatBits.Of(a.Distance, a.Fraction) == FloatBits.Of(b.Distance, b.Fraction);
    }
}
