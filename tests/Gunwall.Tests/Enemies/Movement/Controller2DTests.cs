/*
 * Drives a Controller2D body through small hand-built levels and checks where it stops and which
 * collision flags it reports. World builds the level and the body and runs one frame; Walk then
 * alternates one Move with one frame, and the assertions read the edges and flags that leaves
 * behind. Where a surface must hold, the frames given would carry the body past it, so the final
 * position proves the stop. Every test builds and disposes its own host, so no state passes
 * between them.
 */
using System.Numerics;
using Gunwall.Enemies.Movement;
using Gunwall.Runtime;

namespace Gunwall.Tests.Enemies.Movement;

public sealed class Controller2DTests
{
    /// <summary>
    /// Tolerance for a body resting flush against a surface; the slope checks allow more.
    /// </summary>
    const float Near = 1e-3f;

    /// <summary>
    /// x is the body's left edge and y its bottom. The caller owns the returned host and has to
    /// dispose it.
    /// </summary>
    static (EnemyTestHost host, Controller2D body) World(Action<Scene> level, float x, float y)
    {
        // Filled in by the scene callback, which must have run before the return below.
        Controller2D? body = null;
        var host = new EnemyTestHost(scene =>
        {
            level(scene);
            body = Geometry.Body(scene, x, y);
        });
        host.Frames(1);
        return (host, body!);
    }

    /// <summary>Moves by a displacement per frame, one move per frame, as the walking enemy does.</summary>
    static void Walk(EnemyTestHost host, Controller2D body, float dx, float dy, int frames, float inputY = 0)
    {
        for (int i = 0; i < frames; i++)
        {
            body.Move(new Vector3(dx, dy, 0), new Vector2(0, inputY), false);
            host.Frames(1);
        }
    }

    static void Floor(Scene scene) => Geometry.Block(scene, -10, -1, 40, 1);

    /// <summary>
    /// Fifteen frames at 0.1 would drop the body 1.5 from a height of 1, so it must be stopped at
    /// 0. Then 20 frames at 0.05 carry it exactly 1 to the right, which shows that the downward
    /// push of each frame costs no horizontal speed.
    /// </summary>
    [Fact]
    public void A_falling_body_lands_flush_on_flat_ground_and_walks_on_it()
    {
        var (host, body) = World(Floor, 0, 1);
        using var _ = host;
        Walk(host, body, 0, -0.1f, 15);
        Assert.Equal(0, body.Bottom(), Near);
        Assert.True(body.collisions.below);
        Assert.Equal("Block", body.collisions.hitBelowObj?.Name);

        float startX = body.Left();
        Walk(host, body, 0.05f, -0.02f, 20);
        Assert.Equal(startX + 1, body.Left(), Near);
        Assert.Equal(0, body.Bottom(), Near);
        Assert.True(body.collisions.below);
        Assert.Equal(1, body.collisions.faceDir);
    }

    /// <summary>
    /// Both counts are set after the first frame, so they are corrected again later and not just at
    /// the start. Spacing is the inset height divided by the gaps between rays: two rays leave one
    /// gap, so it equals the whole height of 1 less a skin at either end.
    /// </summary>
    [Fact]
    public void Ray_counts_below_two_are_raised_to_two_and_an_unmoved_body_faces_right()
    {
        var (host, body) = World(Floor, 0, 0);
        using var _ = host;
        Assert.Equal(1, body.collisions.faceDir);
        body.horizontalRayCount = 0;
        body.verticalRayCount = 1;
        Walk(host, body, 0, -0.01f, 2);
        Assert.Equal(2, body.horizontalRayCount);
        Assert.Equal(2, body.verticalRayCount);
        Assert.Equal(1 - 2 * RaycastController.skinWidth, body.horizontalRaySpacing, 1e-5f);
    }

