/*
 * Drives a gun through emptying its clip, reloading from its store and being swapped by the
 * roster, and checks the counters, state, sounds and log lines that result. The constructor builds
 * a rig of three guns with the pistol in hand at the start, and TakeSubmachine switches to the
 * limited gun. Tests then usually add a target, call Play so that the gun fires by itself, and
 * step frames until the state of interest appears. Targets are 20 units tall, so the gun has them
 * in line at any height of its track.
 */
using System.Numerics;
using Gunwall.Guns;
using Gunwall.Player;
using Gunwall.Runtime.Animation;

namespace Gunwall.Tests.Player;

public sealed class PlayerControllerReloadTests : IDisposable
{
    readonly GunnerRig rig;

    public PlayerControllerReloadTests()
    {
        var submachine = GunnerRig.Gun(GunType.Submachine);
        submachine.maxBulletClip = 7;
        // Ten is not a multiple of the clip of 7, so the second reload is a partial one: 10 - 7 =
        // 3, then 3 - 3 = 0.
        submachine.maxBulletStore = 10;
        submachine.rate = 0.1f;
        submachine.reloadTime = 0.5f;
        var dual = GunnerRig.Gun(GunType.DualPistol);
        rig = new GunnerRig([GunnerRig.Gun(GunType.Pistol), submachine, dual]);
    }

    public void Dispose() => rig.Dispose();

    PlayerController TakeSubmachine()
    {
        rig.Roster.SetPlayer(GunType.Submachine);
        return rig.InHand;
    }

