/*
 * Checks LevelEnemyManager, which brings a level's waves onto the field and lets the level be won
 * once its enemies are gone. The nested Level builds a scene with a spawner, a spawn area, a HUD
 * that records reports and a single template named "grunt", then starts the game and notes the
 * time. Tests step the host's clock and read the spawned copies, the recorded reports and the game
 * state. The times expected in them follow from the waits and rate in OneGroup, so changing that
 * helper shifts them all.
 */
using System.Globalization;
using System.Numerics;
using Gunwall.Controls;
using Gunwall.Enemies;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Enemies;

namespace Gunwall.Tests.Levels;

public sealed class LevelEnemyManagerTests
{
    /// <summary>
    /// Takes the HUD's place as the wave view and notes when each report came, which gives the
    /// tests the spawn times.
    /// </summary>
    sealed class WaveRecorder : Behaviour, IEnemyWaveView
    {
        public List<(float Spawned, float Total, float Time)> Reports { get; } = [];

        public void UpdateEnemyWavePercent(float currentSpawn, float totalEnemy) => Reports.Add((currentSpawn, totalEnemy, Time.Time));
    }

    /// <summary>
    /// One running level, ready to be stepped. Disposing of it disposes of the rig beneath, so each
    /// test holds it in a using.
    /// </summary>
    sealed class Level : IDisposable
    {
        /// <summary>
        /// Without a template action the grunt gets a plain Enemy with 100 health and speed 2. An
        /// action that is passed replaces that, so it must add its own Enemy if the test needs one.
        /// </summary>
        public Level(EnemyWave[] waves, Action<SceneObject>? template = null, SceneObject? setup = null, int levelPlaying = 1)
        {
            Template = new SceneObject("grunt");
            if (template is null) Template.Add(new Enemy { health = 100, walkSpeed = 2 });
            else template(Template);
            var library = new EnemyTemplateLibrary();
            library.Add("grunt", Template);
            Rig = new EnemyRig(s =>
            {
                Hud = s.Add(new SceneObject("Hud")).Add(new WaveRecorder());
                var a = s.Add(new SceneObject("A") { LocalPosition = new Vector2(8, 0.5f) });
                var b = s.Add(new SceneObject("B") { LocalPosition = new Vector2(10, 2.5f) });
                // The setup is registered before the spawner is added, so the spawner can already
                // find it when it starts.
                if (setup is not null) s.Host.Services.Add(s.Add(setup).Get<GameLevelSetup>()!);
                // A and B are opposite corners of the spawn area, from (8, 0.5) to (10, 2.5).
                Spawner = s.Services.Add(s.Add(new SceneObject("Spawner")).Add(new LevelEnemyManager { spawnPositionA = a, spawnPositionB = b, EnemyWaves = waves, enemyTemplates = library }));
            }, play: false, levelPlaying: levelPlaying);
            // One frame passes before the game starts, and PlayedAt is taken after the start, so
            // Since measures play time alone.
            Rig.Host.Frames(1);
            Rig.Scene.Services.Get<GameManager>().StartGame();
            PlayedAt = Rig.Host.Time;
        }

        public EnemyRig Rig { get; }
        public SceneObject Template { get; }
        public WaveRecorder Hud { get; private set; } = null!;
        public LevelEnemyManager Spawner { get; private set; } = null!;
        public float PlayedAt { get; }
        public float Since => Rig.Host.Time - PlayedAt;
        public bool Won => Rig.Scene.Services.Get<GameManager>().State == GameManager.GameState.Success;

        public void Dispose() => Rig.Dispose();
    }

    /// <summary>
    /// One wave with one group. The wave's wait of 3 and the group's wait of 3 add up, so nothing
    /// appears in the first 6 seconds.
    /// </summary>
    static EnemyWave[] OneGroup(int count = 5, float customHealth = 0, float customSpeed = 0, bool randomSpeed = false, float customAttackDmg = 0) =>
    [
        new EnemyWave
        {
            wait = 3,
            enemySpawns = [new EnemySpawn { wait = 3, enemy = "grunt", numberEnemy = count, rate = 1, customHealth = customHealth, customSpeed = customSpeed, randomSpeed = randomSpeed, customAttackDmg = customAttackDmg }],
        },
    ];

    const float Frame = EnemyTestHost.Frame;

