/*
 * Turns a weapon hit into lost health, feedback and a trace entry, then into death, a status
 * effect or a hit reaction. TakeDamage runs the steps in order and stops early when the enemy dies
 * or the effect ends the hit. It stores the hit point and force in fields first, because
 * PlaceHitEffects and Hit read them from there. Poison ticks take health by themselves and borrow
 * only the number and trace helpers.
 */
using System.Numerics;
using Gunwall.Player;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Objects;
using Gunwall.Services;

namespace Gunwall.Enemies;

public partial class Enemy
{
    const float LightingHoldTime = 0.5f;

    /// <summary>
    /// The damage contract: health, number, effects and bar first; then death, or the weapon effect's roll,
    /// or the plain hit reaction. A freeze or poison hit never runs the hit reaction, whatever its roll.
    /// </summary>
    public void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BODYPART bodyPart, WeaponEffect? weaponEffect, WEAPON_EFFECT forceEffect)
    {
        if (enemyState == ENEMYSTATE.DEATH) return;
        hitPos = hitPoint;
        // The cast drops the fraction: 12.9 takes 12 health and 0.9 takes none, while the trace
        // still records the uncut damage.
        int taken = (int)damage;
        currentHealth -= taken;
        ShowDamageNumber(taken);
        knockBackForce = force;
        PlaceHitEffects();
        // An overkill makes this share negative; the bar clamps it to zero.
        healthBar?.UpdateValue(currentHealth / (float)health);
        TraceHit(damage);
        if (currentHealth <= 0)
        {
            // Set before Die, so the effect already reads EXPLOSION when Die runs, replacing any
            // freeze or poison.
            if (dieBehavior == DIEBEHAVIOR.BLOWUP) enemyEffect = ENEMYEFFECT.EXPLOSION;
            Die();
            return;
        }
        if (weaponEffect is not null && !ApplyWeaponEffect(weaponEffect, forceEffect, instigator)) return;
        Hit(force);
    }

    /// <summary>Rolls and applies the hit's effect; false when the hit ends there (freeze and poison).</summary>
    bool ApplyWeaponEffect(WeaponEffect weaponEffect, WEAPON_EFFECT forceEffect, SceneObject? instigator)
    {
        // A forced effect replaces only the type. Chance, time and damage still come from
        // weaponEffect, so a forced FREEZE rolls against its freezeChance.
        var effect = forceEffect != WEAPON_EFFECT.NONE ? forceEffect : weaponEffect.effectType;
        switch (effect)
        {
            case WEAPON_EFFECT.LIGHTING:
                Lighting(LightingHoldTime, instigator);
                return true;
            case WEAPON_EFFECT.FREEZE:
                if (Scene!.Random.Range(0f, 1f) <= weaponEffect.freezeChance) Freeze(weaponEffect.freezeTime, instigator);
                return false;
            case WEAPON_EFFECT.POISON:
                if (Scene!.Random.Range(0f, 1f) <= weaponEffect.poisonChance) Poison(weaponEffect.poisonDamagePerSec, weaponEffect.poisonTime, instigator);
                return false;
            default:
                return true;
        }
    }

    internal void ShowDamageNumber(int amount) =>
        FloatingTextManager.Instance?.ShowText(NumberTexts.Of(amount), Owner.Position, healthBarOffset, DamageTextColors.Red, 0);

    void PlaceHitEffects()
    {
        var random = Scene!.Random;
        if (hitFX is not null && SpawnSystemHelper.GetNextObject(hitFX, true) is { } fx)
        {
            // With hitPos.X at 3 and randomHitPoint.X at 0.2, the effect lands between 2.8 and
            // 3.2.
            fx.Position = new Vector2(
                hitPos.X + random.Range(-randomHitPoint.X, randomHitPoint.X),
                hitPos.Y + random.Range(-randomHitPoint.Y, randomHitPoint.Y));
        }
        if (bloodPuddleFX is not null && SpawnSystemHelper.GetNextObject(bloodPuddleFX, true) is { } blood)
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
        SoundManager.PlaySfx(soundHit, soundHitVol);
        // Passes the force stored by TakeDamage, not the argument. The base KnockBack is empty, so
        // an override has to supply the push.
        if (hitBehavior == HITBEHAVIOR.CANKNOCKBACK) KnockBack(knockBackForce, 0);
    }

    public virtual void KnockBack(Vector2 force, float stunningTime) { }
}
