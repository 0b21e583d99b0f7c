using Gunwall.Runtime.Physics.Native;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics;

/// <summary>State shared by the queries: the filter, the hits found so far and the reusable shapes.</summary>
public sealed partial class PhysicsWorld
{
    readonly IBroadPhase broadPhase;
    readonly HitCollector hits = new();
    readonly QueryShapes shapes = new();
    readonly ShapeOverlap overlap = new();
    readonly ShapeCaster caster = new();
    LayerMask queryMask;
    DynamicTree<IndexedShape>? walked;
    bool queryTriggers;
    bool nearestOnly;

    // Farther than float rounding could carry a ray's answer, near enough to keep the test tight.
    const float ChangeMargin = 0.01f;

    /// <summary>
    /// Counts the changes the queries could see: a collider joining or leaving, moving, turning, changing
    /// shape, layer or trigger flag. Read it before a query to ask <see cref="ChangedSince"/> about it later.
    /// </summary>
    public long Revision
    {
        get
        {
            SyncIfStale();
            return index.Changes.Revision;
        }
    }

    /// <summary>
    /// False only when no collider on these layers has changed within <paramref name="area"/> since
    /// <paramref name="revision"/>: queries that looked only inside the area then answer as they did.
    /// True when something did, or when the change is too old to tell.
    /// </summary>
    public bool ChangedSince(long revision, LayerMask mask, Bounds area)
    {
        SyncIfStale();
        return index.Changes.ChangedSince(revision, mask.Bits, area.Expanded(2 * ChangeMargin));
    }

    /// <summary>Where <see cref="Raycast"/> would look along this ray: the bounds of its segment.</summary>
    public static Bounds RayArea(Vector2 origin, Vector2 direction, float distance)
    {
        var end = TryDirection(direction, out var unit) ? origin + unit * CastLength(distance) : origin;
        return new Bounds(Vector2.Min(origin, end), Vector2.Max(origin, end));
    }

    void BeginQuery(LayerMask mask, bool includeTriggers, bool nearest)
    {
        SyncIfStale();
        queryMask = mask;
        queryTriggers = includeTriggers;
        nearestOnly = nearest;
        hits.Begin(nearest);
    }

    /// <summary>The layers the query's mask holds that have anything in them.</summary>
    uint QueriedLayers() => queryMask.Bits & index.Occupied;

    /// <summary>Takes the lowest layer left as the tree to walk; false when none is left.</summary>
    bool NextTree(ref uint layers)
    {
        if (layers == 0) return false;
        walked = index.Tree(System.Numerics.BitOperations.TrailingZeroCount(layers));
        layers &= layers - 1;
        return true;
    }

    /// <summary>The shape of a proxy of the tree being walked, when the query's filter lets it through.</summary>
    bool TryAccept(int proxyId, out IndexedShape shape)
    {
        shape = walked!.GetUserData(proxyId);
        return queryTriggers || !shape.Collider.IsTrigger;
    }

    static bool TryDirection(Vector2 direction, out Vector2 unit)
    {
        float length = direction.Length();
        unit = length > 1e-12f && float.IsFinite(length) ? direction / length : Vector2.Zero;
        return unit != Vector2.Zero;
    }

    static float CastLength(float distance) =>
        distance >= 0 ? MathF.Min(distance, MaxCastDistance) : throw new ArgumentOutOfRangeException(nameof(distance), "cast distances are 0 or more");

    static Transform TransformOf(Collider collider) => collider.Fixture!.Body.GetTransform();
}
