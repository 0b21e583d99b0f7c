using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>One shape child of a collider's fixture, as a query tree holds it.</summary>
internal readonly record struct IndexedShape(Collider Collider, Fixture Fixture, int Child);

/// <summary>
/// A bounding-box tree per layer for the queries, beside Aether's own broad phase (which the simulation
/// keeps): a ray for the ground walks only the ground's tree, never the hundreds of enemy boxes beside it.
/// Boxes are the shapes' bounds at their bodies' present placements.
/// </summary>
internal sealed class LayerTrees
{
    readonly DynamicTree<IndexedShape>[] trees = new DynamicTree<IndexedShape>[Layers.Count];
    readonly int[] counts = new int[Layers.Count];
    uint occupied;

    /// <summary>Bit n is set while layer n's tree holds a shape.</summary>
    public uint Occupied => occupied;

    public DynamicTree<IndexedShape> Tree(int layer) => trees[layer];

    /// <summary>Follows the collider: its fixture joined, left, changed or moved, or its object changed layer.</summary>
    public void Update(Collider collider)
    {
        var fixture = collider.Fixture;
        bool wanted = fixture?.Body?.World is not null;
        var entry = collider.Indexed;
        if (entry.Proxies.Length > 0 && (!wanted || entry.Fixture != fixture || entry.Layer != collider.Owner.Layer || entry.Proxies.Length != fixture!.Shape.ChildCount))
            Remove(collider);
        if (!wanted) return;
        if (collider.Indexed.Proxies.Length == 0) Insert(collider, fixture!);
        else Move(collider.Indexed);
    }

    public void Remove(Collider collider)
    {
        var entry = collider.Indexed;
        if (entry.Proxies.Length == 0) return;
        var tree = trees[entry.Layer];
        foreach (int proxy in entry.Proxies) tree.RemoveProxy(proxy);
        counts[entry.Layer] -= entry.Proxies.Length;
        if (counts[entry.Layer] == 0) occupied &= ~(1u << entry.Layer);
        collider.Indexed = IndexEntry.None;
    }

    void Insert(Collider collider, Fixture fixture)
    {
        int layer = collider.Owner.Layer;
        var tree = trees[layer] ??= new DynamicTree<IndexedShape>();
        int children = fixture.Shape.ChildCount;
        if (children == 0) return;
        var proxies = new int[children];
        var transform = fixture.Body.GetTransform();
        for (int child = 0; child < children; child++)
        {
            fixture.Shape.ComputeAABB(out var box, ref transform, child);
            proxies[child] = tree.AddProxy(ref box);
            tree.SetUserData(proxies[child], new IndexedShape(collider, fixture, child));
        }
        counts[layer] += children;
        occupied |= 1u << layer;
        collider.Indexed = new IndexEntry(fixture, layer, proxies);
    }

    void Move(IndexEntry entry)
    {
        var tree = trees[entry.Layer];
        var shape = entry.Fixture!.Shape;
        var transform = entry.Fixture.Body.GetTransform();
        for (int child = 0; child < entry.Proxies.Length; child++)
        {
            shape.ComputeAABB(out var box, ref transform, child);
            tree.MoveProxy(entry.Proxies[child], ref box, AVector2.Zero);
        }
    }
}

/// <summary>Where a collider sits in the query trees: which fixture, under which layer, with one proxy per child.</summary>
internal readonly record struct IndexEntry(Fixture? Fixture, int Layer, int[] Proxies)
{
    public static IndexEntry None { get; } = new(null, 0, []);
}
