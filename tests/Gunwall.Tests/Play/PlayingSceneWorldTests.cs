/*
 * Checks how enemies, camera and gunner behave on the real battlefield. Playing starts a level and
 * stops the spawner, Enemy places a chosen kind, and Feet reads the underside of its collider,
 * which the ground checks compare with the surface height. The walking tests gather flags over
 * many frames, because being on the plank, hill or ditch floor is true only for a while. The
 * camera and gunner tests use queued or held pointer input and then compare positions with
 * BattlefieldLayout.
 */
using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Tests.Levels;

namespace Gunwall.Tests.Play;

/// <summary>The battlefield of the real play scene: its ground, its camera and backdrop, and the gunner on the wall.</summary>
public sealed class PlayingSceneWorldTests
{
    /// <summary>
    /// Returns a rig that is already playing; the caller owns it and must dispose of it.
    /// </summary>
    static PlaySceneRig Playing(int level)
    {
        var rig = new PlaySceneRig(level);
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        rig.Built.Spawner.StopAllRoutines();
        return rig;
    }

    static SceneObject Enemy(PlaySceneRig rig, string kind, Vector2 at) =>
        rig.Scene.Instantiate(rig.Built.Spawner.enemyTemplates!.Find(kind)!, at, 0);

    static float Feet(SceneObject enemy) => enemy.Get<BoxCollider>()!.Bounds.Min.Y;

    [Fact]
    public void Enemies_land_on_the_platform_walk_off_it_and_over_the_hill_without_sinking_into_anything()
    {
        using var rig = Playing(level: 5);
        var level = rig.Built.Level!;
        float plank = BattlefieldLayout.GroundY + level.platform!.height;
        float hillTop = BattlefieldLayout.GroundY + level.hill!.height;
        // One walker is dropped half a unit above the plank and the other starts on the ground, so
        // the same run covers walking on the platform and under it.
        var above = Enemy(rig, "walker", new Vector2(6, plank + 0.5f));
        var below = Enemy(rig, "walker", new Vector2(6.5f, BattlefieldLayout.GroundY + 0.05f));
        bool onPlank = false, onHill = false, underPlank = false;
        rig.FramesUntil(() => above.Position.X < BattlefieldLayout.WallFaceX + 1.5f, 60 * 30, () =>
        {
            foreach (var enemy in new[] { above, below })
            {
                float x = enemy.Position.X;
                // SurfaceAt is given the hill and ditch but not the platform, so it is a lower
                // bound that holds for both walkers, even the one on the plank.
                Assert.True(Feet(enemy) >= GroundBuilder.SurfaceAt(x, level.hill, level.ditch) - 0.05f, $"{enemy} sank to {Feet(enemy)} at x {x}");
            }
            // The flag stays true once a single frame matches. With x at 5 and feet 0.03 above the
            // plank it is set; the narrow x range keeps to the part where the plank is expected
            // underfoot.
            onPlank |= above.Position.X is > 4 and < 5.5f && MathF.Abs(Feet(above) - plank) < 0.05f;
            onHill |= above.Position.X is > -0.4f and < 1.4f && MathF.Abs(Feet(above) - hillTop) < 0.05f;
            underPlank |= below.Position.X is > 4 and < 5.5f && MathF.Abs(Feet(below) - BattlefieldLayout.GroundY) < 0.05f;
        });
        Assert.True(onPlank, "the enemy dropped from above never walked on the plank");
        Assert.True(onHill, "the enemy never walked over the hill's top");
        Assert.True(underPlank, "the enemy below the plank did not walk on under it");
    }

