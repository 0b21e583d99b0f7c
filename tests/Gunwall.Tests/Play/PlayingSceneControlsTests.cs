/*
 * Presses the play scene's own buttons through simulated pointer input and checks what they do to
 * enemies, coins, the camera, the gunner and boosts. xUnit makes a new instance for each test, so
 * the constructor gives each one a fresh level-2 rig that is already playing, and Dispose releases
 * it. A test usually places its own enemies with Walker, taps a control, runs frames, then
 * compares lost health or the coin balance with the price read from that control.
 */
using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Boosts;
using Gunwall.Controls;
using Gunwall.Enemies;
using Gunwall.Guns;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Tests.Play;

/// <summary>The gunner's controls of the real play scene, pressed through the pointer as a player presses them.</summary>
public sealed class PlayingSceneControlsTests : IDisposable
{
    readonly PlaySceneRig rig = new(level: 2);

    public PlayingSceneControlsTests()
    {
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        // With the spawner's routines stopped, scheduled enemies don't join the walkers a test
        // places and confuse its damage checks.
        rig.Built.Spawner.StopAllRoutines();
        rig.Progress.Coins = 1000;
    }

    public void Dispose() => rig.Dispose();

    PlayControls Controls => rig.Built.Controls;

    /// <summary>
    /// Starts the walker just above the ground so that it settles onto it. Its health is raised
    /// before the first frame runs, because tests read damage as health minus currentHealth, and is
    /// high enough that a hit of 150 leaves it alive to be measured.
    /// </summary>
    Enemy Walker(float x)
    {
        var enemy = rig.Scene.Instantiate(rig.Built.Spawner.enemyTemplates!.Find("walker")!, new Vector2(x, BattlefieldLayout.GroundY + 0.05f), 0).Get<Enemy>()!;
        enemy.health = 10_000;
        rig.Frames(1);
        return enemy;
    }

    [Fact]
    public void A_rocket_dives_onto_the_ground_line_and_strikes_every_enemy_as_it_lands()
    {
        var near = Walker(-1);
        var far = Walker(6);
        rig.Tap(Controls.RocketButton);
        var rocket = rig.Scene.Roots.Single(o => o.Get<RocketController>() is not null);
        Assert.True(BattlefieldLayout.RocketArea.Contains(rocket.Position));
        var last = rocket.Position;
        // The position is noted while the rocket still exists, so last holds where it was when it
        // landed rather than being read from a destroyed object.
        rig.FramesUntil(() => !SceneObject.Exists(rocket), 60 * 2, () => last = rocket.Position);
        Assert.Equal(BattlefieldLayout.GroundY, last.Y, 0.15f);
        // The walkers start 7 units apart and must both lose exactly 150, so the damage may not
        // fall off with distance from the landing point.
        Assert.Equal((150, 150), (near.health - near.currentHealth, far.health - far.currentHealth));
        Assert.Equal(1000 - Controls.Rocket.price, rig.Progress.Coins);
    }

    [Fact]
    public void A_grenade_thrown_from_the_button_comes_down_among_the_enemies_within_the_guns_reach()
    {
        var walkers = new[] { Walker(-1), Walker(0), Walker(1), Walker(2) };
        rig.Tap(Controls.GrenadeButton);
        rig.Frames(60 * 3);
        Assert.Contains(walkers, w => w.health - w.currentHealth >= 100);
        Assert.Equal(1000 - Controls.Grenade.price, rig.Progress.Coins);
    }

    [Fact]
    public void A_frost_zone_placed_on_the_field_freezes_the_enemy_standing_in_its_area()
    {
        var enemy = Walker(BattlefieldLayout.ZoneCentres[1]);
        var frost = Controls.Zones.Single(z => z.affectType == EffectZoneType.Frozen);
        // The button has to be usable before the tap, so the test waits up to 300 frames for it.
        rig.FramesUntil(() => frost.canUse, 60 * 5);
        rig.Tap(frost.Owner.Get<Button>()!);
        // The tap only opens the choice: the areas all show until a click on the field picks one,
        // after which just one may stay active.
        Assert.All(rig.Built.Zones.affectZoneList, z => Assert.True(z.Owner.ActiveSelf));

        // Beside the enemy, still inside the middle area.
        var at = rig.OnScreen(new Vector2(enemy.Owner.Position.X + 0.8f, BattlefieldLayout.GroundY + 0.4f));
        rig.Input.Click(at.X, at.Y);
        rig.Input.RunQueued(rig.Host);
        rig.Frames(10);
        Assert.Equal(EnemyEffect.Freeze, enemy.enemyEffect);
        // The frost's own hit; the touch also sent the gunner to fire at that height.
        Assert.True(enemy.health - enemy.currentHealth >= 10);
        Assert.Single(rig.Built.Zones.affectZoneList, z => z.Owner.ActiveSelf);
    }

