/*
 * Plays level one from the start panel to its two possible endings, once with a held finger that
 * wins and once untouched so that the wall falls. Each test waits for a game state or panel
 * instead of a fixed frame, and during the fight runs AssertEnemiesKeepToTheField as the frames
 * pass. At the end the panels, stored progress and trace are compared with the report that
 * PlayReport fills from the same scene.
 */
using System.Numerics;
using Gunwall.App;
using Gunwall.Battlefield;
using Gunwall.Controls;
using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Physics;
using Gunwall.Tests.Levels;

namespace Gunwall.Tests.Play;

/// <summary>Whole levels in the real play scene, played through the real input path from the start panel to the result.</summary>
public sealed class PlayingSceneEndToEndTests
{
    /// <summary>Enemies stand on the ground and stop at the wall, whatever else happens in the frame.</summary>
    static void AssertEnemiesKeepToTheField(PlaySceneRig rig)
    {
        foreach (var enemy in rig.Scene.FindAll<Enemy>())
        {
            var body = enemy.Owner.Get<BoxCollider>()!.Bounds;
            // Enemies come from the right, so the left edge of the collider is the one that meets
            // the wall. The 0.05 allows for slight overlap in contact.
            Assert.True(body.Min.X >= BattlefieldLayout.WallFaceX - 0.05f, $"{enemy.Owner.Name} at {body.Min.X} is inside the wall");
            // The ground height is taken at the enemy's own x, since a hill or ditch changes it; a
            // level without them passes null.
            float ground = GroundBuilder.SurfaceAt(enemy.Owner.Position.X, rig.Built.Level?.hill, rig.Built.Level?.ditch);
            Assert.True(body.Min.Y >= ground - 0.05f, $"{enemy.Owner.Name} at {body.Min} is under the ground ({ground})");
        }
    }

    [Fact]
    public void Level_one_is_won_by_the_real_gunner_and_the_victory_panel_awards_stars()
    {
        using var rig = new PlaySceneRig(level: 1);
        var menu = rig.Built.Menu;
        rig.Frames(1);
        Assert.True(menu.StartPanel.ActiveSelf);
        Assert.Equal(GameManager.GameState.Menu, rig.Built.Game.State);
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        Assert.False(menu.StartPanel.ActiveSelf);
        Assert.True(menu.Hud.Root.ActiveSelf);

        // A finger held on the field at a walker's chest: the gunner slides there and fires by itself.
        var aim = rig.OnScreen(new Vector2(0, BattlefieldLayout.GroundY + 0.6f));
        // No release follows, so the finger stays down and the gunner keeps firing for the whole
        // level.
        rig.Input.Press(aim.X, aim.Y);
        rig.FramesUntil(() => rig.Built.Game.State != GameManager.GameState.Playing, 60 * 150, () => AssertEnemiesKeepToTheField(rig));
        Assert.Equal(GameManager.GameState.Success, rig.Built.Game.State);
        // Success is reached before the stars are awarded, so the test waits for their trace entry
        // before looking at the panel and progress.
        rig.FramesUntil(() => rig.Trace("stars").Count > 0, 60 * 6);

        Assert.True(menu.VictoryPanel.ActiveSelf);
        // The stars are stored as the panel opens and then shown one after the other.
        rig.FramesUntil(() => menu.Victory.Star1!.ActiveSelf, 60);
        Assert.Equal(1, rig.Progress.LevelPass);
        Assert.Contains("\"level\":1", rig.Trace("stars")[0]);
        Assert.Contains(rig.Trace("panel"), l => l.Contains("\"victory\""));
        var report = new RunReport();
        PlayReport.Fill(report, rig.Scene);
        Assert.Equal("victory", report.Extra["result"]);
        Assert.InRange((int)report.Extra["stars"]!, 1, 3);
        var enemies = (Dictionary<string, object>)report.Extra["enemies"]!;
        // The three counts must agree: ten enemies planned, ten spawned and ten killed, so none
        // was skipped or left over.
        Assert.Equal((10, 10, 10), ((int)enemies["total"], (int)enemies["spawned"], (int)enemies["killed"]));
    }

    [Fact]
    public void Left_alone_at_double_speed_the_wall_falls_and_the_failure_panel_shows_at_normal_speed()
    {
        using var rig = new PlaySceneRig(level: 1);
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        rig.Tap(rig.Built.Controls.SpeedButton);
        Assert.Equal(2, rig.Host.Time.TimeScale);

        // The frame limit allows for a long siege, as nobody aims at the enemies here.
        rig.FramesUntil(() => rig.Built.Menu.FailPanel.ActiveSelf, 60 * 120, () => AssertEnemiesKeepToTheField(rig));
        Assert.Equal(GameManager.GameState.GameOver, rig.Built.Game.State);
        // The speed button set the time scale to 2, so a value of 1 here means that ending the
        // level has put it back.
        Assert.Equal(1, rig.Host.Time.TimeScale);
        // The last hit can take more health than was left, so the value may be below zero.
        Assert.True(rig.Built.Fortress.currentHealth <= 0);
        var report = new RunReport();
        PlayReport.Fill(report, rig.Scene);
        Assert.Equal("gameover", report.Extra["result"]);
        Assert.Equal(0, report.Extra["stars"]);
    }
}
