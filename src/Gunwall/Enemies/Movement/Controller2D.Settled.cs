using System.Numerics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Enemies.Movement;

public sealed partial class Controller2D
{
    SettledMove settled;
    Bounds reach;

    /// <summary>Everything a move reads but the level, numbers as bit patterns (so -0 never passes for 0).</summary>
    readonly record struct MoveInputs(
        PhysicsWorld World, uint Mask, FloatBits Velocity, FloatBits Input, bool StandingOnPlatform, bool FacingRight,
        FloatBits BottomLeft, FloatBits TopRight, FloatBits RaySpacing, int HorizontalRays, int VerticalRays,
        FloatBits Up, FloatBits Right, FloatBits Limits, bool HandlePhysic, bool InverseGravity);

    MoveInputs Inputs(Vector3 velocity, Vector2 input, bool standingOnPlatform) => new(
        Scene!.Physics, collisionMask.Bits, FloatBits.Of(velocity), FloatBits.Of(input), standingOnPlatform, isFacingRight,
        FloatBits.Of(raycastOrigins.bottomLeft), FloatBits.Of(raycastOrigins.topRight), FloatBits.Of(horizontalRaySpacing, verticalRaySpacing),
        horizontalRayCount, verticalRayCount, FloatBits.Of(Owner.Up), FloatBits.Of(Owner.Right),
        FloatBits.Of(maxClimbAngle, maxDescendAngle, checkGroundAheadLength), HandlePhysic, inverseGravity);

    /// <summary>
    /// Repeats the settled move when nothing it depends on has changed: same inputs, same collision state,
    /// and nothing on the layers it collides with has joined, left or moved where its rays went.
    /// </summary>
    bool RepeatSettledMove(in MoveInputs inputs)
    {
        if (!settled.Repeats(inputs, collisions, isWall)) return false;
        var physics = inputs.World;
        if (physics.ChangedSince(settled.Revision, collisionMask, settled.Reach)) return false;
        // Still true now, so later frames need only look at what changes from here on.
        settled = settled with { Revision = physics.Revision };
        Owner.Translate(settled.Step);
        return true;
    }

    /// <summary>The rays start inside the box; each one cast widens the area from there.</summary>
    void BeginReach() => reach = new Bounds(raycastOrigins.bottomLeft, raycastOrigins.topRight);

    void Reached(Vector2 origin, Vector2 direction, float length) => reach = reach.Encapsulate(origin).Encapsulate(origin + direction * length);

    /// <summary>
    /// A move that left the collision state exactly as it found it, with the physics revision its rays saw and
    /// the area they went through. The same inputs from that state, with nothing changed in that area, give the
    /// same move again: so a body standing still (at the wall, say) repeats it without casting a ray, until it
    /// is pushed, its velocity changes or the level near it changes (the wall shaken or destroyed, the ground
    /// under it removed).
    /// </summary>
    readonly record struct SettledMove(MoveInputs Inputs, CollisionInfo State, bool Wall, Vector2 Step, long Revision, Bounds Reach)
    {
        public bool Valid { get; private init; }

        public static SettledMove After(in MoveInputs inputs, in CollisionInfo before, bool wallBefore, in CollisionInfo after, bool wallAfter,
            Vector2 step, long revision, Bounds reach) =>
            wallBefore == wallAfter && before.Same(after) ? new SettledMove(inputs, after, wallAfter, step, revision, reach) { Valid = true } : default;

        public bool Repeats(in MoveInputs next, in CollisionInfo current, bool currentWall) =>
            Valid && currentWall == Wall && next == Inputs && current.Same(State);
    }
}
