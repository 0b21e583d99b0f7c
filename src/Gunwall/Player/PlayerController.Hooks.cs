/*
 * Gives outside callers a way to throw a grenade, set the gun's state and drive the animation,
 * where the animation calls do nothing without an animation controller.
 */
using Gunwall.Guns;
using Gunwall.Pooling;
using Gunwall.Sound;

namespace Gunwall.Player;

// The grenade button and the guns' animation events call these.
public sealed partial class PlayerController
{
    public void ThrowGrenade()
    {
        // Without a grenade, a pool or a pooled object to throw, nothing happens and no sound
        // plays.
        if (grenade is null || Services.Find<ObjectPool>()?.GetNextObject(grenade, false) is not { } thrown) return;
        Services.Find<SoundManager>()?.PlaySfx(throwGrenadeSound);
        // Placed before it is activated, so it starts at the throw point.
        thrown.Position = throwPoint!.Position;
        thrown.SetActive(true);
    }

    public void SetState(GunHandlerState state) => GunState = state;

    public void SetAvailabeAfterSwap()
    {
        // Set before the check, which returns early while the state is RELOADING.
        GunState = GunHandlerState.AVAILABLE;
        Host.Log.Info("SetAvailabeAfterSwap");
        CheckBulletRemain();
    }

    public void AnimSetTrigger(string name) => anim?.SetTrigger(name);

    public void AnimSetBool(string name, bool value) => anim?.SetBool(name, value);

    public void AnimSetSpeed(float value)
    {
        if (anim is not null) anim.Speed = value;
    }
}