    [Fact]
    public void Enemies_walk_down_into_a_ditch_and_climb_out_of_it_towards_the_wall()
    {
        using var rig = Playing(level: 13);
        var ditch = rig.Built.Level!.ditch!;
        float floor = BattlefieldLayout.GroundY - ditch.height;
        // Starts 1.5 units beyond the ditch's right edge, so the walker has to cross the whole
        // ditch on its way to the wall.
        var walker = Enemy(rig, "walker", new Vector2(ditch.right + 1.5f, BattlefieldLayout.GroundY + 0.05f));
        bool inDitch = false;
        rig.FramesUntil(() => walker.Position.X < ditch.left - 0.5f, 60 * 30, () =>
        {
            float x = walker.Position.X;
            Assert.True(Feet(walker) >= GroundBuilder.SurfaceAt(x, null, ditch) - 0.05f, $"the walker sank to {Feet(walker)} at x {x}");
            inDitch |= MathF.Abs(Feet(walker) - floor) < 0.05f;
        });
        Assert.True(inDitch, "the walker never reached the ditch's floor");
        // Having passed the left edge, the feet must be back at ground level, which shows that the
        // walker climbed out.
        Assert.InRange(Feet(walker), BattlefieldLayout.GroundY - 0.05f, BattlefieldLayout.GroundY + 0.05f);
    }

    [Fact]
    public void Dragging_pans_the_camera_no_further_than_its_limits_and_the_field_scrolls_with_the_world()
    {
        using var rig = Playing(level: 1);
        var camera = rig.Built.Camera;
        rig.Input.Press(1100, 400);
        for (int x = 1100; x >= 100; x -= 50) rig.Input.MovePointerTo(x, 400).Wait();
        // Holding still before the release gives the camera time to come to rest at its limit.
        rig.Input.Wait(240).Release();
        rig.Input.RunQueued(rig.Host);
        // The limit applies to the view's edge while the camera's position is its centre, so half
        // the view's width is subtracted.
        float right = BattlefieldLayout.CameraLimitRight - BattlefieldLayout.ViewHalfWidth;
        Assert.Equal(right, camera.Root.Position.X, 2);

        // The field travels exactly with the world; the sky and horizon lag behind it.
        var field = camera.Backdrop.Ground!;
        // The texture offset is a fraction of the picture, so multiplying by its world width gives
        // world units: an offset of 0.25 on a picture 16 units wide is a shift of 4.
        float fieldShift = field.TextureOffset.X * field.Picture!.WorldSize.X;
        Assert.Equal(camera.Root.Position.X, fieldShift, 3);
        var far = camera.Backdrop.Far!;
        // The far layer must move a little, but at most half as far as the camera.
        Assert.InRange(far.TextureOffset.X * far.Picture!.WorldSize.X, 0.01f, camera.Root.Position.X * 0.5f);

        rig.Input.Press(100, 400);
        // This drag covers 1150 pixels against 1000 for the first, so it would overshoot the start
        // if the left limit didn't hold the camera at 0.
        for (int x = 100; x <= 1250; x += 50) rig.Input.MovePointerTo(x, 400).Wait();
        rig.Input.Wait(240).Release();
        rig.Input.RunQueued(rig.Host);
        Assert.Equal(0, camera.Root.Position.X, 2);
    }

    [Fact]
    public void The_gunner_stands_on_the_wall_and_from_the_foot_of_its_track_hits_the_smallest_enemy()
    {
        using var rig = Playing(level: 1);
        var gunner = rig.Built.Game.Player!;
        Assert.Equal(BattlefieldLayout.GunnerTop, gunner.Owner.Position);
        Assert.InRange(gunner.Owner.Position.X, BattlefieldLayout.WallPicture.X, BattlefieldLayout.WallFaceX);

        var minion = Enemy(rig, "minion", new Vector2(0, BattlefieldLayout.GroundY + 0.05f)).Get<Enemy>()!;
        // A frame has to pass before the starting health is read.
        rig.Frames(1);
        int full = minion.currentHealth;
        // Nothing on its line while it stands at the top.
        rig.Frames(30);
        Assert.Equal(full, minion.currentHealth);
        // This is the bottom row of the 720-pixel screen, and the finger stays down, so the gunner
        // slides to the foot of the track and keeps firing.
        rig.Input.Press(640, 719);
        var foot = BattlefieldLayout.GunnerTop + BattlefieldLayout.GunnerTrack;
        rig.FramesUntil(() => Vector2.Distance(foot, gunner.Owner.Position) < 0.01f, 60 * 3);
        // Read again once the gunner is at the foot, so the drop awaited next comes after its
        // arrival and not from the slide down.
        int before = minion.currentHealth;
        rig.FramesUntil(() => minion.currentHealth < before, 60 * 3);
    }
}
