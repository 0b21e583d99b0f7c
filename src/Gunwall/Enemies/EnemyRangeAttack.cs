using System.Numerics;
using Gunwall.Pooling;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;
using Gunwall.Weapons;

namespace Gunwall.Enemies;

/// <summary>Instant shots along the enemy's facing; one or two per attack, fired when the animation says so.</summary>
public sealed class EnemyRangeAttack : Behaviour
{
    const float ShotLength = 100;

    public LayerMask enemyLayer;
    public SceneObject? checkPoint;
    public SceneObject? firePoint;
    public AudioClip? soundShoot;
    public float soundShootVolume = 0.5f;
    public float damage = 30;
    public float detectDistance = 5;
    public float shootingRate = 1;
    public float lastShoot;
    public SceneObject? GunObj;
    public SceneObject? shellFX;
    public SceneObject? shellPoint;
    public AudioClip? shellSound;
    public float shellSoundVolume = 0.5f;
    public SceneObject? muzzleTracerFX;
    public SceneObject? muzzleFX;
    public bool dualShot;
    public float fireSecondGunDelay = 0.1f;

    readonly Collider[] inReach = new Collider[16];
    bool secondShotFacingRight;

    /// <summary>A shot, or a pair of shots, is in progress.</summary>
    public bool IsAttacking { get; private set; }

    public bool AllowAction() => Time.Time - lastShoot > shootingRate;

    /// <summary>Something that can be hurt lies within reach, in any direction.</summary>
    public bool CheckPlayer(bool isFacingRight)
    {
        int found = Scene!.Physics.OverlapCircleAll((checkPoint ?? Owner).Position, detectDistance, enemyLayer, inReach);
        bool any = false;
        for (int i = 0; i < found; i++) any |= inReach[i].Owner.Get<ICanTakeDamage>() is not null;
        Array.Clear(inReach);
        return any;
    }

    public void Action()
    {
        IsAttacking = true;
        lastShoot = Time.Time;
    }

    /// <summary>One shot, or the first of a pair; delayed calls rather than a routine, so shooting allocates nothing.</summary>
    public void Shoot(bool isFacingRight)
    {
        FireOnce(isFacingRight);
        if (!dualShot)
        {
            EndAttack();
            return;
        }
        secondShotFacingRight = isFacingRight;
        CallLater(nameof(ShootSecondGun), fireSecondGunDelay);
    }

    /// <summary>The pair's second shot; the attack ends one more delay later.</summary>
    public void ShootSecondGun()
    {
        FireOnce(secondShotFacingRight);
        CallLater(nameof(EndAttack), fireSecondGunDelay);
    }

    void FireOnce(bool isFacingRight)
    {
        var muzzle = firePoint ?? Owner;
        var d = isFacingRight ? Vector2.UnitX : -Vector2.UnitX;
        var from = muzzle.Position;
        var hit = Scene!.Physics.Raycast(from, d, ShotLength, enemyLayer);
        if (muzzleTracerFX is not null && Services.Find<ObjectPool>()?.GetNextObject(muzzleTracerFX, true) is { } tracer) Place(tracer, from, d);
        if (muzzleFX is not null && Services.Find<ObjectPool>()?.GetNextObject(muzzleFX, true) is { } flash)
        {
            Place(flash, from, d);
            flash.SetParent(muzzle, keepWorldPlacement: true);
        }
        if (shellFX is not null && Services.Find<ObjectPool>()?.GetNextObject(shellFX, true) is { } shell) shell.Position = (shellPoint ?? Owner).Position;
        Services.Find<SoundManager>()?.PlaySfx(soundShoot, soundShootVolume);
        Services.Find<SoundManager>()?.PlaySfx(shellSound, shellSoundVolume);
        if (hit.Hit && hit.Object!.Get<ICanTakeDamage>() is { } receiver)
        {
            float shot = Scene.Random.Range(0.9f * damage, damage);
            receiver.TakeDamage(shot, Vector2.Zero, hit.Point, Owner, BodyPart.None, null, WeaponEffectKind.None);
        }
    }

    /// <summary>Puts an effect at the muzzle with its x axis along the shot.</summary>
    static void Place(SceneObject fx, Vector2 at, Vector2 along)
    {
        fx.Position = at;
        fx.Facing = along.X < 0 ? 180 : 0;
        fx.Rotation = 0;
    }

    public void EndAttack() => IsAttacking = false;
}
