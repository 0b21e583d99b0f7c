/*
 * Tests Rigidbody through whole frames: falling, resting, bouncing, kinematic motion, forces and
 * torques, and how a body stays in step with its SceneObject. Code may move the object, and the
 * body must follow; the simulation moves the body, and the object must follow. Expected values are
 * worked out from PhysicsScene.Step, and tests of a single effect switch gravity off through
 * GravityScale.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

[Collection("Physics")]
public class RigidbodyTests
{
    /// <summary>The drop of semi-implicit Euler (what Aether integrates) after a number of steps from rest.</summary>
    static float Drop(int steps, float gravity = 9.81f) => gravity * PhysicsScene.Step * PhysicsScene.Step * steps * (steps + 1) / 2;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void ABodyFallsUnderGravityTimesItsScale(float gravityScale)
    {
        using var s = new PhysicsScene();
        var ball = s.Ball(new Vector2(0, 10));
        var body = ball.Get<Rigidbody>()!;
        body.GravityScale = gravityScale;

        s.Frames(50);

        // Fifty steps are one second. At scale 1, Drop gives 9.81 * 0.0004 * 1275, about 5.003,
        // slightly more than the 4.905 of the continuous formula, so that formula would not do
        // here.
        Assert.Equal(10 - Drop(50) * gravityScale, ball.Position.Y, 1e-2f);
        Assert.Equal(-9.81f * gravityScale, body.Velocity.Y, 1e-2f);
        Assert.Equal(0f, ball.Position.X, 1e-4f);
    }

    [Fact]
    public void TheWorldsGravityIsSetPerScene()
    {
        using var s = new PhysicsScene();
        s.Physics.Gravity = new Vector2(0, -20);
        var ball = s.Ball(new Vector2(0, 10));

        s.Frames(10);

        // Drop(10, 20) is 20 * 0.0004 * 55 = 0.44.
        Assert.Equal(10 - Drop(10, 20), ball.Position.Y, 1e-3f);
    }

    [Fact]
    public void ABodyComesToRestOnEdgeGround()
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-10, 0), new Vector2(10, 0));
        var ball = s.Ball(new Vector2(0, 3), radius: 0.5f);

        // Three seconds, while the fall of 2.5 units takes about 0.7, which leaves time to settle.
        s.Frames(150);

        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
        Assert.True(ball.Get<Rigidbody>()!.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void ABouncyBodyBouncesOffTheGround()
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-10, 0), new Vector2(10, 0));
        var ball = s.Ball(new Vector2(0, 3), radius: 0.25f, bounciness: 0.6f);
        var body = ball.Get<Rigidbody>()!;
        float highestAfterBounce = 0;
        bool bounced = false;

        for (int i = 0; i < 100; i++)
        {
            s.Frames(1);
            // The ball starts from rest and falls, so an upward speed marks a bounce. The flag
            // stays set, which keeps the starting height out of the maximum.
            bounced |= body.Velocity.Y > 1f;
            if (bounced) highestAfterBounce = MathF.Max(highestAfterBounce, ball.Position.Y);
        }

        Assert.True(bounced);
        // Keeping 0.6 of the speed gives about 0.36 of the 2.75 drop, a peak near 1.24. The wide
        // range asks for a clear bounce that stays below the start.
        Assert.InRange(highestAfterBounce, 0.5f, 2.9f);
    }

    [Fact]
    public void AKinematicBodyMovesByItsVelocityOnlyUntilSwitchedBack()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball(new Vector2(0, 10));
        var body = ball.Get<Rigidbody>()!;
        body.IsKinematic = true;
        body.Velocity = new Vector2(2, 0);

        s.Frames(50);
        // One second at speed 2 moves x by 2, and y stays at 10 because gravity does not act on a
        // kinematic body.
        Assert.Equal(new Vector2(2, 10), ball.Position, new ApproximateVectors(1e-3f));

        body.IsKinematic = false;
        Assert.Equal(BodyType.Dynamic, body.BodyType);
        s.Frames(10);
        // Ten steps under gravity drop it about 0.54, enough to show that it falls again.
        Assert.True(ball.Position.Y < 9.9f);
    }

    [Fact]
    public void AForceActsDuringTheNextStepOnly()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball(Vector2.Zero);
        var body = ball.Get<Rigidbody>()!;
        body.GravityScale = 0;
        body.Mass = 2;

        body.AddForce(new Vector2(10, 0));
        s.Frames(1);
        // Force over mass times the step: 10 / 2 * 0.02 = 0.1.
        Assert.Equal(10f / 2 * PhysicsScene.Step, body.Velocity.X, 1e-5f);
        s.Frames(1);
        // The speed is unchanged after a second step, so the force was used up by the first and
        // must be added again to keep pushing.
        Assert.Equal(0.1f, body.Velocity.X, 1e-5f);
    }

    [Fact]
    public void ATorqueSpinsTheBodyAndItsObject()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball(Vector2.Zero);
        var body = ball.Get<Rigidbody>()!;
        body.GravityScale = 0;

        body.AddTorque(5);
        s.Frames(5);

        Assert.True(body.AngularVelocity > 0);
        // The spin has to reach the object's rotation as well as the body.
        Assert.True(ball.Rotation > 0);
    }

    /// <summary>
    /// Without a collider, the given inertia is what torque can act on. With 0.5 the spin after one
    /// step is 5 / 0.5 * 0.02 = 0.2 radians per second; with 0 there is none.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f / 0.5f * PhysicsScene.Step)]
    public void ABodyWithoutShapesTurnsUnderTorqueOnlyWithAGivenInertia(float inertia, float expectedSpin)
    {
        using var s = new PhysicsScene();
        var obj = s.Scene.Add(new SceneObject("shapeless"));
        var body = obj.Add(new Rigidbody { GravityScale = 0, Inertia = inertia });
        s.Frames(1);

        body.AddTorque(5);
        s.Frames(1);

        Assert.Equal(AetherDegrees(expectedSpin), body.AngularVelocity, 1e-3f);
        // Rotation must stay exactly 0 without inertia and must differ from 0 with it.
        Assert.Equal(expectedSpin == 0, obj.Rotation == 0);
    }

    /// <summary>
    /// AngularVelocity is in degrees per second, so the expected 0.2 radians become about 11.46.
    /// </summary>
    static float AetherDegrees(float radiansPerSecond) => radiansPerSecond * 180f / MathF.PI;

    [Fact]
    public void MovingTheObjectByCodeCarriesItsBodyAndKeepsItsVelocity()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball(Vector2.Zero);
        var body = ball.Get<Rigidbody>()!;
        body.GravityScale = 0;
        body.Velocity = new Vector2(1, 0);
        s.Frames(1);

        ball.Position = new Vector2(10, 5);
        s.Frames(1);

        // The kept velocity of 1 adds one step of 0.02 to the new place, giving x = 10.02.
        Assert.Equal(new Vector2(10 + PhysicsScene.Step, 5), ball.Position, new ApproximateVectors(1e-4f));
        // Finding the ball by a query shows that its collider moved along with the object.
        Assert.Same(ball, s.Physics.OverlapPoint(ball.Position, PhysicsScene.Everything)?.Owner);
    }

    [Fact]
    public void AStoppedKinematicBodyFollowsAMovingParent()
    {
        using var s = new PhysicsScene();
        var target = s.Box(new Vector2(5, 0), name: "target");
        var arrow = s.Ball(new Vector2(4, 0));
        var body = arrow.Get<Rigidbody>()!;
        body.Velocity = Vector2.Zero;
        body.IsKinematic = true;
        // Keeping the world placement leaves the arrow one unit left of the target, so moving the
        // target to (8, 2) must bring it to (7, 2).
        arrow.SetParent(target, keepWorldPlacement: true);

        target.Position = new Vector2(8, 2);
        s.Frames(2);

        Assert.Equal(new Vector2(7, 2), arrow.Position, new ApproximateVectors(1e-4f));
        // The arrow was given no layer and is found on layer 0. The mask matters, because the
        // target's left face also passes through (7, 2).
        Assert.Same(arrow, s.Physics.OverlapPoint(new Vector2(7, 2), LayerMask.FromLayer(0))?.Owner);
    }

    [Fact]
    public void APooledBodyFallsAndLandsAgainAfterReactivation()
    {
        using var s = new PhysicsScene();
        s.Edge(new Vector2(-10, 0), new Vector2(10, 0));
        var ball = s.Ball(new Vector2(0, 3));
        s.Frames(100);

        ball.SetActive(false);
        // Place and velocity are set while the object is inactive and must hold once it is active
        // again.
        ball.Position = new Vector2(4, 5);
        ball.Get<Rigidbody>()!.Velocity = Vector2.Zero;
        ball.SetActive(true);
        s.Frames(5);
        // Five steps from rest drop it about 0.06, to 4.94: it starts from the new place and is
        // already falling.
        Assert.InRange(ball.Position.Y, 4f, 4.99f);
        s.Frames(150);

        Assert.Equal(new Vector2(4, 0.5f), ball.Position, new ApproximateVectors(0.03f));
        // One body, and two colliders for the edge and the ball: the round trip left no duplicate
        // behind.
        Assert.Equal((1, 2), (s.Physics.RigidbodyCount, s.Physics.ColliderCount));
    }
}