    /// <summary>
    /// The displacement is spent along the slope, not horizontally. Ten frames at 0.05 cover 0.5 of
    /// slope, which at 45 degrees is about 0.354 across and 0.354 up.
    /// </summary>
    [Fact]
    public void A_45_degree_slope_is_walked_up_at_the_walking_speed_along_it()
    {
        var (host, body) = World(s => { Floor(s); Geometry.RampUpRight(s, 2, 0, 45, 3); }, 0, 0);
        using var _ = host;
        Walk(host, body, 0.05f, -0.02f, 60);
        Assert.True(body.collisions.climbingSlope);
        Assert.Equal(45, body.collisions.slopeAngle, 0.01f);
        // The ramp starts at x = 2 and rises one unit per unit, so the height equals the distance
        // of the right edge past 2.
        Assert.True(body.collisions.below);
        // The leading bottom corner rides on the slope.
        Assert.Equal(body.Right() - 2, body.Bottom(), 0.02f);
        float before = body.Left();
        float rise = body.Bottom();
        Walk(host, body, 0.05f, -0.02f, 10);
        Assert.Equal(0.5f * MathF.Cos(MathF.PI / 4), body.Left() - before, 0.01f);
        Assert.Equal(0.5f * MathF.Sin(MathF.PI / 4), body.Bottom() - rise, 0.01f);
    }

    /// <summary>
    /// The two angles sit on either side of the limit, so a change to the limit or to the rounding
    /// of the measured angle shows up here.
    /// </summary>
    [Theory]
    [InlineData(80, true)]
    [InlineData(81, false)]
    public void The_steepest_slope_walked_up_is_80_degrees(float degrees, bool climbs)
    {
        var (host, body) = World(s => { Floor(s); Geometry.RampUpRight(s, 2, 0, degrees, 3); }, 1, 0);
        using var _ = host;
        Walk(host, body, 0.05f, -0.02f, 60);
        if (climbs)
        {
            Assert.True(body.Bottom() > 0.5f, $"climbed to {body.Bottom()}");
            Assert.True(body.collisions.climbingSlope);
        }
        else
        {
            // Stopped at the foot of the ramp, a skin above the floor.
            Assert.Equal(2, body.Right(), 0.005f);
            Assert.Equal(0, body.Bottom(), Near);
            // The right flag is set by a slope too steep to climb, but isWall stays false, unlike
            // at the upright block in the wall test.
            Assert.True(body.collisions.right);
            Assert.False(body.isWall);
        }
    }

    /// <summary>
    /// The second walk has no horizontal displacement, so the contact must be found from the side
    /// the body last moved towards. Losing it there would make a standing enemy forget the wall it
    /// is pressed against.
    /// </summary>
    [Fact]
    public void A_wall_stops_the_body_and_is_still_reported_while_it_stands_still()
    {
        var (host, body) = World(s => { Floor(s); Geometry.Block(s, 3, 0, 1, 4); }, 1, 0);
        using var _ = host;
        Walk(host, body, 0.1f, -0.02f, 30);
        Assert.Equal(3, body.Right(), Near);
        Assert.True(body.collisions.right);
        Assert.True(body.isWall);

        Walk(host, body, 0, -0.02f, 3);
        Assert.True(body.collisions.right);
        Assert.Equal(3, body.Right(), Near);
    }

    /// <summary>
    /// The body is 1 high, so 20 frames at 0.1 would bring its top to 3 without the ceiling at 2.5.
    /// Moving up must report only the ceiling, hence the empty object below.
    /// </summary>
    [Fact]
    public void A_ceiling_stops_a_rising_body()
    {
        var (host, body) = World(s => { Floor(s); Geometry.Block(s, -2, 2.5f, 4, 1); }, 0, 0);
        using var _ = host;
        Walk(host, body, 0, 0.1f, 20);
        Assert.Equal(2.5f, body.Top(), Near);
        Assert.True(body.collisions.above);
        Assert.False(body.collisions.below);
        Assert.Equal("Block", body.collisions.hitAboveObj?.Name);
        Assert.Null(body.collisions.hitBelowObj);
    }

