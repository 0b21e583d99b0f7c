using System.Numerics;
using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>The rigidbody's Aether body and its exchange of placement with the object around each step.</summary>
public sealed partial class Rigidbody
{
    PhysicsWorld? world;
    Body? body;
    Vector2 syncedPosition;
    float syncedRotation = float.NaN;
    AVector2 bodyPosition;
    float bodyAngle;

    /// <summary>The Aether body while the rigidbody is in a world.</summary>
    internal Body? NativeBody { get; private set; }

    /// <summary>Slot in the world's list of rigidbodies.</summary>
    internal int WorldIndex { get; set; } = -1;

    internal void Join(PhysicsWorld physics)
    {
        world = physics;
        body ??= new Body();
        physics.Native.Add(body);
        NativeBody = body;
        ApplyBodyType();
        syncedRotation = float.NaN;
        SyncPlacement();
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = AetherConvert.ToRadians(angularVelocity);
        ReattachColliders();
    }

    internal void Leave()
    {
        velocity = Velocity;
        angularVelocity = AngularVelocity;
        NativeBody = null;
        ReattachColliders();
        world!.Native.Remove(body!);
        pendingForce = default;
        pendingTorque = 0f;
        world = null;
    }

    /// <summary>Carries the body to its object when the object was moved since the body last wrote to it.</summary>
    internal void SyncPlacement()
    {
        var position = Owner.Position;
        float rotation = Owner.Rotation;
        if (position == syncedPosition && rotation == syncedRotation) return;
        syncedPosition = position;
        syncedRotation = rotation;
        var target = position.ToAether();
        NativeBody!.SetTransformIgnoreContacts(ref target, AetherConvert.ToRadians(rotation));
        NativeBody.Awake = true;
        bodyPosition = NativeBody.Position;
        bodyAngle = NativeBody.Rotation;
    }

    internal void BeforeStep(Vector2 gravity)
    {
        var native = NativeBody!;
        if (bodyType == BodyType.Dynamic)
        {
            var force = pendingForce;
            // Aether only knows gravity on or off; other factors add the difference as a force.
            if (gravityScale != 1f && native.Awake) force += gravity * (gravityScale * native.Mass);
            if (force != Vector2.Zero) native.ApplyForce(force.ToAether(), native.WorldCenter);
            if (pendingTorque != 0f) native.ApplyTorque(pendingTorque);
        }
        pendingForce = default;
        pendingTorque = 0f;
    }

    /// <summary>Writes a moved body's placement to its object; true when it moved.</summary>
    internal bool AfterStep()
    {
        var native = NativeBody!;
        if (native.Position == bodyPosition && native.Rotation == bodyAngle) return false;
        bodyPosition = native.Position;
        bodyAngle = native.Rotation;
        Owner.Position = bodyPosition.ToNumerics();
        Owner.Rotation = AetherConvert.ToDegrees(bodyAngle);
        syncedPosition = Owner.Position;
        syncedRotation = Owner.Rotation;
        return true;
    }

    /// <summary>Scales the mass Aether derives from the shapes to <see cref="Mass"/>, keeping their balance, unless an inertia is given.</summary>
    internal void MassChanged()
    {
        if (NativeBody is not { BodyType: AetherBodyType.Dynamic } native) return;
        native.ResetMassData();
        float fromShapes = native.Inertia;
        float factor = mass / native.Mass;
        native.Mass = mass;
        if (inertia > 0f) native.Inertia = inertia;
        else if (fromShapes > 0f) native.Inertia = fromShapes * factor;
    }

    void ApplyBodyType()
    {
        var native = NativeBody!;
        native.BodyType = bodyType switch
        {
            BodyType.Static => AetherBodyType.Static,
            BodyType.Kinematic => AetherBodyType.Kinematic,
            _ => AetherBodyType.Dynamic,
        };
        native.IgnoreGravity = gravityScale != 1f;
        MassChanged();
    }

    void ReattachColliders()
    {
        var components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { InWorld: true } collider) collider.Reattach();
        }
    }

    void ForgetNative()
    {
        world = null;
        body = null;
        NativeBody = null;
        syncedRotation = float.NaN;
        WorldIndex = -1;
    }
}
