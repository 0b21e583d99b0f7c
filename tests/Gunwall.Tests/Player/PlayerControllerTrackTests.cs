/*
 * Checks how a touch height becomes a target on the gun's track and how the gun moves there, with
 * TouchAt feeding the pointer and calling Move directly.
 */
using System.Numerics;
using Gunwall.Guns;
using Gunwall.Player;

namespace Gunwall.Tests.Player;

public sealed class PlayerControllerTrackTests : IDisposable
{
    readonly GunnerRig rig = new([GunnerRig.Gun(GunType.Pistol)]);

    public void Dispose() => rig.Dispose();

    PlayerController TouchAt(float designY)
    {
        rig.Host.Play(input => input.MovePointerTo(900, designY));
        rig.InHand.Move();
        return rig.InHand;
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(720f, 1f)]
    [InlineData(485f, 0.5f)]
    public void The_touch_height_sets_the_target_clamped_to_the_track(float designY, float expected)
    {
        Assert.Equal(expected, TouchAt(designY).targetPercent, 4);
    }

    [Fact]
    public void The_track_runs_from_the_start_down_and_back_and_is_approached_exponentially()
    {
        // The first frame, run by Play, closes 10/60 of the gap: 0.5 * 10 / 60 is about 0.083.
        // Each later frame takes the same share of what remains, so after two seconds the rest is
        // negligible.
        var gun = TouchAt(485f);
        rig.Play();

        Assert.Equal((new Vector2(0, 0), new Vector2(-1, -3)), (gun.pointA, gun.pointB));
        Assert.Equal(0.5f * 10f / 60f, gun.movePercent, 4);
        Assert.Equal(Vector2.Lerp(gun.pointA, gun.pointB, gun.movePercent), gun.Owner.Position);
        rig.Host.Seconds(2);
        Assert.Equal(0.5f, gun.movePercent, 3);
    }

    [Fact]
    public void A_flat_track_always_aims_at_its_start()
    {
        var gun = rig.InHand;
        gun.pointA = new Vector2(0, 0);
        // Both ends have the same height, so a touch cannot be placed as a fraction of the track's
        // height; the target must be 0 rather than NaN or infinity.
        gun.pointB = new Vector2(-2, 0);

        TouchAt(700f);

        Assert.Equal(0f, gun.targetPercent);
    }

    [Fact]
    public void Placing_a_gun_by_the_roster_moves_it_at_once()
    {
        var gun = rig.InHand;
        gun.movePercent = 1;

        // No frame runs here, so the position must be set by the call itself: percentage 1 is the
        // end at (-1, -3).
        gun.ForceMoveToNewPosition();

        Assert.Equal(new Vector2(-1, -3), gun.Owner.Position);
    }
}
