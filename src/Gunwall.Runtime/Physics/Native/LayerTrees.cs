using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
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

    /// <summary>Every shape that joined, left, moved or changed, with where.</summary>
    public ChangeLog Changes { get; } = new();

    /// <summary>Something the queries filter on changed in place (such as turning trigger).</summary>
    public void Touch(Collider collider)
    {
        var entry = collider.Indexed;
        if (entry.Proxies.Length > 0) Changes.Add(entry.Layer, Area(entry.Fixture!, entry.Placed));
    }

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
        else Move(collider);
    }

    public void Remove(Collider collider)
    {
        var entry = collider.Indexed;
        if (entry.Proxies.Length == 0) return;
        var tree = trees[entry.Layer];
        foreach (int proxy in entry.Proxies) tree.RemoveProxy(proxy);
        counts[entry.Layer] -= entry.Proxies.Length;
        if (counts[entry.Layer] == 0) occupied &= ~(1u << entry.Layer);
        Changes.Add(entry.Layer, Area(entry.Fixture!, entry.Placed));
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
        Changes.Add(layer, Area(fixture, transform));
        collider.Indexed = new IndexEntry(fixture, layer, proxies, transform);
    }

    /// <summary>A shape only changes with a new fixture, so an unmoved body leaves its boxes as they are.</summary>
    void Move(Collider collider)
    {
        var entry = collider.Indexed;
        var tree = trees[entry.Layer];
        var shape = entry.Fixture!.Shape;
        var transform = entry.Fixture.Body.GetTransform();
        if (Same(transform, entry.Placed)) return;
        for (int child = 0; child < entry.Proxies.Length; child++)
        {
            shape.ComputeAABB(out var box, ref transform, child);
            tree.MoveProxy(entry.Proxies[child], ref box, AVector2.Zero);
        }
        Changes.Moved(entry.Layer, Area(entry.Fixture, entry.Placed), Area(entry.Fixture, transform));
        collider.Indexed = entry with { Placed = transform };
    }

    /// <summary>Where the fixture's shape lies at a placement: the union of its children's boxes.</summary>
    static Bounds Area(Fixture fixture, Transform placed)
    {
        var shape = fixture.Shape;
        Bounds area = default;
        for (int child = 0; child < shape.ChildCount; child++)
        {
            shape.ComputeAABB(out var box, ref placed, child);
            var bounds = new Bounds(box.LowerBound.ToNumerics(), box.UpperBound.ToNumerics());
            area = child == 0 ? bounds : area.Union(bounds);
        }
        return area;
    }

    // Bit for bit: a move from -0 to 0 still counts, as a ray's answer may show it.
    static bool Same(in Transform a, in Transform b) =>
        Bits(a.p.X) == Bits(b.p.X) && Bits(a.p.Y) == Bits(b.p.Y) && Bits(a.q.R) == Bits(b.q.R) && Bits(a.q.i) == Bits(b.q.i);

    static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
}

/// <summary>
/// Where a collider sits in the query trees: which fixture, under which layer, with one proxy per child,
/// and the body's placement its boxes were computed at.
/// </summary>
internal readonly record struct IndexEntry(Fixture? Fixture, int Layer, int[] Proxies, Transform Placed)
{
    public static IndexEntry None { get; } = new(null, 0, [], default);
}
