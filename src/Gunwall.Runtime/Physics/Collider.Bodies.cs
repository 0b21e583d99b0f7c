using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Dynamics;

namespace Gunwall.Runtime.Physics;

/// <summary>Which body carries the collider's fixture, and how the collider's own body follows the object.</summary>
public abstract partial class Collider
{
    /// <summary>Puts the fixture on the object's active rigidbody, or else on the collider's own static body.</summary>
    internal void Attach()
    {
        var rigidbody = Owner.Get<Rigidbody>() is { NativeBody: not null } active ? active : null;
        var placement = ColliderPlacement.Of(Owner);
        var body = rigidbody?.NativeBody ?? OwnBody();
        bool stale = fixture is null || builtVersion != geometryVersion || builtScale != placement.SignedScale;
        if (fixture?.Body is { } current && (current != body || stale)) RemoveFixture();
        if (stale) BuildFixture(placement.SignedScale);
        if (fixture!.Body is null) body.Add(fixture);
        if (body == ownBody) MoveOwnBody(placement);
        else ReleaseOwnBody();
        SetAttachedBody(rigidbody);
        NativeChanged();
    }

    /// <summary>The object's rigidbody joined or left its world.</summary>
    internal void Reattach()
    {
        if (Owner.ActiveInScene)
        {
            Attach();
            return;
        }
        // The object is going inactive and this collider leaves next; only let go of the rigidbody's body now.
        RemoveFixture();
        SetAttachedBody(null);
        NativeChanged();
    }

    /// <summary>Follows the object: a new scale rebuilds the shape, a move carries the own body along.</summary>
    internal void SyncPlacement()
    {
        var placement = ColliderPlacement.Of(Owner);
        if (builtScale != placement.SignedScale) Rebuild(placement.SignedScale);
        if (ownBody is not null && fixture?.Body == ownBody) MoveOwnBody(placement);
    }

    Body OwnBody()
    {
        ownBody ??= new Body();
        if (ownBody.World is null)
        {
            world!.Native.Add(ownBody);
            syncedRotation = float.NaN;
        }
        return ownBody;
    }

    void ReleaseOwnBody()
    {
        if (ownBody?.World is { } native) native.Remove(ownBody);
    }

    void MoveOwnBody(in ColliderPlacement placement)
    {
        if (placement.Position == syncedPosition && placement.Rotation == syncedRotation) return;
        syncedPosition = placement.Position;
        syncedRotation = placement.Rotation;
        var position = placement.Position.ToAether();
        ownBody!.SetTransformIgnoreContacts(ref position, AetherConvert.ToRadians(placement.Rotation));
        // Bodies resting on something that moved must not sleep through it.
        WakeTouching(ownBody);
    }

    static void WakeTouching(Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next) edge.Other.Awake = true;
    }

    void SetAttachedBody(Rigidbody? rigidbody)
    {
        var previous = attachedBody;
        attachedBody = rigidbody;
        if (previous != rigidbody) previous?.MassChanged();
        rigidbody?.MassChanged();
    }
}