    /// <summary>
    /// The platform spans 2 to 2.2. Going up, the body must clear its top; coming down, 3 units of
    /// travel would take it well below, so resting at 2.2 means the platform held.
    /// </summary>
    [Fact]
    public void A_one_way_platform_is_passed_from_below_and_stood_on_from_above()
    {
        var (host, body) = World(s => { Floor(s); Geometry.Block(s, -2, 2, 4, 0.2f, "Through"); }, 0, 0);
        using var _ = host;
        Walk(host, body, 0, 0.2f, 20);
        Assert.True(body.Bottom() > 2.2f);
        Walk(host, body, 0, -0.1f, 30);
        Assert.Equal(2.2f, body.Bottom(), Near);
        Assert.True(body.collisions.below);
    }

    [Fact]
    public void Asking_to_drop_falls_through_every_one_way_platform_for_a_fifth_of_a_second()
    {
        var (host, body) = World(s =>
        {
            Floor(s);
            Geometry.Block(s, -2, 2, 4, 0.2f, "Through");
            Geometry.Block(s, -2, 4, 4, 0.2f, "Through");
        }, 0, 4.2f);
        using var _ = host;
        Walk(host, body, 0, -0.1f, 3);
        Assert.Equal(4.2f, body.Bottom(), Near);

        // Down input is given for this one move only; the drop has to outlast it.
        Walk(host, body, 0, -0.5f, 1, inputY: -1);
        Assert.True(body.collisions.fallingThroughPlatform);
        // Four more frames at 0.5 a frame carry it past the lower platform inside the 0.2 s, onto the floor.
        Walk(host, body, 0, -0.5f, 8);
        Assert.Equal(0, body.Bottom(), Near);
        Assert.True(body.collisions.below);
        // No Move is made in this time, so the flag must clear with the host's clock and not wait
        // for the next move.
        host.Seconds(0.2f);
        Assert.False(body.collisions.fallingThroughPlatform);
    }

    /// <summary>
    /// In all, 82 frames at 0.05 would lower the body from 4.2 to 0.1, so a rest at 1.2 shows that
    /// the lower platform stopped it.
    /// </summary>
    [Fact]
    public void The_drop_ends_after_a_fifth_of_a_second_so_a_later_platform_holds_again()
    {
        var (host, body) = World(s =>
        {
            Floor(s);
            Geometry.Block(s, -2, 1, 4, 0.2f, "Through");
            Geometry.Block(s, -2, 4, 4, 0.2f, "Through");
        }, 0, 4.2f);
        using var _ = host;
        Walk(host, body, 0, -0.05f, 2, inputY: -1);
        // 0.05 a frame for 0.2 s covers 0.6 only; the lower platform is met after the drop has ended.
        Walk(host, body, 0, -0.05f, 80);
        Assert.Equal(1.2f, body.Bottom(), Near);
    }

    /// <summary>
    /// The block begins at 0.3, inside the body from the start. Covering the full 10 x 0.05 = 0.5
    /// shows that the overlap neither blocks the body nor pushes it out.
    /// </summary>
    [Fact]
    public void A_ray_that_starts_inside_a_surface_is_ignored()
    {
        var (host, body) = World(s => { Floor(s); Geometry.Block(s, 0.3f, 0, 1, 2); }, 0, 0);
        using var _ = host;
        Walk(host, body, 0.05f, -0.02f, 10);
        Assert.Equal(0.5f, body.Left(), Near);
    }

    /// <summary>
    /// The floor is 3 units below, so the flag can only come from the standingOnPlatform argument.
    /// It is read straight after the move, without a frame between.
    /// </summary>
    [Fact]
    public void Standing_on_a_platform_reports_ground_even_in_mid_air()
    {
        var (host, body) = World(Floor, 0, 3);
        using var _ = host;
        body.Move(new Vector3(0, -0.01f, 0), Vector2.Zero, standingOnPlatform: true);
        Assert.True(body.collisions.below);
    }

    /// <summary>
    /// The body ends beyond the block's far side at 2.5, and the block must not be reported as a
    /// contact either.
    /// </summary>
    [Fact]
    public void Without_physics_the_body_passes_walls()
    {
        var (host, body) = World(s => { Floor(s); Geometry.Block(s, 2, 0, 0.5f, 3); }, 1, 0);
        using var _ = host;
        body.HandlePhysic = false;
        Walk(host, body, 0.1f, 0, 30);
        Assert.True(body.Left() > 2.5f);
        Assert.False(body.collisions.right);
    }

