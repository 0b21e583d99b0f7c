/*
 * Checks the fortress wall's health, pictures, shake and stored upgrade step in a small running
 * scene. Each test builds a WallRig, which can seed the stored step and buy upgrades before the
 * wall joins the scene, then strikes with Hit and moves time on through the host. Results are read
 * back from the wall itself, the values the health bar recorder collected, the name of the drawn
 * picture, the damage labels and the stored preferences. The rig owns the scene's host, so each
 * test disposes it.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Fortress;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Enemies;
using Gunwall.Weapons;

namespace Gunwall.Tests.Fortress;

public sealed class WallTests
{
    /// <summary>
    /// The pictures are identical white squares, so a test can tell one from another only by name,
    /// which is what WallRig.Shown returns.
    /// </summary>
    static readonly Atlas Pictures = BuildPictures();

    static Atlas BuildPictures()
    {
        var builder = new AtlasBuilder();
        foreach (var name in new[] { "a0", "a1", "a2", "a3", "b0", "b1" }) builder.Add(name, 2, 2, c => c.Clear(Color.White));
        return builder.Build();
    }

    sealed class HealthBarRecorder : Behaviour, IFortressHealthView
    {
        public List<(float Current, float Max)> Shown { get; } = [];

        public void UpdateHealthbar(float currentHealth, float maxHealth) => Shown.Add((currentHealth, maxHealth));
    }

    sealed class WallRig : IDisposable
    {
        /// <summary>
        /// Without steps the wall has three, worth 500, 800 and 1200 health. The bought argument
        /// counts real calls to Upgrade, while storedStep writes the preference directly and so can
        /// hold a value that buying would not reach.
        /// </summary>
        public WallRig(int bought = 0, int[]? steps = null, bool shakeX = false, int? storedStep = null)
        {
            int[] healths = steps ?? [500, 800, 1200];
            Rig = new EnemyRig(s =>
            {
                // The stored step goes in before the upgrades and the wall exist, so both start
                // from it.
                if (storedStep is { } stored) s.Host.Prefs.SetInt("UpgradeWall", stored);
                Upgrades = s.Add(new SceneObject("Upgrades")).Add(new UpgradeWall { UpgradeSteps = [.. healths.Select(h => new UpgradeWallStep { price = 100, health = h })] });
                Bar = s.Add(new SceneObject("Hud")).Add(new HealthBarRecorder());
                var obj = new SceneObject("Fortress") { Layer = GameLayers.Fortress, LocalPosition = new Vector2(-3, 2) };
                Drawer = obj.Add(new SpriteDrawer());
                // The first look has four pictures and the second two, while the default upgrades
                // have three steps. Step 2 therefore has no look of its own, and the starting test
                // expects it to show b0.
                Fortress = obj.Add(new Wall
                {
                    upgradeWallParameter = Upgrades,
                    fortrestLevels =
                    [
                        new WallLevel { wallStateSprites = [.. new[] { "a0", "a1", "a2", "a3" }.Select(Pictures.Get)] },
                        new WallLevel { wallStateSprites = [Pictures.Get("b0"), Pictures.Get("b1")] },
                    ],
                    fortrestSprite = Drawer,
                    shakeX = shakeX,
                });
                // Upgrades are bought before the fortress enters the scene, so the wall starts
                // with the bought health: one purchase gives 800, not 500 raised later.
                for (int i = 0; i < bought; i++) Upgrades.Upgrade();
                s.Add(obj);
            });
        }

        public EnemyRig Rig { get; }
        public UpgradeWall Upgrades { get; private set; } = null!;
        public HealthBarRecorder Bar { get; private set; } = null!;
        public SpriteDrawer Drawer { get; private set; } = null!;
        public Wall Fortress { get; private set; } = null!;

        public string Shown => Drawer.Picture!.Name;

        /// <summary>
        /// The head hit and the certain freeze are passed on purpose: the tests expect exactly the
        /// plain damage to come off, so neither may change the result.
        /// </summary>
        public void Hit(float damage) => Fortress.TakeDamage(damage, Vector2.One, Vector2.Zero, null, BodyPart.Head, new WeaponEffect { effectType = WeaponEffectKind.Freeze, freezeChance = 1 }, WeaponEffectKind.None);

        public void Dispose() => Rig.Dispose();
    }

    [Theory]
    [InlineData(0, 500, "a0")]
    [InlineData(1, 800, "b0")]
    [InlineData(2, 1200, "b0")]
    public void The_wall_starts_at_the_health_of_the_bought_step_with_its_look(int bought, float health, string look)
    {
        using var wall = new WallRig(bought);
        Assert.Equal((health, health), (wall.Fortress.maxHealth, wall.Fortress.currentHealth));
        // The first recorded pair comes from the wall's own start, before any hit, so the bar is
        // full at once.
        Assert.Equal((health, health), wall.Bar.Shown[0]);
        Assert.Equal(look, wall.Shown);
    }

    [Fact]
    public void A_hit_takes_its_exact_damage_and_shows_it_cut_to_a_whole_number_in_yellow()
    {
        using var wall = new WallRig();
        wall.Hit(12.7f);
        Assert.Equal(487.3f, wall.Fortress.currentHealth, 1e-3f);
        // The label cuts 12.7 down to 12 where rounding would give 13, yet the health still loses
        // the full 12.7.
        Assert.Equal([("12", Color.FromFloats(1, 0.92156863f, 0.01568628f))], wall.Rig.Labels());
        Assert.Equal(487.3f, wall.Bar.Shown[^1].Current, 1e-3f);
        Assert.Equal(500, wall.Bar.Shown[^1].Max);
        Assert.Single(wall.Rig.Host.Trace("hit"), l => l.Contains("\"target\":\"fortress\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// With 900 health and four pictures, the first three cover a third each and the last is kept
    /// for a fallen wall: 600 is still a0, 599 is a1, 299 is a2 and only 0 gives a3.
    /// </summary>
    [Theory]
    [InlineData(600, "a0")]
    [InlineData(599, "a1")]
    [InlineData(300, "a1")]
    [InlineData(299, "a2")]
    [InlineData(1, "a2")]
    [InlineData(0, "a3")]
    public void The_wall_crumbles_through_its_pictures_as_its_health_falls(float left, string picture)
    {
        using var wall = new WallRig(steps: [900]);
        wall.Hit(900 - left);
        Assert.Equal(picture, wall.Shown);
        Assert.Equal(left <= 0 ? GameManager.GameState.GameOver : GameManager.GameState.Playing, wall.Rig.Scene.Services.Get<GameManager>().State);
    }

    [Fact]
    public void A_new_hit_restarts_the_shake_which_ends_with_the_wall_at_rest()
    {
        using var wall = new WallRig(shakeX: true);
        var rest = wall.Fortress.Owner.Position;
        // The second hit lands 0.1 seconds after the first. At 0.35 seconds the wall must still be
        // off its rest, only 0.25 after the second hit, and at 0.45 it must be back exactly. A
        // shake timed from the first hit alone would not fit both checks.
        wall.Hit(1);
        wall.Rig.Host.Seconds(0.1f);
        wall.Hit(1);
        wall.Rig.Host.Seconds(0.25f);
        Assert.NotEqual(rest.X, wall.Fortress.Owner.Position.X);
        Assert.Equal(rest.Y, wall.Fortress.Owner.Position.Y);
        Assert.InRange(MathF.Abs(wall.Fortress.Owner.Position.X - rest.X), 0, 0.5f);
        wall.Rig.Host.Seconds(0.1f);
        Assert.Equal(rest, wall.Fortress.Owner.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_during_a_shake_shakes_as_long_as_a_first_hit_wherever_in_the_frame_it_lands(bool lateInFrame)
    {
        using var wall = new WallRig(shakeX: true);
        var striker = wall.Rig.Scene.Add(new SceneObject("Striker")).Add(new Striker { late = lateInFrame });
        wall.Hit(1);
        // An undisturbed shake is measured first, and its frame count is the yardstick for the
        // interrupted one.
        int first = FramesUntilCalm(wall);
        wall.Hit(1);
        wall.Rig.Host.Frames(6);
        // The hit is armed six frames into a new shake and lands inside the next frame, either
        // before or after routines resume. Counting begins once that frame is over, just as it
        // began after the first hit.
        striker.strike = () => wall.Hit(1);
        wall.Rig.Host.Frames(1);
        // A cleared field proves the armed hit really ran, so the count below does not measure the
        // old shake.
        Assert.Null(striker.strike);
        Assert.Equal(first, FramesUntilCalm(wall));
        Assert.Equal(wall.Fortress.startingPos, wall.Fortress.Owner.Position);
    }

    static int FramesUntilCalm(WallRig wall)
    {
        int frames = 0;
        // Needs at least one earlier hit, since the routine is null until then. The loop ends only
        // when the shake stops, and a shake already over gives 0.
        while (wall.Fortress.ShakeCoDo!.IsRunning)
        {
            wall.Rig.Host.Frames(1);
            frames++;
        }
        return frames;
    }

    /// <summary>Hits from inside a frame: in the frame step, before routines resume, or in the late step, after.</summary>
    sealed class Striker : Behaviour
    {
        public bool late;
        public Action? strike;

        protected override void OnFrame()
        {
            if (!late) Strike();
        }

        protected override void OnLateFrame()
        {
            if (late) Strike();
        }

        void Strike()
        {
            var hit = strike;
            // Cleared before the call, so one armed hit strikes once and the action could arm
            // another without losing it.
            strike = null;
            hit?.Invoke();
        }
    }

    [Fact]
    public void A_hit_of_nothing_still_shows_reports_and_shakes()
    {
        using var wall = new WallRig(shakeX: true);
        wall.Hit(0);
        Assert.Equal(["0"], wall.Rig.LabelTexts());
        // One update comes from the start and one from the hit, even though the health did not
        // change.
        Assert.Equal(2, wall.Bar.Shown.Count);
        Assert.Equal("a0", wall.Shown);
        Assert.NotNull(wall.Fortress.ShakeCoDo);
        Assert.True(wall.Fortress.ShakeCoDo!.IsRunning);
    }

    [Fact]
    public void A_fallen_wall_keeps_losing_health_but_no_longer_shakes()
    {
        using var wall = new WallRig(shakeX: true);
        wall.Hit(400);
        // Lets the first shake run out, so a routine still running at the end could only come from
        // the two later hits.
        wall.Rig.Host.Seconds(0.5f);
        wall.Hit(200);
        wall.Hit(5);
        // 500 - 400 - 200 - 5 = -105: health is not held at zero, and hits after the fall still
        // count.
        Assert.Equal(-105, wall.Fortress.currentHealth);
        Assert.False(wall.Fortress.ShakeCoDo!.IsRunning);
        Assert.Equal("a3", wall.Shown);
        Assert.Equal(GameManager.GameState.GameOver, wall.Rig.Scene.Services.Get<GameManager>().State);
    }

    [Fact]
    public void A_stored_step_beyond_the_steps_blocks_upgrades_and_shows_the_first_look()
    {
        using var wall = new WallRig(storedStep: 9);
        Assert.Equal("a0", wall.Shown);
        // Step 9 lies far past the three steps and reads as -1, and Upgrade then leaves the stored
        // 9 alone. A stored 3, equal to the number of steps, is still read as 3.
        Assert.Equal(-1, wall.Upgrades.CurrentUpgrade);
        wall.Upgrades.Upgrade();
        Assert.Equal(9, wall.Rig.Host.Prefs.GetInt("UpgradeWall"));
        wall.Rig.Host.Prefs.SetInt("UpgradeWall", 3);
        Assert.Equal(3, wall.Upgrades.CurrentUpgrade);
    }

    /// <summary>
    /// Step 2 is the last one, 3 is just past it and -3 lies below the first; none has a next step
    /// to buy.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(-3)]
    public void Upgrading_without_a_next_step_leaves_the_stored_wall_as_it_is(int storedStep)
    {
        using var wall = new WallRig(storedStep: storedStep);
        // A known health is stored first, so an upgrade that wrote a health without moving the
        // step would show up.
        wall.Rig.Host.Prefs.SetInt("UpgradeWallHealth", 1200);
        wall.Upgrades.Upgrade();
        Assert.Equal(storedStep, wall.Rig.Host.Prefs.GetInt("UpgradeWall"));
        Assert.Equal(1200, wall.Upgrades.UpgradeWallHealth);
    }
}
