using System.Numerics;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// A ray its caster casts again every frame (a body's ground and wall probes). While it is the very same ray
/// and nothing on its layers has changed along it, the world would give the same answer, so the last one is
/// given without casting. Triggers count, as in <see cref="PhysicsWorld.Raycast"/>.
/// </summary>
public struct RepeatedRay
{
    PhysicsWorld? world;
    Vector2 origin;
    Vector2 direction;
    float distance;
    LayerMask mask;
    Bounds area;
    long revision;
    RayHit hit;

    public RayHit Cast(PhysicsWorld physics, Vector2 origin, Vector2 direction, float distance, LayerMask mask)
    {
        bool same = physics == world && mask == this.mask && Same(origin, this.origin) && Same(direction, this.direction) && Bits(distance) == Bits(this.distance);
        if (same && !physics.ChangedSince(revision, mask, area))
        {
            // Still the answer now, so later frames need only look at what changes from here on.
            revision = physics.Revision;
            return hit;
        }
        world = physics;
        this.origin = origin;
        this.direction = direction;
        this.distance = distance;
        this.mask = mask;
        area = PhysicsWorld.RayArea(origin, direction, distance);
        revision = physics.Revision;
        hit = physics.Raycast(origin, direction, distance, mask);
        return hit;
    }

    // Bit for bit: a ray from -0 is not the ray from 0.
    static bool Same(Vector2 a, Vector2 b) => Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y);

    static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);
}
