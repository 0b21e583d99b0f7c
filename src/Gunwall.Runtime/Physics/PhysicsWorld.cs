using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// A scene's 2D physics over Aether: its active colliders and rigidbodies, the fixed step with its trigger
/// contacts, and the queries. Units are world units and seconds; angles are degrees.
/// <para>
/// Placement: colliders without a rigidbody follow their object, and a body whose object was moved by code
/// is carried to it. Placements are handed to Aether before every step, and before the first query after a
/// step or after a new frame began (one comparison per active collider; moved ones are updated). An object
/// moved later in the same frame is seen by the next step or frame; call <see cref="SyncPlacements"/> to
/// query at its new placement at once.
/// </para>
/// <para>
/// Queries take a layer mask (a collider counts by its object's layer) and find triggers too unless told
/// not to. A ray or cast that starts inside a collider reports it at distance 0, at the start point, with
/// the normal against the cast's direction: a gunner's ray from inside an enemy hits that enemy, and a ray
/// from inside the caster's own collider hits it too if the mask holds its layer. Edges have no inside.
/// Queries allocate nothing; the "All" forms write into the caller's span, nearest first, keep the nearest
/// when more hits exist than fit, and return how many they wrote. Equally near hits, such as every collider
/// a blast starts inside, come older collider first, for the single forms too.
/// </para>
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Casts asked for a longer (or unlimited) distance stop here.</summary>
    public const float MaxCastDistance = 1000f;

    readonly Scene scene;
    readonly World native;
    readonly List<Collider> colliders = [];
    readonly List<Rigidbody> rigidbodies = [];
    readonly TriggerContacts triggers;
    readonly LayerTrees index = new();
    int steps;
    int syncedFrame = -1;
    int syncedStep = -1;

    internal PhysicsWorld(Scene scene)
    {
        // Continuous collision costs ~15x per step and makes garbage; our bodies are slow grenades and arrows.
        Settings.ContinuousPhysics = false;
        this.scene = scene;
        native = new World(new AVector2(0f, -9.81f));
        // Our own scan reports trigger contacts; Aether's sensor contacts would only repeat that work, with
        // an overlap test that allocates on every step a trigger's box overlaps a dynamic body's.
        native.ContactManager.ContactFilter = BothSolid;
        triggers = new TriggerContacts(scene.Host.Log);
        broadPhase = native.ContactManager.BroadPhase;
        rayCandidate = OnRayCandidate;
        pointCandidate = OnPointCandidate;
        shapeCandidate = OnShapeCandidate;
        triggerCandidate = OnTriggerCandidate;
    }

    /// <summary>World units per second squared; (0, -9.81) unless the scene sets it.</summary>
    public Vector2 Gravity
    {
        get => native.Gravity.ToNumerics();
        set => native.Gravity = value.ToAether();
    }

    public int ColliderCount => colliders.Count;
    public int RigidbodyCount => rigidbodies.Count;

    /// <summary>Pairs touching right now with a trigger among them.</summary>
    public int TriggerContactCount => triggers.PairCount;

    internal World Native => native;

    /// <summary>Hands every active collider's and body's current placement to the simulation now.</summary>
    public void SyncPlacements()
    {
        for (int i = 0; i < colliders.Count; i++) colliders[i].SyncPlacement();
        for (int i = 0; i < rigidbodies.Count; i++) rigidbodies[i].SyncPlacement();
        // After both loops: a body moved by code carries its colliders' fixtures.
        for (int i = 0; i < colliders.Count; i++) index.Update(colliders[i]);
        syncedFrame = scene.Host.Time.FrameCount;
        syncedStep = steps;
    }

    internal void Add(Collider collider)
    {
        collider.WorldIndex = colliders.Count;
        colliders.Add(collider);
        collider.Join(this);
    }

    internal void Remove(Collider collider)
    {
        RemoveAt(colliders, collider.WorldIndex, static (c, i) => c.WorldIndex = i);
        collider.WorldIndex = -1;
        index.Remove(collider);
        collider.Leave();
        triggers.Forget(collider);
    }

    internal void Add(Rigidbody rigidbody)
    {
        rigidbody.WorldIndex = rigidbodies.Count;
        rigidbodies.Add(rigidbody);
        rigidbody.Join(this);
    }

    internal void Remove(Rigidbody rigidbody)
    {
        RemoveAt(rigidbodies, rigidbody.WorldIndex, static (r, i) => r.WorldIndex = i);
        rigidbody.WorldIndex = -1;
        rigidbody.Leave();
    }

    /// <summary>A collider's fixture or layer changed: its query-tree entry follows.</summary>
    internal void Reindex(Collider collider)
    {
        if (collider.WorldIndex < 0) return;
        index.Update(collider);
        index.Touch(collider);
    }

    internal void LayerChanged(SceneObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider) Reindex(collider);
        }
    }

    /// <summary>Placements may have changed since the last hand-over when a step ran or a frame began.</summary>
    void SyncIfStale()
    {
        if (syncedStep != steps || syncedFrame != scene.Host.Time.FrameCount) SyncPlacements();
    }

    static bool BothSolid(Fixture a, Fixture b) => !a.IsSensor && !b.IsSensor;

    static void RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        int last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
    }
}
