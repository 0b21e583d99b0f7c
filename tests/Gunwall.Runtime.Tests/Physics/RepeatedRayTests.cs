/*
 * Checks that RepeatedRay reuses its last hit while ray and ground stay the same, by watching the
 * world's RaysCast counter. Expect casts once and compares both the rays spent and the distance.
 */
using System.Numerics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

[Collection("Physics")]
public class RepeatedRayTests
{
    static readonly LayerMask GroundOnly = LayerMask.FromLayer(PhysicsScene.Ground);
    static readonly Vector2 Above = new(0, 3);

    [Fact]
    public void TheSameRayIsCastAgainOnlyWhenItOrTheGroundAlongItChanged()
    {
        using var s = new PhysicsScene();
        var floor = s.Box(Vector2.Zero);
        var elsewhere = s.Box(new Vector2(30, 0));
        s.Frames(1);
        var ray = new RepeatedRay();
        long cast = s.Physics.RaysCast;
        void Expect(int rays, float distance, Vector2 origin, float length = 5)
        {
            var hit = ray.Cast(s.Physics, origin, -Vector2.UnitY, length, GroundOnly);
            Assert.Equal(rays, s.Physics.RaysCast - cast);
            Assert.Equal(distance, hit.Distance, 1e-4f);
            // Moves the baseline, so each Expect counts its own rays.
            cast = s.Physics.RaysCast;
        }

        Expect(1, 2, Above);
        s.Frames(3);
        Expect(0, 2, Above);

        // Raises a change off the ray's path, which must not cause a new cast.
        elsewhere.LocalPosition += Vector2.UnitY;
        s.Frames(1);
        Expect(0, 2, Above);

        // The floor's top rises from 1 to 1.5, so the distance from y = 3 becomes 1.5.
        floor.LocalPosition += new Vector2(0, 0.5f);
        s.Frames(1);
        Expect(1, 1.5f, Above);
        Expect(0, 1.5f, Above);

        Expect(1, 1.5f, Above, length: 4);
        Expect(1, 1.6f, Above + new Vector2(0, 0.1f), length: 4);

        // Takes effect without a frame; the fresh cast misses and reports distance 0.
        floor.SetActive(false);
        Expect(1, 0, Above + new Vector2(0, 0.1f), length: 4);
    }
}
