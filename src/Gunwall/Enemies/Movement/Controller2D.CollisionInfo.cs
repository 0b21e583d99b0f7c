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
    }
}