    [Fact]
    public void Without_physics_a_downward_move_still_follows_a_slope_down()
    {
        var (host, body) = World(s => { Floor(s); Geometry.RampDownRight(s, -3, 3, 45, 3); }, -3.2f, 3);
        using var _ = host;
        body.HandlePhysic = false;
        // The flag is gathered over all frames because it need not be set in each one.
        bool descended = false;
        for (int i = 0; i < 30; i++)
        {
            Walk(host, body, 0.05f, -0.02f, 1);
            descended |= body.collisions.descendingSlope;
        }
        // Past the top of the ramp at (-3, 3), the drop equals the distance travelled by the left
        // edge inset by 0.015. With Left at -2.015 that is 1, so Bottom should be 2.
        Assert.True(descended);
        // With no vertical pass it dips in and out of the slope, but keeps to it instead of sinking at the falling speed.
        Assert.Equal(-3 - (body.Left() + 0.015f), body.Bottom() - 3, 0.05f);
    }

    /// <summary>
    /// A move of any size decides the side probed, even against the facing: 0.001 to the right
    /// while facing left finds the drop. The facing counts only when dx is 0.
    /// </summary>
    [Theory]
    [InlineData(0f, true, false)]
    [InlineData(0f, false, true)]
    [InlineData(0.001f, false, false)]
    [InlineData(-0.001f, true, true)]
    public void The_ground_probe_looks_ahead_of_the_move_or_of_the_facing_when_standing(float dx, bool facingRight, bool groundAhead)
    {
        // The ground ends under the body: its left corner is over ground, its right one over the drop.
        var (host, body) = World(s => Geometry.Block(s, -10, -1, 10.3f, 1), -0.1f, 0);
        using var _ = host;
        body.Move(new Vector3(dx, -0.01f, 0), false, facingRight);
        Assert.Equal(groundAhead, body.collisions.isGrounedAhead);
    }

    /// <summary>
    /// The flags follow gravity, not the screen: the surface overhead sets below and the floor sets
    /// above. A "Through" block that lets a rising body pass under normal gravity stops it here,
    /// with its top at 1.5.
    /// </summary>
    [Fact]
    public void Under_inverse_gravity_a_ceiling_is_ground_and_one_way_platforms_are_passed_going_down()
    {
        var (host, body) = World(s => { Floor(s); Geometry.Block(s, -2, 1.5f, 4, 0.2f, "Through"); }, 0, 0);
        using var _ = host;
        body.inverseGravity = true;
        Walk(host, body, 0, 0.1f, 20);
        Assert.Equal(1.5f, body.Top(), Near);
        Assert.True(body.collisions.below);
        Assert.False(body.collisions.above);

        Walk(host, body, 0, -0.1f, 30);
        Assert.Equal(0, body.Bottom(), Near);
        Assert.True(body.collisions.above);
        Assert.False(body.collisions.below);
    }

    /// <summary>
    /// The body starts on a level block that meets the top of the ramp, so the walk also covers the
    /// edge between them, where a body moving straight on would leave the ground.
    /// </summary>
    [Fact]
    public void Walking_down_a_slope_keeps_the_body_on_it()
    {
        var (host, body) = World(s =>
        {
            Floor(s);
            Geometry.Block(s, -6, 0, 3, 3);
            Geometry.RampDownRight(s, -3, 3, 45, 3);
        }, -4, 3);
        using var _ = host;
        bool descended = false;
        for (int i = 0; i < 60; i++)
        {
            // One frame at a time, so that losing the ground for a single frame fails the test.
            Walk(host, body, 0.05f, -0.02f, 1);
            Assert.True(body.collisions.below, $"lost the ground after {i + 1} frames at {body.Bottom()}");
            descended |= body.collisions.descendingSlope;
        }
        Assert.True(descended);
        Assert.Equal(-3 - (body.Left() + 0.015f), body.Bottom() - 3, 0.02f);
    }
}
