using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Enemies.Movement;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Tests.Enemies.Movement;

/// <summary>
/// A body standing still casts no rays: each is the same as the last move's. Whatever then moves it, or
/// changes the ground and walls around it, it must move exactly as a body that never stopped casting them.
/// </summary>
public sealed class StandingStillTests
{
    const int Settle = 120, Watched = 30, After = 120;

    /// <summary>
    /// Ground filling the body's box to just short of where its rays start, shaken every frame: no ray of the
    /// body ever crosses it, but a change that near every ray makes the body cast them all, every frame.
    /// </summary>
    sealed class Shaker : Behaviour
    {
        protected override void OnFrame() => Owner.LocalPosition = Owner.LocalPosition == Vector2.Zero ? new Vector2(0.001f, 0) : Vector2.Zero;
    }

    /// <summary>A walker on a step, pressed against a crate on its left; the battlefield's floor is half a unit below the step.</summary>
    sealed class Stand : IDisposable
    {
        public Stand(bool shaken)
        {
            Rig = new EnemyRig(s =>
            {
                Step = Geometry.Block(s, 1, 0, 6, 0.5f);
                Crate = Geometry.Block(s, 0, 0.5f, 1, 3);
                Enemy = TestEnemies.Walker(s, 2.5f, e => e.hitBehavior = HitBehavior.CanKnockBack);
                Enemy.Owner.LocalPosition += new Vector2(0, 0.5f);
                if (!shaken) return;
                var inside = new SceneObject("Inside") { Layer = GameLayers.Ground };
                var box = Enemy.Owner.Get<BoxCollider>()!.Size;
                inside.Add(new BoxCollider { Size = box - new Vector2(2 * RaycastController.skinWidth + 0.008f) });
                inside.Add(new Shaker());
                inside.SetParent(Enemy.Owner);
            });
        }

        public EnemyRig Rig { get; }
        public GroundedEnemy Enemy { get; private set; } = null!;
        public SceneObject Step { get; private set; } = null!;
        public SceneObject Crate { get; private set; } = null!;

        public long Rays => Rig.Scene.Physics.RaysCast;

        public string State()
        {
            var c = Enemy.controller!.collisions;
            var p = Enemy.Owner.Position;
            var v = Enemy.velocity;
            return $"{Bits(p.X)} {Bits(p.Y)} {Bits(v.X)} {Bits(v.Y)} below={c.below} left={c.left} right={c.right} above={c.above} "
                + $"ahead={c.isGrounedAhead} wall={Enemy.controller.isWall} on={c.hitBelowObj?.Name} hit={Bits(c.ClosestHit.Distance)} slope={c.slopeAngle}";
        }

        static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

        public void Dispose() => Rig.Dispose();
    }

    static readonly Dictionary<string, Action<Stand>> Changes = new()
    {
        ["nothing"] = _ => { },
        ["knocked back"] = s => s.Enemy.KnockBack(new Vector2(3, 2), 0),
        ["pushed by code"] = s => s.Enemy.Owner.LocalPosition += new Vector2(0.4f, 0),
        ["the ground under it removed"] = s => s.Step.SetActive(false),
        ["the ground under it lowered"] = s => s.Step.LocalPosition -= new Vector2(0, 0.2f),
        ["the ground under it raised"] = s => s.Step.LocalPosition += new Vector2(0, 0.005f),
        ["the crate removed"] = s => s.Crate.SetActive(false),
        ["the crate pulled back"] = s => s.Crate.LocalPosition -= new Vector2(0.5f, 0),
        ["the crate turned into an enemy"] = s => s.Crate.Layer = GameLayers.Enemy,
    };

    [Theory]
    [InlineData("nothing")]
    [InlineData("knocked back")]
    [InlineData("pushed by code")]
    [InlineData("the ground under it removed")]
    [InlineData("the ground under it lowered")]
    [InlineData("the ground under it raised")]
    [InlineData("the crate removed")]
    [InlineData("the crate pulled back")]
    [InlineData("the crate turned into an enemy")]
    public void A_body_standing_still_moves_after_a_change_exactly_as_one_that_kept_casting(string change)
    {
        using var still = new Stand(shaken: false);
        using var casting = new Stand(shaken: true);
        var both = new[] { still, casting };
        foreach (var s in both) s.Rig.Host.Frames(Settle);
        Assert.True(still.Enemy.controller!.collisions.left, "the walker should be pressed against the crate");

        long[] before = [still.Rays, casting.Rays];
        foreach (var s in both) s.Rig.Host.Frames(Watched);
        Assert.True(still.Rays - before[0] + 5 * Watched <= casting.Rays - before[1],
            $"standing still cast {still.Rays - before[0]} rays, casting {casting.Rays - before[1]}");

        foreach (var s in both) Changes[change](s);
        var seen = new List<string>();
        var expected = new List<string>();
        for (int frame = 0; frame < After; frame++)
        {
            foreach (var s in both) s.Rig.Host.Frames(1);
            seen.Add($"{frame}: {still.State()}");
            expected.Add($"{frame}: {casting.State()}");
        }
        Assert.Equal(expected, seen);
    }
}
