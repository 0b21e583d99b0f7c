/*
 * Checks that queries find colliders under their present layer, size and active state, and that
 * results from several layers are merged into one order. Some tests alter a box and query again,
 * partly without a frame in between. Others use Pile, whose boxes all contain the origin, to fix
 * the order of ties: the collider added earlier comes first, in single results and in lists.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>Queries walk a tree per layer; what they find must not depend on that, nor lag behind a change.</summary>
[Collection("Physics")]
public class QueryTreeTests
{
    static readonly LayerMask GroundOnly = LayerMask.FromLayer(PhysicsScene.Ground);
    static readonly LayerMask EnemyOnly = LayerMask.FromLayer(PhysicsScene.Enemy);

    [Fact]
    public void AnObjectThatChangesLayerIsFoundUnderItsNewLayerInTheSameFrame()
    {
        using var s = new PhysicsScene();
        var box = s.Box(new Vector2(5, 0), layer: PhysicsScene.Enemy);
        s.Frames(1);
        Assert.True(s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, EnemyOnly).Hit);

        // No frame runs between this and the queries, so the box has to leave the old layer's
        // results and join the new layer's at once.
        box.Layer = PhysicsScene.Ground;

        Assert.False(s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, EnemyOnly).Hit);
        Assert.Same(box, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, GroundOnly).Object);
        // Point queries must agree with rays about the new layer.
        Assert.Same(box, s.Physics.OverlapPoint(new Vector2(5, 0), GroundOnly)?.Owner);
    }

    [Fact]
    public void AColliderResizedOrMovedFarIsFoundWhereItIsNow()
    {
        using var s = new PhysicsScene();
        var box = s.Box(new Vector2(5, 0));
        s.Frames(1);

        box.LocalPosition = new Vector2(40, 0);
        // A changed position needs a frame before queries see it, unlike the resize and the
        // activation changes below.
        s.Frames(1);
        // The centre is at 40 and the half width is 1, so the near face is at 39.
        Assert.Equal(39f, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 100, GroundOnly).Distance, 1e-3f);

        box.Get<BoxCollider>()!.Size = new Vector2(6, 2);
        // Half of the new width is 3, which brings the near face to 40 - 3 = 37 without a frame.
        Assert.Equal(37f, s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 100, GroundOnly).Distance, 1e-3f);

        box.SetActive(false);
        // Deactivating hides the collider immediately, and activating it again restores it just as
        // fast.
        Assert.False(s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 100, GroundOnly).Hit);
        box.SetActive(true);
        Assert.True(s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 100, GroundOnly).Hit);
    }

    [Fact]
    public void TheNearestHitAcrossLayersIsTheNearestOverall()
    {
        using var s = new PhysicsScene();
        // The farther box is added first and has the lower layer number, so neither age nor layer
        // order can give the right answer by luck.
        s.Box(new Vector2(8, 0), layer: PhysicsScene.Ground, name: "far");
        var near = s.Box(new Vector2(4, 0), layer: PhysicsScene.Enemy, name: "near");
        s.Frames(1);

        var hit = s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, PhysicsScene.Everything);

        Assert.Same(near, hit.Object);
        // Its near face is at 4 - 1 = 3, against 7 for the other box.
        Assert.Equal(3f, hit.Distance, 1e-3f);
    }

    /// <summary>Three boxes all holding the blast's centre; made in an order unlike their layers' and positions' order.</summary>
    static SceneObject[] Pile(PhysicsScene s) =>
    [
        s.Box(new Vector2(0.5f, 0), layer: PhysicsScene.Enemy, name: "first"),
        s.Box(new Vector2(-0.5f, 0), layer: PhysicsScene.Ground, name: "second"),
        s.Box(new Vector2(0, 0.5f), layer: PhysicsScene.Enemy, name: "third"),
    ];

    /// <summary>
    /// Each name selects an arm of the switch in the test below; "boxCast" is handled by the
    /// default arm, so a misspelt name would run the box cast too.
    /// </summary>
    public static TheoryData<string> TieQueries => ["ray", "overlapPoint", "overlapCircle", "circleCast", "boxCast"];

    [Theory]
    [MemberData(nameof(TieQueries))]
    public void EquallyNearCollidersComeOlderFirst(string query)
    {
        using var s = new PhysicsScene();
        var pile = Pile(s);
        s.Frames(1);
        var physics = s.Physics;
        // Four places for three boxes, so a count of 3 shows that nothing was cut off and nothing
        // was listed twice.
        var all = new Collider[4];
        var hits = new RayHit[4];
        var everything = PhysicsScene.Everything;

        (SceneObject? Single, int Count, Func<int, SceneObject> Listed) result = query switch
        {
            "ray" => (physics.Raycast(Vector2.Zero, Vector2.UnitX, 5, everything).Object,
                physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 5, everything, hits), i => hits[i].Object!),
            "overlapPoint" => (physics.OverlapPoint(Vector2.Zero, everything)?.Owner,
                physics.OverlapPointAll(Vector2.Zero, everything, all), i => all[i].Owner),
            "overlapCircle" => (physics.OverlapCircle(Vector2.Zero, 0.1f, everything)?.Owner,
                physics.OverlapCircleAll(Vector2.Zero, 0.1f, everything, all), i => all[i].Owner),
            "circleCast" => (physics.CircleCast(Vector2.Zero, 0.1f, Vector2.Zero, 0, everything).Object,
                physics.CircleCastAll(Vector2.Zero, 0.1f, Vector2.Zero, 0, everything, hits), i => hits[i].Object!),
            _ => (physics.BoxCast(Vector2.Zero, Vector2.One * 0.2f, 0, Vector2.UnitY, 3, everything).Object,
                physics.BoxCastAll(Vector2.Zero, Vector2.One * 0.2f, 0, Vector2.UnitY, 3, everything, hits), i => hits[i].Object!),
        };

        // The origin lies inside all three boxes, so distance cannot separate them and age
        // decides.
        Assert.Same(pile[0], result.Single);
        Assert.Equal(3, result.Count);
        // Going through layer 8 and then layer 9 would give second, first, third. The expected
        // order is that of adding, so ties must be settled across layers.
        Assert.Equal(pile, Enumerable.Range(0, result.Count).Select(result.Listed));
    }

    [Fact]
    public void AShortSpanKeepsTheOldestOfEquallyNearColliders()
    {
        using var s = new PhysicsScene();
        var pile = Pile(s);
        s.Frames(1);
        // One place too few for the pile.
        var two = new Collider[2];

        Assert.Equal(2, s.Physics.OverlapPointAll(Vector2.Zero, PhysicsScene.Everything, two));
        // The third box shares its layer with the first, yet it is the one dropped, because the
        // second is older. A short span must keep the start of the full order, whichever layer is
        // searched first.
        Assert.Equal(pile[..2], two.Select(c => c.Owner));
    }
}
