using System.Numerics;
using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Gunwall.Runtime.Physics;

/// <summary>The collider's Aether side: its identity in the world, its fixture and the distance proxies casts use.</summary>
public abstract partial class Collider
{
    static int nextId;

    PhysicsWorld? world;
    Body? ownBody;
    Fixture? fixture;
    DistanceProxy[] proxies = [];
    Rigidbody? attachedBody;
    int geometryVersion;
    int builtVersion = -1;
    Vector2 builtScale;
    Vector2 syncedPosition;
    float syncedRotation = float.NaN;

    /// <summary>Unique for the run; orders trigger pairs.</summary>
    internal int Id { get; private set; }

    /// <summary>Slot in the world's list of colliders.</summary>
    internal int WorldIndex { get; set; } = -1;

    internal Fixture? Fixture => fixture;

    internal bool InWorld => world is not null;

    internal DistanceProxy[] Proxies => proxies;

    /// <summary>How far the real outline lies outside the distance proxy: a circle's radius; 0 for polygons and edges, whose skin is Aether's own.</summary>
    internal virtual float OutlineRadius => 0f;

    /// <summary>The shape in the body's frame: local geometry times the placement's signed scale.</summary>
    internal abstract Shape CreateShape(Vector2 signedScale);

    private protected void GeometryChanged()
    {
        geometryVersion++;
        if (fixture?.Body is not null) Rebuild(ColliderPlacement.Of(Owner).SignedScale);
    }

    internal void Join(PhysicsWorld physics)
    {
        world = physics;
        if (Id == 0) Id = Interlocked.Increment(ref nextId);
        Attach();
    }

    internal void Leave()
    {
        RemoveFixture();
        ReleaseOwnBody();
        SetAttachedBody(null);
        world = null;
    }

    void Rebuild(Vector2 signedScale)
    {
        var body = fixture?.Body;
        RemoveFixture();
        BuildFixture(signedScale);
        body?.Add(fixture!);
        attachedBody?.MassChanged();
        NativeChanged();
    }

    /// <summary>
    /// Aether decides whether a pair gets a contact only when the pair first meets, so a fixture that turned
    /// trigger or solid leaves and rejoins its body: stale contacts go and new ones are made next step.
    /// </summary>
    void Refilter()
    {
        if (fixture?.Body is not { } body) return;
        // A body asleep on a floor that turned trigger would never notice it is gone.
        WakeTouching(body);
        body.Remove(fixture);
        body.Add(fixture);
        attachedBody?.MassChanged();
        NativeChanged();
    }

    void BuildFixture(Vector2 signedScale)
    {
        var shape = CreateShape(signedScale);
        fixture = new Fixture(shape)
        {
            IsSensor = isTrigger,
            Friction = friction,
            Restitution = bounciness,
            Tag = this,
        };
        proxies = new DistanceProxy[shape.ChildCount];
        for (int i = 0; i < proxies.Length; i++) proxies[i] = new DistanceProxy(shape, i);
        builtVersion = geometryVersion;
        builtScale = signedScale;
    }

    void RemoveFixture()
    {
        if (fixture?.Body is { } body) body.Remove(fixture);
    }

    /// <summary>Drops every native part, so a copy or a destroyed collider never shares a fixture.</summary>
    void ForgetNative()
    {
        world = null;
        ownBody = null;
        fixture = null;
        proxies = [];
        attachedBody = null;
        builtVersion = -1;
        syncedRotation = float.NaN;
        WorldIndex = -1;
        Indexed = IndexEntry.None;
        Id = 0;
    }
}