    [Fact]
    public void One_group_of_five_comes_out_from_six_point_one_to_ten_point_five_seconds_and_spawning_ends_at_eleven_point_five()
    {
        // Copies that leave at once let the end of spawning show as the victory half a second later.
        using var level = new Level(OneGroup(), t => t.Add(new LeaveAtOnce()));
        Assert.True(level.Rig.Host.RunUntil(() => level.Won, 15));
        var times = level.Hud.Reports.Select(r => r.Time - level.PlayedAt).ToList();
        // The first copy comes at 3 + 3 + 0.1 = 6.1 seconds and the next ones 1.1 apart, the rate
        // of 1 plus 0.1, so the fifth comes at 6.1 + 4 × 1.1 = 10.5. A frame of slack is allowed,
        // since spawns fall on whole frames.
        Assert.Equal([6.1f, 7.2f, 8.3f, 9.4f, 10.5f], times, new Within(Frame + 1e-3f));
        Assert.Equal([1f, 2f, 3f, 4f, 5f], level.Hud.Reports.Select(r => r.Spawned));
        Assert.All(level.Hud.Reports, r => Assert.Equal(5, r.Total));
        // The last copy at 10.5, one more rate of 1 and the half second before victory make 12.0.
        Assert.Equal(12.0f, level.Since, Frame * 2);
        // Copies that have left the field stay in the list.
        Assert.Equal(5, level.Spawner.listEnemySpawned.Count);
        Assert.All(level.Spawner.listEnemySpawned, e => Assert.Same(level.Spawner.Owner, e.Parent));
    }

    [Fact]
    public void The_level_is_won_half_a_second_after_the_last_enemy_goes_however_long_that_takes()
    {
        using var level = new Level(OneGroup(count: 2));
        // Both copies are out by 7.2 seconds; the rest of the time shows that living enemies hold
        // the victory back.
        level.Rig.Host.Seconds(20);
        Assert.False(level.Won);
        foreach (var enemy in level.Spawner.listEnemySpawned) enemy.SetActive(false);
        // The half second counts from here, when the last enemy is switched off.
        float gone = level.Since;
        Assert.True(level.Rig.Host.RunUntil(() => level.Won, 2));
        Assert.InRange(level.Since - gone, 0.5f - Frame, 0.6f + Frame);
    }

    [Fact]
    public void A_summoned_minion_does_not_hold_the_victory_back()
    {
        using var level = new Level(OneGroup(count: 1));
        level.Rig.Host.Seconds(7);
        // Made through the scene and not by the spawner, so it never enters listEnemySpawned and
        // stays active while the level is won.
        level.Rig.Scene.Instantiate(level.Template, new Vector2(9, 1), 0);
        level.Spawner.listEnemySpawned[0].SetActive(false);
        Assert.True(level.Rig.Host.RunUntil(() => level.Won, 2));
    }

    [Fact]
    public void Without_waves_the_level_is_won_half_a_second_after_it_starts()
    {
        // With no waves there is nothing to wait for but the half second.
        using var level = new Level([]);
        Assert.True(level.Rig.Host.RunUntil(() => level.Won, 2));
        Assert.Equal(0.5f, level.Since, Frame * 2);
    }

