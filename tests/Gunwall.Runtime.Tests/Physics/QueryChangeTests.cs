/*
 * Tests Revision and ChangedSince, which together tell a caller whether a layer mask and an area
 * have seen a change since a remembered revision. The theory applies one named change to a settled
 * scene, runs a frame, and asks about two areas: one over the original box and one far from it.
 * The other tests cover when a change starts to count and what happens when more changes pile up
 * than are remembered.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>
/// A caller that read the revision may skip a query while nothing changed where it looked: every change a
/// query could see must count there, and nothing elsewhere may.
/// </summary>
[Collection("Physics")]
public class QueryChangeTests
{
    /// <summary>
    /// Leaves out the Enemy layer, so a box leaving Ground counts as a change while an enemy box
    /// arriving does not.
    /// </summary>
    static readonly LayerMask GroundOnly = LayerMask.FromLayer(PhysicsScene.Ground);

    // Just over the top of the 2 x 2 box at the origin, where a body standing on it casts its rays.
    static readonly Bounds OnTop = new(new Vector2(-0.5f, 0.95f), new Vector2(0.5f, 1.2f));
    /// <summary>
    /// Exactly the area a 2 x 2 box at (20, 20) fills.
    /// </summary>
    static readonly Bounds FarAway = new(new Vector2(19, 19), new Vector2(21, 21));

    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a name and looks the action up
    /// here. A case needs both an entry here and an InlineData line with the same text.
    /// </summary>
    static readonly Dictionary<string, Action<PhysicsScene, SceneObject>> Changes = new()
    {
        ["nothing"] = (_, _) => { },
        ["nudged a thousandth"] = (_, box) => box.LocalPosition += new Vector2(0.001f, 0),
        ["moved far away"] = (_, box) => box.LocalPosition = new Vector2(50, 50),
        ["moved into the far area"] = (_, box) => box.LocalPosition = new Vector2(20, 20),
        ["turned"] = (_, box) => box.Rotation = 10,
        ["resized"] = (_, box) => box.Get<BoxCollider>()!.Size = new Vector2(2, 1.9f),
        ["deactivated"] = (_, box) => box.SetActive(false),
        ["collider disabled"] = (_, box) => box.Get<BoxCollider>()!.Enabled = false,
        ["turned trigger"] = (_, box) => box.Get<BoxCollider>()!.IsTrigger = true,
        ["moved to another layer"] = (_, box) => box.Layer = PhysicsScene.Enemy,
        ["a new box far away"] = (s, _) => s.Box(new Vector2(40, 0)),
        ["a new box in the far area"] = (s, _) => s.Box(new Vector2(20, 20)),
        ["an enemy box walking over it"] = (s, _) => s.Box(new Vector2(0, 1.5f), layer: PhysicsScene.Enemy),
    };

    /// <summary>
    /// The two flags are the answers expected over the box and in the far area. Moving the box into
    /// the far area sets both, because the place it left and the place it reached each changed; a
    /// new box at (40, 0) touches neither.
    /// </summary>
    [Theory]
    [InlineData("nothing", false, false)]
    [InlineData("nudged a thousandth", true, false)]
    [InlineData("moved far away", true, false)]
    [InlineData("moved into the far area", true, true)]
    [InlineData("turned", true, false)]
    [InlineData("resized", true, false)]
    [InlineData("deactivated", true, false)]
    [InlineData("collider disabled", true, false)]
    [InlineData("turned trigger", true, false)]
    [InlineData("moved to another layer", true, false)]
    [InlineData("a new box far away", false, false)]
    [InlineData("a new box in the far area", false, true)]
    [InlineData("an enemy box walking over it", false, false)]
    public void AChangeCountsWhereTheShapeWasOrIsNow(string change, bool onTop, bool farAway)
    {
        using var s = new PhysicsScene();
        var box = s.Box(Vector2.Zero);
        // Lets the box's own arrival be counted before the revision is read, otherwise even
        // "nothing" would report a change.
        s.Frames(2);
        long seen = s.Physics.Revision;

        Changes[change](s, box);
        s.Frames(1);

        Assert.Equal(onTop, s.Physics.ChangedSince(seen, GroundOnly, OnTop));
        Assert.Equal(farAway, s.Physics.ChangedSince(seen, GroundOnly, FarAway));
    }

    [Fact]
    public void AMoveByCodeCountsFromTheNextFrameLikeTheQueriesSeeIt()
    {
        using var s = new PhysicsScene();
        var box = s.Box(Vector2.Zero);
        s.Frames(1);
        long seen = s.Physics.Revision;

        box.LocalPosition += new Vector2(0, 0.1f);
        // The move is not yet visible to either call: the ray from y = 2 still meets the old top
        // at y = 1. A caller that skips its query here therefore misses nothing.
        Assert.False(s.Physics.ChangedSince(seen, GroundOnly, OnTop));
        Assert.Equal(1f, s.Physics.Raycast(new Vector2(0, 2), -Vector2.UnitY, 5, GroundOnly).Distance, 1e-4f);

        s.Frames(1);
        Assert.True(s.Physics.ChangedSince(seen, GroundOnly, OnTop));
        // The top is now at 1.1, so the distance shrinks from 1 to 0.9.
        Assert.Equal(0.9f, s.Physics.Raycast(new Vector2(0, 2), -Vector2.UnitY, 5, GroundOnly).Distance, 1e-4f);
    }

    [Fact]
    public void ChangesTooManyToRememberCountEverywhereButRecentOnesStillOnlyWhereTheyWere()
    {
        using var s = new PhysicsScene();
        s.Box(Vector2.Zero);
        var shaking = s.Box(new Vector2(20, 20));
        s.Frames(1);
        long old = s.Physics.Revision;
        long recent = old;
        for (int frame = 0; frame < 100; frame++)
        {
            // After the loop this holds the revision just before the last move, while old lies a
            // hundred moves back.
            recent = s.Physics.Revision;
            // Alternating the sign keeps the box within 0.05 of where it started, well away from
            // the area over the first box.
            shaking.LocalPosition += new Vector2(frame % 2 == 0 ? 0.05f : -0.05f, 0);
            s.Frames(1);
        }

        // Nothing changed here, but the history no longer reaches back to old, so the answer must
        // be the cautious one: a needless query costs less than a missed change.
        Assert.True(s.Physics.ChangedSince(old, GroundOnly, OnTop));
        Assert.False(s.Physics.ChangedSince(recent, GroundOnly, OnTop));
        Assert.True(s.Physics.ChangedSince(recent, GroundOnly, FarAway));
    }
}
