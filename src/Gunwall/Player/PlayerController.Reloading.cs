using Gunwall.Guns;
using Gunwall.Sound;

namespace Gunwall.Player;

public sealed partial class PlayerController
{
    /// <summary>Runs a while after the last shot: reloads an empty clip, or gives the gun up when nothing is left.</summary>
    public void CheckBulletRemain()
    {
        if (GunState == GunHandlerState.RELOADING || currentBulletInClip > 0) return;
        if (nolimitedBullet || currentBulletRemain > 0)
        {
            GunState = GunHandlerState.RELOADING;
            CallLater(nameof(ReloadGun), 0.1f);
            return;
        }
        GunState = GunHandlerState.EMPTY;
        Services.Find<CharacterManager>()!.SetPlayer(GunType.Pistol);
    }

    public void ReloadGun()
    {
        if (currentBulletInClip >= maxBulletClip || !(nolimitedBullet || currentBulletRemain > 0))
        {
            Host.Log.Info("CLIP IS FULL");
            return;
        }
        GunState = GunHandlerState.RELOADING;
        AnimSetTrigger("reload");
        AnimSetBool("reloading", true);
        CallLater(nameof(ReloadComplete), reloadTime);
        Services.Find<SoundManager>()?.PlaySfx(reloadSound, reloadSoundVolume);
        Host.Trace?.Begin("reload").Field("gun", GunNames.Name(upgradedCharacterID.gunType)).End();
    }

    public void ReloadComplete()
    {
        lastTimeShooting = Time.Time;
        AnimSetBool("reloading", false);
        Reload();
        GunState = GunHandlerState.AVAILABLE;
    }

    /// <summary>Replaces the clip from the store; a reload only starts with an empty clip, so the store loses what the clip gets.</summary>
    public void Reload()
    {
        if (nolimitedBullet)
        {
            currentBulletInClip = maxBulletClip;
            return;
        }
        if (currentBulletRemain <= 0)
        {
            Host.Log.Info("OUT OF BULLET");
            return;
        }
        currentBulletInClip = Math.Min(currentBulletRemain, maxBulletClip);
        currentBulletRemain = Math.Clamp(currentBulletRemain - maxBulletClip, 0, maxBulletStore);
    }

    /// <summary>The pump or bolt action after each bullet of a gun that needs one; a later bullet starts the wait again.</summary>
    public void ReloadGunSub()
    {
        if (currentBulletInClip <= 0) return;
        GunState = GunHandlerState.RELOADING;
        AnimSetBool("isReloadPerShootNeeded", true);
        CancelCall(nameof(PumpComplete));
        CallLater(nameof(PumpComplete), reloadTime);
    }

    public void PumpComplete()
    {
        GunState = GunHandlerState.AVAILABLE;
        AnimSetBool("isReloadPerShootNeeded", false);
    }

    public void ResetGun()
    {
        currentBulletRemain = maxBulletStore;
        currentBulletInClip = maxBulletClip;
    }
}
