/*
 * Turns a hit into lost health and its visible results. TakeDamage passes the damage through a
 * shield if there is one, subtracts it, shows the feedback and then takes one ending: Die, a
 * weapon effect that stops there, or Hit, which plays the sound and may knock back. The hit point
 * and force go into fields first, because the effect, death and knockback code reads them from
 * there.
 */
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Effects;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;
using Gunwall.Weapons;

namespace Gunwall.Enemies;

public partial class Enemy
{
    const float LightningHoldTime = 0.5f;

    /// <summary>
    /// The damage contract: health, number, effects and bar first; then death, or the weapon effect's roll,
    /// or the plain hit reaction. A freeze or poison hit never runs the hit reaction, whatever its roll.
    /// </summary>
    public void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BodyPart bodyPart, WeaponEffect? weaponEffect, WeaponEffectKind forceEffect)
    {
        // The body stays after death; without this check a later hit would run Die again, coin
        // included.
        if (enemyState == EnemyState.Death) return;
        hitPos = hitPoint;
        if (Owner.Get<EnemyShield>() is { } shield) damage = shield.Filter(damage, hitPoint, instigator);
        // The fraction is dropped after the shield has acted: 25 through a front share of 0.3
        // gives 7.5, so 7 health is lost, while the trace still records 7.5.
        int taken = (int)damage;
        currentHealth -= taken;
        ShowDamageNumber(taken);
        knockBackForce = force;
        PlaceHitEffects();
        healthBar?.UpdateValue(currentHealth / (float)health);
        TraceHit(damage);
        Services.Find<PlayTally>()?.RecordDamage(instigator, taken);
        if (currentHealth <= 0)
        {
            // Must be set before Die, which reads it to choose between the blast and the plain
            // death. It also replaces a running freeze, so the frozen death effect is skipped.
            if (dieBehavior == DeathBehavior.BlowUp) enemyEffect = EnemyEffect.Explosion;
            Die();
            return;
        }
        if (weaponEffect is not null && !ApplyWeaponEffect(weaponEffect, forceEffect, instigator)) return;
        Hit(force);
    }

    /// <summary>Rolls and applies the hit's effect; false when the hit ends there (freeze and poison).</summary>
    bool ApplyWeaponEffect(WeaponEffect weaponEffect, WeaponEffectKind forceEffect, SceneObject? instigator)
    {
        // A forced kind replaces only the type; the chances, times and poison damage still come
        // from the weapon's effect.
        var effect = forceEffect != WeaponEffectKind.None ? forceEffect : weaponEffect.effectType;
        switch (effect)
        {
            case WeaponEffectKind.Lightning:
                Lightning(LightningHoldTime, instigator);
                return true;
            case WeaponEffectKind.Freeze:
                if (Scene!.Random.Range(0f, 1f) <= weaponEffect.freezeChance) Freeze(weaponEffect.freezeTime, instigator);
                return false;
            case WeaponEffectKind.Poison:
                if (Scene!.Random.Range(0f, 1f) <= weaponEffect.poisonChance) Poison(weaponEffect.poisonDamagePerSec, weaponEffect.poisonTime, instigator);
                return false;
            default:
                return true;
        }
    }

    internal void ShowDamageNumber(int amount) =>
        Services.Find<FloatingTextManager>()?.ShowText(NumberTexts.Of(amount), Owner.Position, healthBarOffset, DamageTextColors.Red, 0);

    void PlaceHitEffects()
    {
        var random = Scene!.Random;
        if (hitFX is not null && Services.Find<ObjectPool>()?.GetNextObject(hitFX, true) is { } fx)
        {
            // With a spread of 0.2, a hit at x = 3 puts the effect between 2.8 and 3.2.
            fx.Position = new Vector2(
                hitPos.X + random.Range(-randomHitPoint.X, randomHitPoint.X),
                hitPos.Y + random.Range(-randomHitPoint.Y, randomHitPoint.Y));
        }
        if (bloodPuddleFX is not null && Services.Find<ObjectPool>()?.GetNextObject(bloodPuddleFX, true) is { } blood)
        {
            var at = Owner.Position;
            blood.Position = new Vector2(
                at.X + random.Range(-randomBloodPuddlePoint.X, randomBloodPuddlePoint.X),
                at.Y + random.Range(-randomBloodPuddlePoint.Y, randomBloodPuddlePoint.Y));
        }
    }

    void TraceHit(float damage) =>
        Host.Trace?.Begin("hit").Field("target", "enemy").Field("id", Owner.Id).Field("damage", damage).Field("health", currentHealth).End();

    public virtual void Hit(Vector2 force)
    {
        Services.Find<SoundManager>()?.PlaySfx(soundHit, soundHitVol);
        // Takes the force stored by TakeDamage, not the argument, so calling Hit directly knocks
        // back with the last hit's force.
        if (hitBehavior == HitBehavior.CanKnockBack) KnockBack(knockBackForce, 0);
    }

    public virtual void KnockBack(Vector2 force, float stunningTime) { }
}
