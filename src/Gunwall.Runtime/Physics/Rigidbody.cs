using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics.Native;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// A simulated body carrying the colliders of its own object. Dynamic bodies fall under the world's gravity
/// times <see cref="GravityScale"/>, take forces and rest on or bounce off solid colliders; kinematic bodies
/// move by their velocity only. After each step a moving body writes its position and rotation back to its
/// object; an object moved by code or by its parent since the last step carries its body along (keeping the
/// velocity), so a stopped arrow attached to an enemy follows it. A copy gets a native body of its own.
/// </summary>
public sealed partial class Rigidbody : Component
{
    BodyType bodyType = BodyType.Dynamic;
    Vector2 velocity;
    float angularVelocity;
    float gravityScale = 1f;
    float mass = 1f;
    float inertia;
    Vector2 pendingForce;
    float pendingTorque;

    public BodyType BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (NativeBody is not null) ApplyBodyType();
        }
    }

    /// <summary>True for a kinematic body; setting false makes it dynamic.</summary>
    public bool IsKinematic
    {
        get => bodyType == BodyType.Kinematic;
        set => BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get => NativeBody?.LinearVelocity.ToNumerics() ?? velocity;
        set
        {
            velocity = value;
            if (NativeBody is not null) NativeBody.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => NativeBody is null ? angularVelocity : AetherConvert.ToDegrees(NativeBody.AngularVelocity);
        set
        {
            angularVelocity = value;
            if (NativeBody is not null) NativeBody.AngularVelocity = AetherConvert.ToRadians(value);
        }
    }

    /// <summary>Factor on the world's gravity: 0 floats, 1 falls normally.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            if (NativeBody is null) return;
            NativeBody.IgnoreGravity = value != 1f;
            NativeBody.Awake = true;
        }
    }

    /// <summary>Kilograms; the body's rotational inertia scales with it.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "mass must be positive");
            MassChanged();
        }
    }

    /// <summary>
    /// Rotational inertia about the centre of mass. 0 (the default) takes it from the shapes, scaled with
    /// <see cref="Mass"/>; a body without shapes then has none and cannot turn, so give it one to let torque spin it.
    /// </summary>
    public float Inertia
    {
        get => inertia;
        set
        {
            inertia = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "inertia must be 0 or positive");
            MassChanged();
        }
    }

    /// <summary>A world-space force at the centre of mass, applied during the next physics step only.</summary>
    public void AddForce(Vector2 force) => pendingForce += force;

    /// <summary>A torque (counter-clockwise positive), applied during the next physics step only.</summary>
    public void AddTorque(float torque) => pendingTorque += torque;

    protected override void OnActivate() => Scene!.Physics.Add(this);

    protected override void OnDeactivate() => world?.Remove(this);

    protected override void OnDestroy() => ForgetNative();

    protected internal override void OnCopied()
    {
        base.OnCopied();
        // The copy starts with the motion the original has now, on a body of its own.
        velocity = Velocity;
        angularVelocity = AngularVelocity;
        ForgetNative();
    }
}
