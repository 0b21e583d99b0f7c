using System.Numerics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Enemies.Movement;

/// <summary>
/// Moves a body by the displacement it asks for, shortened by rays against the level so the box stops at
/// walls, floors and ceilings, walks up and down slopes and passes up through "Through" platforms.
/// Casts its rays one by one and allocates nothing; a body standing still repeats its last move without them.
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
        playerInput = input;
        var inputs = Inputs(velocity, input, standingOnPlatform);
        if (RepeatSettledMove(inputs)) return;
        long revision = inputs.World.Revision;
        BeginReach();
        var before = collisions;
        bool wallBefore = isWall;
        collisions.Reset();
        collisions.velocityOld = velocity;
        if (velocity.X != 0) collisions.faceDir = (int)VectorAngle.Sign(velocity.X);
        if (velocity.Y < 0) DescendSlope(ref velocity);
        if (HandlePhysic)
        {
            HorizontalCollisions(ref velocity);
            if (velocity.Y != 0) VerticalCollisions(ref velocity);
        }
        CheckGroundedAhead(ref velocity);
        var step = new Vector2(velocity.X, velocity.Y);
        Owner.Translate(step);
        if (standingOnPlatform) collisions.below = true;
        settled = SettledMove.After(inputs, before, wallBefore, collisions, isWall, step, revision, reach);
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

    /// <summary>Directions here are all of unit length.</summary>
    RayHit Cast(Vector2 origin, Vector2 direction, float length)
    {
        Reached(origin, direction, length);
        return Scene!.Physics.Raycast(origin, direction, length, collisionMask);
    }
}
