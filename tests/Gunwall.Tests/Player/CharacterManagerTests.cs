/*
 * Checks which gunner is in hand when a level starts, after a switch and after a pick the roster
 * can't meet. The rig holds three guns, with the pistol neither first nor last, so starting with
 * it can't be a matter of list order.
 */
using Gunwall.Guns;

namespace Gunwall.Tests.Player;

public sealed class CharacterManagerTests : IDisposable
{
    readonly GunnerRig rig = new([GunnerRig.Gun(GunType.Shotgun), GunnerRig.Gun(GunType.Pistol), GunnerRig.Gun(GunType.Machinegun)]);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_level_starts_with_only_the_pistol_in_hand_registered_as_the_player_and_no_swap_sound()
    {
        var pistol = rig.Gunner(GunType.Pistol);

        Assert.Same(pistol, rig.InHand);
        Assert.Same(pistol, rig.Manager.Player);
        Assert.True(pistol.Owner.ActiveSelf);
        Assert.False(rig.Gunner(GunType.Shotgun).Owner.ActiveSelf || rig.Gunner(GunType.Machinegun).Owner.ActiveSelf);
        Assert.Equal(0, rig.Host.Played(rig.SwapSound));
    }

    [Fact]
    public void A_switch_puts_the_new_gun_where_the_old_one_stood()
    {
        rig.Play();
        // The two values differ so the result shows which one is carried over: the new gun takes
        // 0.7 as both its place and its target, and the old target of 0.2 is dropped.
        rig.InHand.movePercent = 0.7f;
        rig.InHand.targetPercent = 0.2f;

        rig.Roster.SetPlayer(GunType.Machinegun);

        var machinegun = rig.Gunner(GunType.Machinegun);
        Assert.Same(machinegun, rig.Manager.Player);
        Assert.Equal((0.7f, 0.7f), (machinegun.movePercent, machinegun.targetPercent));
        Assert.Equal(System.Numerics.Vector2.Lerp(machinegun.pointA, machinegun.pointB, 0.7f), machinegun.Owner.Position);
        Assert.False(rig.Gunner(GunType.Pistol).Owner.ActiveSelf);
    }

    [Fact]
    public void Picking_a_gun_the_roster_lacks_keeps_the_previous_pick()
    {
        // The rig was built without this type, so the pick finds no gunner.
        rig.Roster.PickPlayer(GunType.DualPistol);

        Assert.Same(rig.Gunner(GunType.Pistol), rig.InHand);
        Assert.True(rig.InHand.Owner.ActiveSelf);
    }
}
