/*
 * Checks when the gunner fires, how many bullets that costs and where the bullets land. Each test
 * calls Arm to build a rig with a single pistol, adds targets and starts the game. Play itself
 * runs a frame in which the gun can already shoot, so shot counts include that frame. Shots are
 * counted from the clip, while hits are read from the target and come a frame later, so the two
 * numbers can differ by one shot.
 */
using System.Numerics;
using Gunwall.Guns;
using Gunwall.Player;

namespace Gunwall.Tests.Player;

public sealed class PlayerControllerShootingTests : IDisposable
{
    /// <summary>
    /// Null until Arm runs; every test must call Arm first, since Dispose uses the rig as well.
    /// </summary>
    GunnerRig rig = null!;

    PlayerController Arm(Action<GunContent>? tune = null, double frameSeconds = 1.0 / 60.0)
    {
        var pistol = GunnerRig.Gun(GunType.Pistol);
        // A clip of 100 keeps reloads out of the way and makes the shots fired 100 minus the clip.
        // The tune callback runs afterwards, so a test can still set a smaller clip.
        pistol.maxBulletClip = 100;
        tune?.Invoke(pistol);
        rig = new GunnerRig([pistol], frameSeconds: frameSeconds);
        return rig.InHand;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void With_nothing_on_the_line_no_bullet_is_used()
    {
        var gun = Arm();
        // This target covers heights 2.5 to 3.5, away from the line of fire near 0.25.
        rig.AddTarget(new Vector2(4, 3), new Vector2(1, 1));
        rig.Play();

        rig.Host.Seconds(2);

        Assert.Equal(100, gun.currentBulletInClip);
        Assert.Empty(rig.Host.Trace("shot"));
    }

    [Fact]
    public void A_target_beyond_the_detection_range_is_not_shot_at_but_bullets_at_a_nearer_one_reach_it()
    {
        Arm(g => g.accuracy = 0.5f);
        var far = rig.AddTarget(new Vector2(10, 0), new Vector2(1, 10));
        rig.Play();
        rig.Host.Seconds(1);
        int hitsWhileAlone = far.Hits.Count;

        // Only 0.02 high and centred on the line at 0.25, this target sets off the gun but is
        // missed by bullets spread with accuracy 0.5. They fly on and hit the far target, which
        // shows that bullets reach further than detection.
        var near = rig.AddTarget(new Vector2(5, 0.25f), new Vector2(0.2f, 0.02f));
        rig.Host.Seconds(1);

        Assert.Equal(0, hitsWhileAlone);
        Assert.Empty(near.Hits);
        Assert.True(far.Hits.Count >= 3, $"far target took {far.Hits.Count} hits");
    }

    [Theory]
    [InlineData(0f, 8.2f, true)]
    [InlineData(1f, 8.2f, true)]
    [InlineData(0f, 8.7f, false)]
    [InlineData(1f, 8.7f, false)]
    public void The_far_end_of_the_detection_line_stays_put_along_the_slanted_track(float trackPercent, float targetLeftEdge, bool detected)
    {
        // The track end lies one unit to the left of its start, yet a left edge at 8.2 is detected
        // and one at 8.7 is not from either end. The far end of the line therefore does not shift
        // with the gun.
        var gun = Arm();
        gun.movePercent = gun.targetPercent = trackPercent;
        gun.ForceMoveToNewPosition();
        rig.AddTarget(new Vector2(targetLeftEdge + 0.5f, 0), new Vector2(1, 20));
        rig.Play();

        rig.Host.Frames(3);

        Assert.Equal(detected, gun.currentBulletInClip < 100);
    }

    [Theory]
    [InlineData(1f, 16)]
    [InlineData(2f, 32)]
    public void The_rate_counts_game_time_so_double_speed_doubles_the_shots_per_real_second(float timeScale, int shotsIn4RealSeconds)
    {
        // A frame of 1/64 second has an exact binary form, so 256 frames add up to 4 seconds
        // without rounding. Sixteen shots mean one every 0.25 seconds of game time, and double
        // speed gives 32.
        var gun = Arm(frameSeconds: 1.0 / 64.0);
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Host.Host.Time.TimeScale = timeScale;
        rig.Manager.StartGame();

        rig.Host.Frames(256);

        Assert.Equal(shotsIn4RealSeconds, 100 - gun.currentBulletInClip);
    }

    [Fact]
    public void A_gun_faster_than_the_frames_fires_at_most_once_a_frame()
    {
        var gun = Arm(g => g.rate = 0.001f);
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Play();

        rig.Host.Frames(10);

        // Ten frames plus the one run by Play give 11 shots. Catching up on a rate of 0.001 would
        // instead fire about 16 times in each frame of 1/60 second.
        Assert.Equal(11, 100 - gun.currentBulletInClip);
    }

    [Fact]
    public void A_gun_firing_every_frame_sends_each_shots_bullet_in_the_frame_after_it()
    {
        var gun = Arm(g => g.rate = 0.001f);
        var target = rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Play();

        rig.Host.Frames(10);

        Assert.Equal(89, gun.currentBulletInClip);
        // Eleven shots have left the clip but only 10 have hit, because the bullet of the last
        // shot is cast in the next frame.
        Assert.Equal(10, target.Hits.Count);
    }

    [Fact]
    public void A_spread_shot_uses_one_bullet_and_casts_a_ray_with_its_own_spread_per_pellet()
    {
        // A rate of 10 allows a single shot in this test, so the five hits are the pellets of one
        // bullet. The second frame is needed for their rays to be cast.
        var gun = Arm(g => { g.maxBulletPerShoot = 5; g.accuracy = 0.8f; g.rate = 10; });
        var target = rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Play();

        rig.Host.Frames(2);

        Assert.Equal(99, gun.currentBulletInClip);
        Assert.Equal(5, target.Hits.Count);
        Assert.Equal(5, target.Hits.Select(h => h.Point.Y).Distinct().Count());
        // The allowed heights run from 0.25 - 0.72 = -0.47 to 0.25 + 0.72 = 0.97, where 0.2 is 1
        // minus the accuracy of 0.8.
        Assert.All(target.Hits, h => Assert.InRange(h.Point.Y, 0.25f - 0.2f * 3.6f, 0.25f + 0.2f * 3.6f));
    }

    [Fact]
    public void A_hit_deals_a_random_share_of_the_upgraded_damage_truncated_from_the_gunner()
    {
        var gun = Arm(g => g.rate = 0.02f);
        rig.Host.Prefs.SetInt("PistolUpgradeRangeDamage", 20);
        var target = rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Play();

        rig.Host.Frames(60);

        // From an upgraded damage of 20 only whole values from 18 to 20 may come out. Both 18 and
        // 19 must occur, which rules out a fixed share; 20 is allowed but not required.
        Assert.All(target.Hits, h => Assert.Contains(h.Damage, new[] { 18f, 19f, 20f }));
        Assert.Contains(target.Hits, h => h.Damage == 18f);
        Assert.Contains(target.Hits, h => h.Damage == 19f);
        Assert.All(target.Hits, h => Assert.Same(gun.Owner, h.Instigator));
        Assert.All(target.Hits, h => Assert.Null(h.Effect));
    }

    [Fact]
    public void The_second_gun_fires_without_a_test_and_leaves_a_clip_of_one_at_minus_one_until_the_reload()
    {
        // The second gun fires 0.1 after the first, within the rate of 0.25, so the two alternate:
        // 3 to 2, 1, 0 and then -1. The clip can thus drop below zero, and the reload must still
        // bring it back to exactly 3.
        var gun = Arm(g => { g.maxBulletClip = 3; g.dualShot = true; g.fireSecondGunDelay = 0.1f; g.rate = 0.25f; });
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Play();

        var seen = new List<int>();
        for (int i = 0; i < 60 && gun.GunState != GunHandlerState.RELOADING; i++)
        {
            rig.Host.Frames();
            if (seen.Count == 0 || seen[^1] != gun.currentBulletInClip) seen.Add(gun.currentBulletInClip);
        }
        rig.Host.Seconds(1.2f);

        Assert.Equal([2, 1, 0, -1], seen);
        Assert.Equal(3, gun.currentBulletInClip);
    }

    [Fact]
    public void A_pump_gun_waits_its_reload_time_after_every_bullet()
    {
        var gun = Arm(g => { g.reloadPerShoot = true; g.reloadTime = 0.5f; g.rate = 0.05f; });
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Play();

        rig.Host.Frames(2);
        var duringPump = gun.GunState;
        rig.Host.Seconds(1.1f);

        Assert.Equal(GunHandlerState.RELOADING, duringPump);
        // Shots come about half a second apart, giving three in a little over 1.1 seconds. The
        // rate of 0.05 alone would allow about twenty.
        Assert.Equal(3, 100 - gun.currentBulletInClip);
    }

    [Fact]
    public void Each_shot_is_traced_with_its_gun_and_counters()
    {
        Arm(g => { g.maxBulletClip = 7; g.maxBulletStore = -1; });
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Play();

        // No frame is stepped after Play, so the single trace line comes from the shot fired
        // within it, with the clip already lowered from 7 to 6.
        Assert.Contains("\"gun\":\"Pistol\",\"clip\":6,\"store\":-1", Assert.Single(rig.Host.Trace("shot")), StringComparison.Ordinal);
    }

    [Fact]
    public void Paused_or_lost_the_gunner_neither_moves_nor_shoots()
    {
        var gun = Arm();
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 10));
        rig.Manager.GameOver();
        // Without a state check the gun would move towards 1 and shoot the target in its line, so
        // both numbers would change.
        gun.targetPercent = 1;

        rig.Host.Seconds(1);

        Assert.Equal((100, 0f), (gun.currentBulletInClip, gun.movePercent));
    }
}
