using System.Numerics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Enemies.Movement;

/// <summary>
/// Moves a body by the displacement it asks for, shortened by rays against the level so the box stops at
/// walls, floors and ceilings, walks up and down slopes and passes up through "Through" platforms.
/// Casts its rays one by one and allocates nothing; a body standing still casts none until something changes near its rays.
/// </summary>
public sealed partial class Controller2D : RaycastController
{
    public const string ThroughTag = "Through";
    const float FallThroughTime = 0.2f;
    const float ShortProbeSkins = 5;

    // Surface normals come through floats: an authored 80° slope measures 80.00001°, and must still count as 80°.
    const float AngleTolerance = 0.001f;

    public float maxClimbAngle = 80;
    public float maxDescendAngle = 80;
    public float checkGroundAheadLength = 0.35f;
    public CollisionInfo collisions;
    public Vector2 playerInput;
    public bool HandlePhysic = true;
    public bool inverseGravity;
    public bool isFacingRight;
    public bool isWall;

    // A body standing still casts the same rays in the same order every move: each is kept for the next.
    RepeatedRay[] rays = [];
    int castIndex;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        collisions.faceDir = 1;
    }

    public void Move(Vector3 velocity, bool standingOnPlatform, bool isFacingRight)
    {
        this.isFacingRight = isFacingRight;
        Move(velocity, Vector2.Zero, standingOnPlatform);
    }

    /// <param name="velocity">This frame's displacement in world units; z is carried through.</param>
    public void Move(Vector3 velocity, Vector2 input, bool standingOnPlatform)
    {
        CalculateRaySpacing();
        UpdateRaycastOrigins();
        castIndex = 0;
        collisions.Reset();
        collisions.velocityOld = velocity;
        playerInput = input;
        if (velocity.X != 0) collisions.faceDir = (int)VectorAngle.Sign(velocity.X);
        if (velocity.Y < 0) DescendSlope(ref velocity);
        if (HandlePhysic)
        {
            HorizontalCollisions(ref velocity);
            if (velocity.Y != 0) VerticalCollisions(ref velocity);
        }
        CheckGroundedAhead(ref velocity);
        Owner.Translate(new Vector2(velocity.X, velocity.Y));
        if (standingOnPlatform) collisions.below = true;
    }

    bool Climbable(float slopeAngle) => slopeAngle <= maxClimbAngle + AngleTolerance;

    public void ResetFallingThroughPlatform() => collisions.fallingThroughPlatform = false;

    /// <summary>The ground probe just in front of the box; leading corner by the move, or by the facing when standing.</summary>
    bool CheckGroundedAhead(ref Vector3 velocity)
    {
        bool leadRight = (velocity.X != 0 && collisions.faceDir != -1) || (velocity.X == 0 && isFacingRight);
        var origin = leadRight ? raycastOrigins.bottomRight : raycastOrigins.bottomLeft;
        if (!Cast(origin, -Vector2.UnitY, checkGroundAheadLength).Hit) return false;
        collisions.isGrounedAhead = true;
        return true;
    }

    /// <summary>The move's next ray; the same ray as the last move's, with nothing changed along it, is not cast again.</summary>
    RayHit Cast(Vector2 origin, Vector2 direction, float length)
    {
        if (castIndex == rays.Length) Array.Resize(ref rays, Math.Max(2 * rays.Length, 8));
        return rays[castIndex++].Cast(Scene!.Physics, origin, direction, length, collisionMask);
    }
}
