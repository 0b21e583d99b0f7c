/*
 * Turns one gun's content into an inactive gunner that belongs to no scene yet; the caller places
 * it. Build makes the record first because the controller holds a reference to it, then hangs the
 * three points under the gunner as children. Apply copies the tuning onto the controller before it
 * is attached. Record can also be called alone, without building a gunner.
 */
using System.Numerics;
using Gunwall.Guns;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Player;

/// <summary>Builds one gun's gunner from its guns.json entry: the gunner, its gun record, muzzle, shell and throw points and its animation parameters.</summary>
public static class GunnerTemplateBuilder
{
    /// <summary>
    /// Local to the gunner: one standing unturned and unscaled at (2, 1) has its muzzle at (2.6,
    /// 1.25), where its rays and tracers start.
    /// </summary>
    public static readonly Vector2 MuzzleOffset = new(0.6f, 0.25f);

    /// <summary>
    /// One definition shared by all gunners. PlayerController sets these parameters by the same
    /// strings, so a rename must be made in both places.
    /// </summary>
    static readonly AnimationControllerDefinition Animation = new AnimationControllerBuilder()
        .State("Idle", new AnimationClip("Idle", 1f) { Loop = true })
        .Trigger("shoot")
        .Trigger("reload")
        .Bool("reloading")
        .Bool("isReloadPerShootNeeded")
        .Build();

    /// <summary>The gunner starts inactive: the roster takes it in hand.</summary>
    public static SceneObject Build(GunContent gun, LayerMask targetLayer)
    {
        // Checked first, since the type also names the object.
        var type = gun.gunType ?? throw new ArgumentException("the gun has no type", nameof(gun));
        var gunner = new SceneObject(GunNames.Name(type));
        gunner.SetActive(false);
        var record = gunner.Add(Record(gun));
        gunner.Add(new AnimationController(Animation));
        var controller = new PlayerController
        {
            upgradedCharacterID = record,
            targetLayer = targetLayer,
            firePoint = Point(gunner, "FirePoint", MuzzleOffset),
            shellPoint = Point(gunner, "ShellPoint", new Vector2(0.15f, 0.2f)),
            throwPoint = Point(gunner, "ThrowPoint", new Vector2(0.3f, 0.5f)),
        };
        // Filled in before the controller joins the object, so it is never attached with default
        // tuning.
        Apply(gun, controller);
        gunner.Add(controller);
        return gunner;
    }

    /// <summary>The gun's record as the gunner and the shop both read it.</summary>
    public static UpgradedCharacterParameter Record(GunContent gun) => new()
    {
        gunType = gun.gunType ?? throw new ArgumentException("the gun has no type", nameof(gun)),
        unlockAtLevel = gun.unlockAtLevel,
        UpgradeSteps = [.. gun.UpgradeSteps!],
    };

    static void Apply(GunContent gun, PlayerController controller)
    {
        // Seconds between shots, and also the wait before the clip is checked for a reload.
        controller.rate = gun.rate;
        controller.reloadTime = gun.reloadTime;
        // The spread is 1 minus this: 0.9 lets a bullet's slope vary from -0.1 to 0.1.
        controller.accuracy = gun.accuracy;
        controller.maxBulletClip = gun.maxBulletClip;
        controller.maxBulletStore = gun.maxBulletStore;
        controller.maxBulletPerShoot = gun.maxBulletPerShoot;
        controller.dualShot = gun.dualShot;
        controller.fireSecondGunDelay = gun.fireSecondGunDelay;
        controller.reloadPerShoot = gun.reloadPerShoot;
        controller.checkingDistance = gun.checkingDistance;
        // A percentage: 80 makes each hit deal between 0.8 and 1 of the gun's damage, cut to a
        // whole number.
        controller.minPercentAffect = gun.minPercentAffect;
        controller.moveSpeed = gun.moveSpeed;
        controller.soundFireVolume = gun.soundFireVolume;
        controller.shellSoundVolume = gun.shellSoundVolume;
        controller.reloadSoundVolume = gun.reloadSoundVolume;
    }

    /// <summary>
    /// A child of the gunner, so the point moves along with it.
    /// </summary>
    static SceneObject Point(SceneObject gunner, string name, Vector2 offset)
    {
        var point = new SceneObject(name) { LocalPosition = offset };
        gunner.AddChild(point);
        return point;
    }
}
