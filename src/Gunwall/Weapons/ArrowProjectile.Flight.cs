/*
 * Flies an arrow frame by frame and ends it at a hit, when its lifetime runs out or below a height
 * limit. OnFrame turns it along its path and casts a line over the stretch covered since the last
 * frame; Hit moves it to the struck point and chooses between dealing damage and merely lodging
 * there. These endings go through the DestroyProjectile routine, which stops the body, waits, then
 * switches the object off. isHit ends the flight checks, while oldPos carries one frame's end to
 * the next cast.
 */
using System.Collections;
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Effects;
using Gunwall.Enemies;
using Gunwall.Pooling;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Timing;
using Gunwall.Sound;

namespace Gunwall.Weapons;

public sealed partial class ArrowProjectile
{
    const float StuckInGround = 3;
    const float StuckAfterShotDown = 1;
    /// <summary>
    /// Compared with a squared length, so it means a move of about 0.00001 units; a zero move has
    /// no direction to normalize.
    /// </summary>
    const float MovedAtAll = 9.9999994e-11f;
    static readonly Vector2 CritTextOffset = new(0, 1);

    protected override void OnFrame()
    {
        if (isHit) return;
        var position = Owner.Position;
        var moved = position - oldPos;
        if (moved.LengthSquared() >= MovedAtAll) PointAlong(Owner, Vector2.Normalize(moved));
        // Casting over the whole step catches thin colliders that a test at the new position alone
        // would jump past.
        var hit = Scene!.Physics.Linecast(oldPos, position, LayerCollision);
        if (hit.Hit)
        {
            Hit(hit);
            isHit = true;
        }
        // Read afresh, since Hit may have moved the arrow.
        oldPos = Owner.Position;
        timeToLiveCounter -= Time.DeltaTime;
        if (timeToLiveCounter <= 0) StartRoutine(DestroyProjectile(0));
        if (disableAtYPos != NoHeightLimit && Owner.Position.Y < disableAtYPos)
        {
            SoundManager.PlaySfx(soundHitNothing, soundHitNothingVolume);
            StartRoutine(DestroyProjectile(StuckInGround));
            isHit = true;
        }
    }

    /// <summary>Puts the tip on the hit point, then reacts to what was hit.</summary>
    public void Hit(RayHit hit)
    {
        var head = Owner.FindChild(HeadName);
        // With the arrow at x = 5 and its head at 5.5 the offset is -0.5, so a hit at 5.2 puts the
        // arrow at 4.7 and the head on 5.2. Without a head the arrow's own position goes to the
        // point.
        var tipOffset = head is null ? Vector2.Zero : Owner.Position - head.Position;
        Owner.Position = hit.Point + tipOffset;
        var target = hit.Object!;
        if (target.Get<ICanTakeDamage>() is { } receiver)
        {
            OnCollideTakeDamage(hit.Collider!, receiver);
            if (criticalDamage) FloatingTextManager.Instance?.ShowText("CRIT!", target.Position, CritTextOffset, DamageTextColors.Yellow, 0);
        }
        else
        {
            OnCollideOther(hit.Collider!);
        }
    }

    protected override void OnCollideTakeDamage(Collider other, ICanTakeDamage damageTaker)
    {
        damageTaker.TakeDamage(Damage, Vector2.Zero, Owner.Position, Launcher, BodyPart.None, arrowEffect, forceEffect);
        SoundManager.PlaySfx(soundHitEnemy, soundHitEnemyVolume);
        StickInto(other, 0);
    }

    protected override void OnCollideTakeDamageBodyPart(Collider other, ICanTakeDamageBodyPart damageTaker)
    {
        damageTaker.TakeDamage(Damage, force, Owner.Position, Launcher, null, 0, 0, 0);
        StickInto(other, 0);
    }

    protected override void OnCollideOther(Collider other)
    {
        SoundManager.PlaySfx(soundHitNothing, soundHitNothingVolume);
        StartRoutine(DestroyProjectile(StuckInGround));
        if (parentToHitObject) Owner.SetParent(other.Owner, keepWorldPlacement: true);
    }

    void StickInto(Collider other, float delay)
    {
        StartRoutine(DestroyProjectile(delay));
        if (parentToHitObject) Owner.SetParent(other.Owner, keepWorldPlacement: true);
        if (arrowImage is not null && hitImageBlood is not null) arrowImage.Picture = hitImageBlood;
    }

    public IEnumerator DestroyProjectile(float delay)
    {
        if (rig is not null)
        {
            // A kinematic body with no velocity stays put through the delay instead of flying on
            // or falling.
            rig.Velocity = Vector2.Zero;
            rig.BodyType = BodyType.Kinematic;
        }
        yield return new WaitSeconds(delay);
        // Taken after the wait, because an arrow parented to what it hit may have been carried
        // along.
        var at = Owner.Position;
        if (DestroyEffect is not null && ObjectPool.GetNextObject(DestroyEffect, true) is { } effect) effect.Position = at;
        if (Explosion && ExplosionObj is not null) Scene!.Instantiate(ExplosionObj, at, 0);
        Owner.SetActive(false);
    }

    /// <summary>A shot-down arrow disappears with its effect, and no sound.</summary>
    public void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BodyPart bodyPart, WeaponEffect? weaponEffect, WeaponEffectKind forceEffect) =>
        StartRoutine(DestroyProjectile(0));

    /// <summary>The body-part form: the arrow only clatters and drops out after a second.</summary>
    public void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BodyPart bodyPart)
    {
        SoundManager.PlaySfx(soundHitNothing, soundHitNothingVolume);
        StartRoutine(DestroyProjectile(StuckAfterShotDown));
    }
}
