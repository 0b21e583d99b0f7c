/*
 * Prints the angle and normal that a ray measures on ramps of 80 and 81 degrees, the two sides of
 * the climbing limit. The result is the text output, to be read by a person.
 */
using System.Numerics;
using Gunwall.Enemies;
using Xunit.Abstractions;

namespace Gunwall.Tests.Enemies;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(80)]
    [InlineData(81)]
    public void Probe(float degrees)
    {
        Controller2D? body = null;
        using var host = new EnemyTestHost(s => { Geometry.Block(s, -10, -1, 40, 1); Geometry.RampUpRight(s, 2, 0, degrees, 3); body = Geometry.Body(s, 1, 0); });
        host.Frames(1);
        // Starts 0.1 before the foot of the ramp and just above the floor, so it meets the ramp
        // near its base.
        var hit = host.Scene.Physics.Raycast(new Vector2(1.9f, 0.015f), Vector2.UnitX, 1, Geometry.GroundMask);
        // The R format keeps every digit, so small rounding differences stay visible.
        output.WriteLine($"angle {VectorAngle.Between(hit.Normal, Vector2.UnitY):R} normal {hit.Normal.X:R},{hit.Normal.Y:R}");
        for (int i = 0; i < 0; i++)
        {
            body!.Move(new Vector3(0.05f, -0.02f, 0), Vector2.Zero, false);
            host.Frames(1);
            var c = body.collisions;
            output.WriteLine($"{i} L={body.Left():0.0000} R={body.Right():0.0000} B={body.Bottom():0.0000} below={c.below} right={c.right} climb={c.climbingSlope} ang={c.slopeAngle} hitN={c.ClosestHit.Normal} d={c.ClosestHit.Distance}");
        }
    }
}