    [Fact]
    public void A_sideways_drag_on_the_field_pans_the_view_and_one_begun_on_a_button_does_not()
    {
        var camera = rig.Built.Camera.Controller;
        var pause = LayoutBox.RectOf(rig.Built.Menu.Hud.PauseButton.Owner).Center;
        // The press begins on the pause button and then travels 600 pixels left over the field.
        // Where the drag began decides who owns it, so the camera target must stay at its starting
        // x.
        rig.Input.Press(pause.X, pause.Y).MovePointerTo(pause.X - 300, 360).MovePointerTo(pause.X - 600, 360).Release();
        rig.Input.RunQueued(rig.Host);
        // Read before the second drag, as both assertions compare against the target left by the
        // first one.
        float afterButton = camera.target.X;

        rig.Input.Press(500, 360).MovePointerTo(400, 360).MovePointerTo(300, 360).Release();
        rig.Input.RunQueued(rig.Host);

        Assert.Equal(camera.beginCamreaPosX, afterButton, 3);
        // Dragging the finger 200 pixels left pulls the field along with it, so the view moves
        // right and the target's x grows.
        Assert.True(camera.target.X > afterButton + 1);
    }

    [Fact]
    public void A_gun_bought_from_the_chooser_is_the_one_on_the_wall_in_its_own_picture()
    {
        var dual = Controls.Guns.Single(g => g.gunParameter.gunType == GunType.DualPistol);
        rig.Frames(1);
        rig.Tap(dual.Owner.Get<Button>()!);
        var gunner = rig.Built.Game.Player!;
        Assert.Equal(GunType.DualPistol, gunner.upgradedCharacterID.gunType);
        Assert.Equal(1000 - dual._price, rig.Progress.Coins);
        Assert.Equal("gunner.dualpistol", gunner.Owner.Get<Runtime.Drawing.SpriteDrawer>()!.Picture!.Name);
        Assert.Equal(BattlefieldLayout.GunnerTop, gunner.Owner.Position);
    }

    [Fact]
    public void A_boost_used_before_a_pause_runs_out_after_it_and_its_panel_closes_by_itself()
    {
        var boosts = Controls.Boosts;
        rig.Tap(Controls.BoostToggle);
        var panel = rig.Scene.FindObject("BoostPanel")!;
        Assert.True(panel.ActiveSelf);
        rig.Tap(boosts.DoubleShotButton!);
        Assert.Equal(ShotCount.Double, boosts.currentShotCount);
        Assert.True(boosts.DoubleShotIcon!.ActiveInScene);
        // These four seconds at 60 frames each are enough for the panel to fold away, but must
        // leave the boost running for the pause check below.
        rig.Frames(60 * 4);
        Assert.False(panel.ActiveSelf);

        // The pause panel hides the HUD; the countdown only waits for the game to go on.
        rig.Tap(rig.Built.Menu.Hud.PauseButton);
        // Thirty seconds of frames pass while paused, and the shot count must still be double
        // afterwards, which shows the countdown doesn't run on paused frames.
        rig.Frames(60 * 30);
        Assert.Equal(ShotCount.Double, boosts.currentShotCount);
        rig.Tap(rig.Scene.FindObject("Resume")!.Get<Button>()!);
        // A full boost time is run after resuming. Part of it was already spent before the pause,
        // so the remainder is sure to be over.
        rig.Frames(60 * boosts.DoubleShotTime);
        Assert.Equal(ShotCount.Single, boosts.currentShotCount);
        Assert.False(boosts.DoubleShotIcon.ActiveSelf);
    }
}
