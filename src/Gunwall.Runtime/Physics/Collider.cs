using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics.Native;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// A shape on a scene object that queries and contacts see. It follows its object's placement (position,
/// rotation, scale and the facing mirror). While active it is part of its scene's <see cref="PhysicsWorld"/>:
/// a fixture on the object's active <see cref="Rigidbody"/> if it has one, otherwise on a static body of its
/// own that the world moves to the object's placement. Solid colliders collide with every other; layers only
/// filter queries. A copy gets native parts of its own when it first activates.
/// <para>
/// Trigger calls: after each physics step, for two colliders on different objects that touch with at least
/// one a trigger, the active behaviours of both objects get <see cref="Behaviour.OnTriggerEnter"/> once
/// when they start touching, <see cref="Behaviour.OnTriggerStay"/> every step they touch (the first step
/// too, after the enter) and <see cref="Behaviour.OnTriggerLeave"/> when they part. Disabling a collider, or
/// deactivating or destroying its object, ends its contacts with a leave at once.
/// </para>
/// </summary>
public abstract partial class Collider : Component
{
    bool isTrigger;
    Vector2 offset;
    float friction = 0.4f;
    float bounciness;

    /// <summary>Triggers report contacts to behaviours and are found by queries, but never block bodies.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            if (fixture is not null) fixture.IsSensor = value;
            Refilter();
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            GeometryChanged();
        }
    }

    /// <summary>Friction against bodies sliding on it (the geometric mean of both sides is used).</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            if (fixture is not null) fixture.Friction = value;
        }
    }

    /// <summary>Share of speed kept after a bounce, 0..1 (the larger of both sides is used).</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = value;
            if (fixture is not null) fixture.Restitution = value;
        }
    }

    /// <summary>World bounds from the object's current placement, also while the collider is disabled.</summary>
    public Bounds Bounds => ComputeBounds(ColliderPlacement.Of(Owner));

    /// <summary>The rigidbody that carries this collider, or null when it rests on a static body of its own.</summary>
    public Rigidbody? AttachedRigidbody => attachedBody;

    internal abstract Bounds ComputeBounds(in ColliderPlacement placement);

    protected sealed override void OnActivate() => Scene!.Physics.Add(this);

    protected sealed override void OnDeactivate() => world?.Remove(this);

    protected sealed override void OnDestroy() => ForgetNative();

    protected internal sealed override void OnCopied()
    {
        base.OnCopied();
        ForgetNative();
    }
}
