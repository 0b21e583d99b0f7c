/*
 * Tests boss phases, which speed an enemy up and call minions as its health falls past set shares,
 * and the bar that shows a boss's name and health. Rig builds a walker with 1000 health and speed
 * 1 and gives it the phases under test. Hit then takes health off, and the frames after it let the
 * phases react before speed, minions and Reached are read.
 */
using System.Numerics;
using Gunwall.Controls;
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;

namespace Gunwall.Tests.Enemies;

public sealed class BossPhaseTests
{
    /// <summary>
    /// Names no body part and no weapon effect, so the damage comes off as given and the health
    /// sums below stay exact.
    /// </summary>
    static void Hit(Enemy enemy, float damage) =>
        enemy.TakeDamage(damage, Vector2.Zero, new Vector2(5, 1), null, BodyPart.None, null, WeaponEffectKind.None);

    /// <summary>
    /// The template itself is never added to the scene, so Imps counts only the copies that were
    /// called.
    /// </summary>
    static SceneObject Imp()
    {
        var imp = new SceneObject("imp");
        imp.Add(new MarkerForTests());
        return imp;
    }

    sealed class MarkerForTests : Behaviour;

    static (EnemyRig Rig, GroundedEnemy Boss, EnemyPhases Phases) Rig(params EnemyPhase[] phases)
    {
        // Filled in by the callbacks while EnemyRig builds the scene, so both are set by the time
        // the tuple is returned.
        GroundedEnemy? boss = null;
        EnemyPhases? steps = null;
        var rig = new EnemyRig(s => boss = TestEnemies.Walker(s, 6, e => { e.health = 1000; e.walkSpeed = 1; }, o =>
        {
            o.Add(new EnemyCallMinion { minion = Imp(), layerAsGround = Geometry.GroundMask });
            steps = o.Add(new EnemyPhases { phases = phases });
        }));
        rig.Host.Frames(1);
        return (rig, boss!, steps!);
    }

    static int Imps(EnemyRig rig) => rig.Scene.FindAll<MarkerForTests>().Count;

    [Fact]
    public void Below_half_health_the_boss_speeds_up_and_calls_its_minions_once()
    {
        var (rig, boss, phases) = Rig(new EnemyPhase(0.5f, 1.5f, 3));
        // The class has no Dispose of its own, so each test releases its rig here.
        using var _ = rig;
        // Leaves 600 of 1000, above the 0.5 mark. The next hit leaves 450 and starts the phase;
        // the one after leaves 350 and must not start it again.
        Hit(boss, 400);
        rig.Host.Frames(2);
        Assert.Equal(0, phases.Reached);
        Assert.Equal(1, boss.moveSpeed, 0.001f);
        Hit(boss, 150);
        rig.Host.Frames(2);
        Assert.Equal(1, phases.Reached);
        Assert.Equal(1.5f, boss.moveSpeed, 0.001f);
        Assert.Equal(3, Imps(rig));
        Hit(boss, 100);
        rig.Host.Frames(2);
        Assert.Equal(1.5f, boss.moveSpeed, 0.001f);
        Assert.Equal(3, Imps(rig));
    }

    [Fact]
    public void One_blow_past_several_marks_starts_each_phase_in_turn()
    {
        var (rig, boss, phases) = Rig(new EnemyPhase(0.66f, 1.2f, 1), new EnemyPhase(0.33f, 1.5f, 2));
        using var _ = rig;
        // Leaves 200, a share of 0.2, which is under both marks at once. The speed factors
        // multiply, 1.2 * 1.5 = 1.8, and the minions add up, 1 + 2 = 3.
        Hit(boss, 800);
        rig.Host.Frames(2);
        Assert.Equal(2, phases.Reached);
        Assert.Equal(1.8f, boss.moveSpeed, 0.001f);
        Assert.Equal(3, Imps(rig));
        Assert.Equal(2, rig.Host.Trace("phase").Count);
    }

    [Fact]
    public void A_killing_blow_starts_no_phase()
    {
        var (rig, boss, phases) = Rig(new EnemyPhase(0.5f, 1.5f, 3));
        using var _ = rig;
        // Takes the health straight to 0, which is below the mark too, but a dead boss must
        // neither call minions nor count a phase.
        Hit(boss, 1000);
        rig.Host.Frames(2);
        Assert.Equal(0, phases.Reached);
        Assert.Equal(0, Imps(rig));
    }

    [Fact]
    public void The_boss_bar_shows_the_boss_name_and_health_and_hides_at_its_death()
    {
        BossBar? view = null;
        GroundedEnemy? boss = null;
        SceneObject? panel = null;
        using var rig = new EnemyRig(s =>
        {
            var hud = s.Add(new SceneObject("Hud"));
            panel = new SceneObject("Panel");
            panel.SetParent(hud);
            var bar = panel.Add(new ProgressBar());
            var title = panel.Add(new Label());
            view = hud.Add(new BossBar { panel = panel, bar = bar, title = title });
            s.Services.Add<IBossView>(view);
        });
        // The panel is hidden before any boss exists; the walker is added only afterwards, to the
        // scene already running.
        Assert.False(panel!.ActiveSelf);
        boss = TestEnemies.Walker(rig.Scene, 6, e => e.health = 1000, o => o.Add(new Boss { healthBarName = "Warlord" }));
        rig.Host.Frames(2);
        Assert.True(panel.ActiveSelf);
        Assert.Equal("Warlord", view!.title!.Text);
        Hit(boss, 250);
        rig.Host.Frames(1);
        // 750 of 1000 is left, so the bar stands at 0.75; the next hit takes exactly the rest, and
        // the panel hides within one frame.
        Assert.Equal(0.75f, view.bar!.Value, 0.001f);
        Hit(boss, 750);
        rig.Host.Frames(1);
        Assert.False(panel.ActiveSelf);
    }
}