    [Fact]
    public void Clip_seven_and_store_ten_reload_to_seven_and_three_then_three_and_none_then_hand_over_to_the_pistol()
    {
        var gun = TakeSubmachine();
        // Equal percentages keep the gun still, and 0.4 differs from the starting 0, so the later
        // comparison shows that the position passes to the next gun.
        gun.movePercent = gun.targetPercent = 0.4f;
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 20));
        rig.Play();

        var afterReloads = new List<(int, int)>();
        for (int frame = 0; frame < 600 && rig.InHand == gun; frame++)
        {
            // The state is read before the frame runs, so each change from RELOADING to AVAILABLE
            // is recorded once. The loop ends when the roster puts another gun in hand, with 600
            // frames as the limit.
            bool reloading = gun.GunState == GunHandlerState.RELOADING;
            rig.Host.Frames();
            if (reloading && gun.GunState == GunHandlerState.AVAILABLE) afterReloads.Add((gun.currentBulletInClip, gun.currentBulletRemain));
        }

        Assert.Equal([(7, 3), (3, 0)], afterReloads);
        Assert.Equal(GunHandlerState.EMPTY, gun.GunState);
        Assert.Same(rig.Gunner(GunType.Pistol), rig.InHand);
        Assert.False(gun.Owner.ActiveSelf);
        Assert.Equal(gun.movePercent, rig.InHand.movePercent);
        // Two swaps happen here: the submachine taken at the start and the pistol at the end.
        Assert.Equal(2, rig.Host.Played(rig.SwapSound));
        Assert.Equal(2, rig.Host.Trace("reload").Count);
    }

    [Fact]
    public void An_unlimited_gun_always_fills_its_clip_and_never_touches_its_store()
    {
        var pistol = rig.InHand;
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 20));
        rig.Play();

        rig.Host.Seconds(6);

        Assert.True(pistol.nolimitedBullet);
        // A store of -1 stays -1 through at least two reloads, so no reload may subtract from it.
        Assert.Equal(-1, pistol.currentBulletRemain);
        Assert.True(rig.Host.Trace("reload").Count >= 2);
        Assert.Same(pistol, rig.InHand);
    }

    [Fact]
    public void The_first_shot_after_a_reload_waits_the_rate_and_the_reloading_flag_follows_the_reload()
    {
        var pistol = rig.InHand;
        pistol.rate = 0.5f;
        var anim = pistol.Owner.Get<AnimationController>()!;
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 20));
        rig.Play();
        rig.Host.FramesUntil(() => pistol.GunState == GunHandlerState.RELOADING);
        // One more frame passes between seeing the state change and reading the flag, which gives
        // the animation time to receive it.
        rig.Host.Frames();
        bool flagWhileReloading = anim.GetBool("reloading");

        rig.Host.FramesUntil(() => pistol.GunState != GunHandlerState.RELOADING);
        // This must be read before the next shot overwrites it. A clip below its maximum then
        // marks that shot, which may come no sooner than 0.5 later, less a small rounding
        // tolerance.
        float reloadEnd = pistol.lastTimeShooting;
        bool flagAfter = anim.GetBool("reloading");
        rig.Host.FramesUntil(() => pistol.currentBulletInClip < pistol.maxBulletClip);

        Assert.True(flagWhileReloading);
        Assert.False(flagAfter);
        Assert.True(pistol.lastTimeShooting >= reloadEnd + 0.5f - 1e-4f);
    }

    [Fact]
    public void Reload_steps_with_nothing_to_do_write_their_log_lines()
    {
        var gun = TakeSubmachine();
        rig.Host.Frames();

        gun.ReloadGun();
        // The store is emptied only between the two calls, so ReloadGun meets a full clip with 10
        // in store and Reload meets an empty store.
        gun.currentBulletRemain = 0;
        gun.Reload();

        Assert.True(rig.Host.Logged("CLIP IS FULL"));
        Assert.True(rig.Host.Logged("OUT OF BULLET"));
        Assert.Equal(7, gun.currentBulletInClip);
    }

    [Fact]
    public void A_gun_put_away_while_its_check_is_pending_cannot_switch_guns_later()
    {
        var gun = TakeSubmachine();
        rig.Host.Frames();
        // With one bullet and no store, the shot fired during Play uses up the gun and leaves
        // CheckBulletRemain pending.
        gun.currentBulletInClip = 1;
        gun.currentBulletRemain = 0;
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 20));
        rig.Play();
        Assert.True(gun.IsCallPending(nameof(PlayerController.CheckBulletRemain)));

        // The dual pistol is chosen because a gun that runs out hands over to the pistol; a late
        // check would therefore show as the wrong gun in hand.
        rig.Roster.SetPlayer(GunType.DualPistol);
        rig.Host.Seconds(1);

        Assert.Same(rig.Gunner(GunType.DualPistol), rig.InHand);
        Assert.NotEqual(GunHandlerState.EMPTY, gun.GunState);
    }

    [Fact]
    public void A_gun_taken_in_hand_again_is_available_with_a_full_clip_and_store()
    {
        var gun = TakeSubmachine();
        rig.AddTarget(new Vector2(4, 0), new Vector2(1, 20));
        rig.Play();
        rig.Host.Seconds(1);
        rig.Roster.SetPlayer(GunType.Pistol);

        rig.Roster.SetPlayer(GunType.Submachine);

        Assert.Equal((7, 10, GunHandlerState.AVAILABLE), (gun.currentBulletInClip, gun.currentBulletRemain, gun.GunState));
    }

    [Fact]
    public void A_gun_put_away_mid_reload_and_taken_again_keeps_its_fresh_clip_and_store()
    {
        var gun = TakeSubmachine();
        var target = rig.AddTarget(new Vector2(4, 0), new Vector2(1, 20));
        rig.Play();
        rig.Host.FramesUntil(() => gun.IsCallPending(nameof(PlayerController.ReloadComplete)));
        // Hiding the target stops further shots, so only a leftover ReloadComplete could change
        // the counters during the second that follows, which is longer than the 0.5 reload time.
        target.Owner.SetActive(false);

        rig.Roster.SetPlayer(GunType.Pistol);
        rig.Roster.SetPlayer(GunType.Submachine);
        rig.Host.Seconds(1);

        Assert.Equal((7, 10, GunHandlerState.AVAILABLE), (gun.currentBulletInClip, gun.currentBulletRemain, gun.GunState));
    }
}
