/*
 * Moves a shot by hand each frame and ends it on a hit, on being damaged or when its lifetime runs
 * out. The base class sorts contacts and calls the collide overrides here, which deal damage or
 * just play a sound and then go through DestroyProjectile. An explosive shot allowed to go back is
 * not destroyed at timeout but switches to ReturnToLauncher, which switches it off on arrival.
 * Ending a shot deactivates its root object rather than destroying it, and activation refills the
 * lifetime.
 */
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Enemies;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;

namespace Gunwall.Weapons;

/// <summary>
/// A straight-flying shot that hits through contacts and vanishes at once; as a returning dart it flies
/// back to its launcher when its time is up. Thrown bombs are these too, moved by their body instead.
/// </summary>
public sealed class SimpleProjectile : Projectile, ICanTakeDamage, IListener
{
    const float ReachedLauncher = 0.26f;

    public int Damage = 30;
    public SceneObject? DestroyEffect;
    public int pointToGivePlayer = 100;
    public float timeToLive = 3;
    public Picture? newBulletImage;
    public AudioClip? soundHitEnemy;
    public float soundHitEnemyVolume = 0.5f;
    public AudioClip? soundHitNothing;
    public float soundHitNothingVolume = 0.5f;
    public SceneObject? ExplosionObj;
    public SpriteDrawer? rend;
    public SceneObject? NormalFX;
    public SceneObject? DartFX;
    public SceneObject? destroyParent;
    public float timeToLiveCounter;
    public bool comeBackToPlayer;
    public bool isStop;

    protected override void OnActivate() => timeToLiveCounter = timeToLive;

    protected override void OnFirstFrame()
    {
        // Explosion is read once here, so Initialize must have run before the first frame for the
        // right one of the two visuals to show.
        if (Explosion) rend = Owner.Get<SpriteDrawer>();
        NormalFX?.SetActive(!Explosion);
        DartFX?.SetActive(Explosion);
        Services.Find<GameManager>()?.listeners.Add(this);
    }

    protected override void OnFrame()
    {
        // Leaving before the countdown freezes the lifetime along with the movement, so a stopped
        // shot doesn't expire.
        if (isStop) return;
        destroyParent ??= Owner;
        float dt = Time.DeltaTime;
        timeToLiveCounter -= dt;
        if (timeToLiveCounter <= 0)
        {
            if (Explosion && CanGoBackOwner) comeBackToPlayer = true;
            else DestroyProjectile();
        }
        // The launcher's x motion is added before Speed scales the sum: Speed 3, Direction (1, 0)
        // and InitialVelocity (0.5, 2) give 4.5 units per second along x and none along y.
        if (!comeBackToPlayer)
        {
            // Only the sideways part of the launcher's own motion is inherited.
            Owner.Translate(dt * Speed * new Vector2(Direction.X + InitialVelocity.X, Direction.Y));
            return;
        }
        ReturnToLauncher(dt);
    }

    void ReturnToLauncher(float dt)
    {
        var home = Launcher!.Position;
        var root = destroyParent!;
        var offset = home - root.Position;
        float step = Speed * dt;
        // Snapping home when the rest is within one step prevents overshooting, and also keeps a
        // zero offset out of Normalize, which would yield NaN. With Speed 3 and a 0.02 s frame the
        // step is 0.06, so a gap of 0.05 snaps.
        root.Position = offset.Length() <= step ? home : root.Position + Vector2.Normalize(offset) * step;
        if (Vector2.Distance(Owner.Position, home) < ReachedLauncher) root.SetActive(false);
    }

    protected override void OnCollideTakeDamage(Collider other, ICanTakeDamage damageTaker)
    {
        // Zero means the launcher set no damage, so the shot's own value applies.
        float damage = NewDamage == 0 ? Damage : NewDamage;
        damageTaker.TakeDamage(damage, Vector2.Zero, Owner.Position, Launcher, BodyPart.None, weaponEffect, WeaponEffectKind.None);
        Services.Find<SoundManager>()?.PlaySfx(soundHitEnemy, soundHitEnemyVolume);
        DestroyProjectile();
    }

    protected override void OnCollideOther(Collider other)
    {
        Services.Find<SoundManager>()?.PlaySfx(soundHitNothing, soundHitNothingVolume);
        DestroyProjectile();
    }

    public void DestroyProjectile()
    {
        // The hit point is taken first, and both effects are placed there before the root goes
        // inactive. The pooled effect appears for any shot that has one, the explosion object only
        // for explosive shots.
        var at = Owner.Position;
        if (DestroyEffect is not null && Services.Find<ObjectPool>()?.GetNextObject(DestroyEffect, true) is { } effect) effect.Position = at;
        if (Explosion && ExplosionObj is not null) Scene!.Instantiate(ExplosionObj, at, 0);
        (destroyParent ?? Owner).SetActive(false);
    }

    /// <summary>A shot-down projectile vanishes at once.</summary>
    public void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BodyPart bodyPart, WeaponEffect? weaponEffect, WeaponEffectKind forceEffect)
    {
        Services.Find<SoundManager>()?.PlaySfx(soundHitNothing, soundHitNothingVolume);
        DestroyProjectile();
    }

    public void OnStopMovingOn() => isStop = true;
    public void OnStopMovingOff() => isStop = false;
}