    [Fact]
    public void Copies_appear_inside_the_spawn_area_and_are_traced_with_their_bonuses()
    {
        using var level = new Level(OneGroup(customHealth: 0.5f, customSpeed: 0.5f));
        // The fifth copy comes at 10.5 seconds, so all of them are out.
        level.Rig.Host.Seconds(11);
        foreach (var copy in level.Spawner.listEnemySpawned)
        {
            Assert.InRange(copy.Position.X, 8, 10);
            Assert.InRange(copy.Position.Y, 0.5f, 2.5f);
        }
        var lines = level.Rig.Host.Trace("spawn");
        Assert.Equal(5, lines.Count);
        var first = level.Spawner.listEnemySpawned[0];
        // The text is matched as it stands, so the order of the trace's fields matters as well as
        // their values.
        Assert.Contains($"\"id\":{first.Id.ToString(CultureInfo.InvariantCulture)},\"kind\":\"grunt\"", lines[0], StringComparison.Ordinal);
        // A bonus is a share of the template's figure: 100 × 1.5 = 150 health and 2 × 1.5 = 3
        // speed.
        Assert.Contains("\"health\":150,\"walkSpeed\":3", lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_group_raises_health_speed_and_every_attack_of_its_copies()
    {
        using var level = new Level(OneGroup(count: 1, customHealth: 0.5f, customSpeed: 0.5f, customAttackDmg: 1), t =>
        {
            t.Add(new Enemy { health = 100, walkSpeed = 2 });
            t.Add(new EnemyMeleeAttack());
            t.Add(new EnemyRangeAttack());
            t.Add(new EnemyThrowAttack());
        });
        // The single copy appears at 6.1 seconds, so it is there by now.
        level.Rig.Host.Seconds(6.5f);
        var copy = level.Spawner.listEnemySpawned.Single();
        var enemy = copy.Get<Enemy>()!;
        Assert.Equal((150, 3f), (enemy.health, enemy.walkSpeed));
        // The working figures must match the raised ones, or a copy would enter the field with the
        // template's health and pace.
        Assert.Equal((150, 3f), (enemy.currentHealth, enemy.moveSpeed));
        // A bonus of 1 doubles the damage: the melee attack deals 20 without one.
        Assert.Equal(40, copy.Get<EnemyMeleeAttack>()!.dealDamage);
        Assert.Equal(60, copy.Get<EnemyRangeAttack>()!.damage);
        Assert.Equal(60, copy.Get<EnemyThrowAttack>()!.damage);
        // The bonuses go to the copy alone. A changed template would pass them on to every later
        // copy.
        var template = level.Template.Get<Enemy>()!;
        Assert.Equal((100, 2f), (template.health, template.walkSpeed));
    }

    [Theory]
    [InlineData(0.333f, 10, 13)]
    [InlineData(0f, 10, 10)]
    [InlineData(-0.5f, 10, 10)]
    public void Extra_health_is_cut_to_a_whole_number_and_only_a_positive_bonus_counts(float bonus, int health, int expected)
    {
        using var level = new Level(OneGroup(count: 1, customHealth: bonus, customSpeed: bonus, customAttackDmg: bonus), t =>
        {
            t.Add(new Enemy { health = health, walkSpeed = 2 });
            t.Add(new EnemyMeleeAttack());
        });
        level.Rig.Host.Seconds(6.5f);
        var copy = level.Spawner.listEnemySpawned.Single();
        Assert.Equal(expected, copy.Get<Enemy>()!.health);
        // The same bonus was given to speed and damage, so those must be untouched too.
        if (bonus <= 0)
        {
            Assert.Equal(2, copy.Get<Enemy>()!.walkSpeed);
            Assert.Equal(20, copy.Get<EnemyMeleeAttack>()!.dealDamage);
        }
    }

    [Fact]
    public void A_random_speed_bonus_lies_between_nothing_and_the_full_bonus()
    {
        // With no waits and a rate of 0, copies still come about 0.1 seconds apart, so thirty need
        // some 3 seconds of the 4 that follow.
        using var level = new Level([new EnemyWave { wait = 0, enemySpawns = [new EnemySpawn { wait = 0, enemy = "grunt", numberEnemy = 30, rate = 0, customSpeed = 0.5f, randomSpeed = true }] }]);
        level.Rig.Host.Seconds(4);
        var speeds = level.Spawner.listEnemySpawned.Select(e => e.Get<Enemy>()!.walkSpeed).ToList();
        Assert.Equal(30, speeds.Count);
        // The full bonus of 0.5 takes speed 2 to 3, the upper end of the range.
        Assert.All(speeds, s => Assert.InRange(s, 2, 3));
        // Many different speeds show that each copy gets its own roll and not one shared by the
        // group.
        Assert.True(speeds.Distinct().Count() > 20);
    }

    [Fact]
    public void Victory_stops_the_timeline()
    {
        using var level = new Level(OneGroup());
        // At 7 seconds the first copy is out and the second is due at 7.2.
        level.Rig.Host.Seconds(7);
        level.Rig.Scene.Services.Get<GameManager>().Victory();
        // Without the victory, the other four would all have come by 10.5 seconds.
        level.Rig.Host.Seconds(10);
        Assert.Single(level.Spawner.listEnemySpawned);
    }

    [Fact]
    public void The_level_setup_gives_the_waves_of_the_level_being_played()
    {
        var waves = OneGroup(count: 3);
        var setup = new SceneObject("Setup");
        // Level 1 has no waves and the spawner's own group has one enemy, so a total of 3 can come
        // only from the setup's level 2.
        setup.Add(new GameLevelSetup { levelWaves = [new LevelWave { level = 1, Waves = [] }, new LevelWave { level = 2, Waves = waves }] });
        using var level = new Level(OneGroup(count: 1), setup: setup, levelPlaying: 2);
        Assert.Equal(3, level.Spawner.totalEnemy);
        Assert.Same(waves, level.Spawner.EnemyWaves);
        level.Rig.Scene.Host.KeptObjects.Destroy(setup);
        level.Rig.Host.Frames(1);
    }

    /// <summary>Leaves the field on its first frame, as a killed enemy would.</summary>
    sealed class LeaveAtOnce : Behaviour
    {
        protected override void OnFirstFrame() => Owner.SetActive(false);
    }

    /// <summary>
    /// Lets Assert.Equal compare whole lists of times with a tolerance.
    /// </summary>
    sealed class Within(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Near values count as equal and equal values must share a hash, so all of them get the
        /// same one.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
