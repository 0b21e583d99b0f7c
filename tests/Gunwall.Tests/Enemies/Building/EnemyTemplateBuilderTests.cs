/*
 * Runs every built-in enemy kind through EnemyTemplateBuilder and checks the result twice: first
 * as data, then as live enemies. The data test compares each template's parts with the catalog
 * entry it was built from. The others put one kind into a Field, an enemy rig with a
 * damage-recording wall to the left, advance simulated time, and read hits, positions and states.
 * Walls sit at or below x = 0, so an enemy approaches by losing x.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Enemies.Building;
using Gunwall.Enemies.Content;
using Gunwall.Enemies.Movement;
using Gunwall.Fortress;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Animation;
using Gunwall.Tests.Player;

namespace Gunwall.Tests.Enemies.Building;

public sealed class EnemyTemplateBuilderTests
{
    static readonly EnemyCatalog Catalog = EnemyKindsLoader.Load(null);

    /// <summary>
    /// Builds a fresh set on each call, so tests share the loaded catalog but no template objects.
    /// </summary>
    static EnemyTemplates Templates() => EnemyTemplateBuilder.BuildAll(Catalog, EnemyArt.None);

    /// <summary>A battlefield with a wall from x = -1 to 0 and the named kind standing at x.</summary>
    sealed class Field : IDisposable
    {
        public Field(string kind, float x = 6)
        {
            var templates = Templates();
            Rig = new EnemyRig(s =>
            {
                Wall = TestEnemies.Target(s, -1);
                // The recorder only takes damage; the Wall part is what a thrower that attacks
                // nothing but the wall looks for.
                Wall.Owner.Add(new Gunwall.Fortress.Wall());
                Enemy = s.Instantiate(templates.Library.Find(kind)!, new Vector2(x, 0), 0).Get<GroundedEnemy>()!;
            }, [.. templates.Pooled.Select(p => p.Template)]);
        }

        public EnemyRig Rig { get; }
        public DamageRecorder Wall { get; private set; } = null!;
        public GroundedEnemy Enemy { get; private set; } = null!;

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void Every_kind_becomes_a_template_with_the_parts_its_content_names()
    {
        var templates = Templates();
        foreach (var (name, kind) in Catalog.Kinds)
        {
            var t = templates.Library.Find(name)!;
            var enemy = t.Get<GroundedEnemy>()!;
            Assert.Equal(kind.health ?? 100, enemy.health);
            Assert.Equal(kind.attackType ?? AttackType.Range, enemy.attackType);
            Assert.NotNull(t.Get<Controller2D>());
            Assert.NotNull(t.Get<CheckTargetHelper>());
            // These three compare the nullable attackType without its Range default. A kind that
            // leaves it out must therefore carry none of the three attack parts, even though its
            // enemy reports Range.
            Assert.Equal(kind.attackType == AttackType.Melee, t.Get<EnemyMeleeAttack>() is not null);
            Assert.Equal(kind.attackType == AttackType.Range, t.Get<EnemyRangeAttack>() is not null);
            Assert.Equal(kind.attackType == AttackType.Throw, t.Get<EnemyThrowAttack>() is not null);
            var clips = t.Get<AnimationController>()!;
            Assert.Equal((kind.animation ?? new AnimationBlock()).DieLength, clips.GetClipLength("Die"), 1e-4f);
        }
        var call = templates.Library.Find("summoner")!.Get<EnemyCallMinion>()!;
        // The minion must be the very template in the library, not an equal copy of it.
        Assert.Same(templates.Library.Find("minion"), call.minion);
        Assert.True(templates.Library.Find("shooter")!.Get<EnemyRangeAttack>()!.dualShot);
    }

    [Fact]
    public void A_walker_walks_up_to_the_wall_and_its_animation_strikes_it()
    {
        using var field = new Field("walker");
        Assert.True(field.Rig.Host.RunUntil(() => field.Wall.Hits.Count >= 2, 12));
        // The values are 20 give or take 2 in whole steps, and the same five doubled for a
        // critical strike.
        Assert.All(field.Wall.Hits, h => Assert.Contains(h.Damage, new[] { 18f, 19, 20, 21, 22, 36, 38, 40, 42, 44 }));
        Assert.Equal(1.2f, field.Wall.Hits[1].Time - field.Wall.Hits[0].Time, 0.05f);
        Assert.InRange(field.Enemy.Owner.Position.X, 0.3f, 1.2f);
    }

    [Fact]
    public void Nothing_walks_through_the_wall()
    {
        using var field = new Field("summoner", 2);
        field.Rig.Host.Seconds(8);
        Assert.True(field.Enemy.Owner.Position.X >= 0.3f, $"at {field.Enemy.Owner.Position.X}");
    }

    [Fact]
    public void A_shooter_stops_at_range_and_fires_two_shots_per_attack()
    {
        using var field = new Field("shooter", 9);
        // Four hits are two whole attacks of two shots, so the first pair can be timed below.
        Assert.True(field.Rig.Host.RunUntil(() => field.Wall.Hits.Count >= 4, 15));
        // It stops where its sensor sees the wall, then walks on while its first attack cools down.
        Assert.InRange(field.Enemy.Owner.Position.X, 3, 5);
        Assert.Equal(0.15f, field.Wall.Hits[1].Time - field.Wall.Hits[0].Time, 0.03f);
        // The lower bound is nine tenths of the upper: 12 * 0.9 = 10.8.
        Assert.All(field.Wall.Hits, h => Assert.InRange(h.Damage, 10.8f, 12));
    }

    [Fact]
    public void A_thrower_lobs_its_grenades_onto_the_wall()
    {
        using var field = new Field("thrower", 8);
        Assert.True(field.Rig.Host.RunUntil(() => field.Wall.Hits.Count >= 2, 20), $"thrower at {field.Enemy.Owner.Position.X}");
        Assert.All(field.Wall.Hits, h => Assert.Equal(30, h.Damage));
    }

    [Fact]
    public void A_summoner_calls_a_minion_ahead_of_itself_now_and_then_and_walks_on()
    {
        using var field = new Field("summoner", 12);
        Assert.True(field.Rig.Host.RunUntil(() => field.Rig.Scene.Roots.Any(o => o.Name == "minion"), 10));
        var minion = field.Rig.Scene.Roots.First(o => o.Name == "minion");
        Assert.True(minion.Position.X < field.Enemy.Owner.Position.X);
        // RunUntil stops as soon as the minion exists, so the summoner is still caught in its
        // attack here; it then has three seconds to walk again.
        Assert.Equal(EnemyState.Attack, field.Enemy.enemyState);
        Assert.True(field.Rig.Host.RunUntil(() => field.Enemy.enemyState == EnemyState.Walk, 3));
    }

    [Fact]
    public void A_paratrooper_lands_and_then_walks()
    {
        using var field = new Field("paratrooper", 12);
        // Brackets the landing: still idle at 1.3 seconds, walking by 1.7. One more second must
        // then carry it over half a unit from its start at 12.
        field.Rig.Host.Seconds(1.3f);
        Assert.Equal(EnemyState.Idle, field.Enemy.enemyState);
        field.Rig.Host.Seconds(0.4f);
        Assert.Equal(EnemyState.Walk, field.Enemy.enemyState);
        field.Rig.Host.Seconds(1);
        Assert.True(field.Enemy.Owner.Position.X < 11.5f);
    }
}
