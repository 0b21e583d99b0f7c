using System.Numerics;
using Gunwall.Boosts;
using Gunwall.Enemies;
using Gunwall.Guns;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;
using Gunwall.Weapons;

namespace Gunwall.Player;

public sealed partial class PlayerController
{
    const float BulletRange = 100;

    WeaponEffect? poisonBullets;
    WeaponEffect? freezingBullets;

    // Bullets fly the frame after their trigger pull; counted rather than one routine each, so firing allocates nothing.
    // Pulls of the current frame wait apart, so a gun that fires every frame still sends each shot's bullets on time.
    int bulletsDue;
    int bulletsPulled;
    int bulletsPulledFrame;

    /// <summary>Fires one shot when the clip holds bullets, the rate allows it and something lies on the detection line.</summary>
    public void Shoot()
    {
        if (currentBulletInClip <= 0) return;
        if (Time.Time < lastTimeShooting + rate) return;
        var muzzle = firePoint.Position;
        float reach = checkingDistance + pointA.X - Owner.Position.X;
        if (!Scene!.Physics.Raycast(muzzle, Vector2.UnitX, reach, targetLayer).Hit) return;
        if (GunState != GunHandlerState.AVAILABLE) return;

        lastTimeShooting = Time.Time;
        currentBulletInClip--;
        PullTrigger();
        if (shellFX is not null && Services.Find<ObjectPool>()?.GetNextObject(shellFX, true) is { } shell) shell.Position = shellPoint!.Position;
        Services.Find<SoundManager>()?.PlaySfx(soundFire, soundFireVolume);
        Services.Find<SoundManager>()?.PlaySfx(shellSound, shellSoundVolume);
        CancelCall(nameof(CheckBulletRemain));
        CallLater(nameof(CheckBulletRemain), rate);
        if (dualShot) CallLater(nameof(ShootSecondGun), fireSecondGunDelay);
        TraceShot();
    }

    /// <summary>The second gun of a pair fires after each shot, with no test: a clip of one is left at −1 until the reload.</summary>
    public void ShootSecondGun()
    {
        currentBulletInClip--;
        PullTrigger();
        Services.Find<SoundManager>()?.PlaySfx(soundFire, soundFireVolume);
        Services.Find<SoundManager>()?.PlaySfx(shellSound, shellSoundVolume);
        TraceShot();
    }

    /// <summary>Each bullet of a shot plays the shot animation now and flies in the next frame.</summary>
    void PullTrigger()
    {
        for (int i = 0; i < maxBulletPerShoot; i++) AnimSetTrigger("shoot");
        MoveEarlierPullsDue();
        bulletsPulled += Math.Max(maxBulletPerShoot, 0);
    }

    void MoveEarlierPullsDue()
    {
        if (bulletsPulledFrame == Time.FrameCount) return;
        bulletsDue += bulletsPulled;
        bulletsPulled = 0;
        bulletsPulledFrame = Time.FrameCount;
    }

    /// <summary>Fires the bullets of the shots taken in an earlier frame.</summary>
    void FireDueBullets()
    {
        MoveEarlierPullsDue();
        if (bulletsDue == 0) return;
        int count = bulletsDue;
        bulletsDue = 0;
        for (int i = 0; i < count; i++) FireBullet();
    }

    /// <summary>One bullet: a ray with its own spread, its tracer and flash, and the damage of what it meets first.</summary>
    void FireBullet()
    {
        var muzzle = firePoint.Position;
        var first = CastBullet(muzzle);
        // A running double-arrow boost doubles every bullet: a second ray with a spread and a hit of its own.
        bool doubled = Services.Find<BoostItems>() is { currentShotCount: ShotCount.Double };
        var second = doubled ? CastBullet(muzzle) : RayHit.None;
        if (muzzleFX is not null && Services.Find<ObjectPool>()?.GetNextObject(muzzleFX, true) is { } flash)
        {
            flash.Position = muzzle;
            flash.Rotation = 0;
            flash.SetParent(firePoint, keepWorldPlacement: true);
        }
        Damage(first);
        Damage(second);
        if (reloadPerShoot) ReloadGunSub();
    }

    RayHit CastBullet(Vector2 muzzle)
    {
        float spread = 1 - accuracy;
        var direction = new Vector2(1, Scene!.Random.Range(-spread, spread));
        var hit = Scene.Physics.Raycast(muzzle, direction, BulletRange, targetLayer);
        if (muzzleTracerFX is not null && Services.Find<ObjectPool>()?.GetNextObject(muzzleTracerFX, true) is { } tracer)
        {
            tracer.Position = muzzle;
            tracer.Rotation = MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);
        }
        return hit;
    }

    void Damage(RayHit hit)
    {
        var target = hit.Object?.Get<ICanTakeDamage>();
        Services.Find<PlayTally>()?.RecordShot(target is not null);
        if (target is null) return;
        float share = Scene!.Random.Range(minPercentAffect * 0.01f, 1f);
        int damage = (int)(share * upgradedCharacterID.UpgradeRangeDamage);
        target.TakeDamage(damage, Vector2.Zero, hit.Point, Owner, BodyPart.None, BoostEffect(), WeaponEffectKind.None);
    }

    /// <summary>The effect a running poison or freezing boost gives every hit, with the record's default chances and times.</summary>
    WeaponEffect? BoostEffect() => Services.Find<BoostItems>()?.currentEffect switch
    {
        WeaponEffectKind.Poison => poisonBullets ??= new WeaponEffect { effectType = WeaponEffectKind.Poison },
        WeaponEffectKind.Freeze => freezingBullets ??= new WeaponEffect { effectType = WeaponEffectKind.Freeze },
        _ => null,
    };

    void TraceShot() => Host.Trace?.Begin("shot")
        .Field("gun", GunNames.Name(upgradedCharacterID.gunType))
        .Field("clip", currentBulletInClip)
        .Field("store", currentBulletRemain)
        .End();
}
