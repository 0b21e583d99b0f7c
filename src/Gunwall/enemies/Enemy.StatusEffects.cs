using System.Collections;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Enemies;

public partial class Enemy
{
    static readonly WaitSeconds OneSecond = new(1);

    // A frost zone freezes right after its own hit, which may have killed; the dead take no effects.
    bool IgnoresEffects => enemyState == ENEMYSTATE.DEATH;

    /// <summary>Holds the enemy for a while; a running hold is neither renewed nor lengthened.</summary>
    public virtual void Freeze(float time, SceneObject? instigator)
    {
        if (IgnoresEffects || enemyEffect == ENEMYEFFECT.FREEZE || !canBeFreeze) return;
        enemyEffect = ENEMYEFFECT.FREEZE;
        StartRoutine(UnFreezeCo(time));
    }

    IEnumerator UnFreezeCo(float time)
    {
        AnimSetBool("isFreezing", true);
        if (enemyEffect != ENEMYEFFECT.FREEZE) yield break;
        yield return new WaitSeconds(time);
        UnFreeze();
    }

    public void UnFreeze()
    {
        if (enemyEffect != ENEMYEFFECT.FREEZE) return;
        enemyEffect = ENEMYEFFECT.NONE;
        AnimSetBool("isFreezing", false);
    }

    /// <summary>Holds the enemy like a freeze; nothing makes an enemy immune to it.</summary>
    public virtual void Lighting(float time, SceneObject? instigator)
    {
        if (IgnoresEffects || enemyEffect == ENEMYEFFECT.FREEZE) return;
        enemyEffect = ENEMYEFFECT.FREEZE;
        StartRoutine(UnLightingCo(time));
    }

    IEnumerator UnLightingCo(float time)
    {
        AnimSetBool("isLighting", true);
        if (enemyEffect != ENEMYEFFECT.FREEZE) yield break;
        yield return new WaitSeconds(time);
        UnLighting();
    }

    public void UnLighting()
    {
        if (enemyEffect != ENEMYEFFECT.FREEZE) return;
        enemyEffect = ENEMYEFFECT.NONE;
        AnimSetBool("isLighting", false);
    }

    /// <summary>Slows the enemy and takes health every second; a hold ends at once, even on an immune enemy.</summary>
    public virtual void Poison(float damage, float time, SceneObject? instigator)
    {
        if (IgnoresEffects || enemyEffect == ENEMYEFFECT.POISON) return;
        if (enemyEffect == ENEMYEFFECT.FREEZE) UnFreeze();
        if (!canBePoison) return;
        enemyEffect = ENEMYEFFECT.POISON;
        damagePoisonPerSecond = damage;
        StartRoutine(PoisonCo(time));
    }

    IEnumerator PoisonCo(float time)
    {
        AnimSetBool("isPoisoning", true);
        multipleSpeed = poisonSlowSpeed;
        if (enemyEffect != ENEMYEFFECT.POISON) yield break;
        int ticks = (int)time;
        while (ticks > 0)
        {
            yield return OneSecond;
            if (PoisonTick()) yield break;
            ticks--;
        }
        PoisonEnd();
    }

    /// <summary>One second's poison damage; true when it killed the enemy.</summary>
    bool PoisonTick()
    {
        float percent = Scene!.Random.Range(90 - resistPoisonPercent, 100 - resistPoisonPercent);
        int tick = (int)(damagePoisonPerSecond * percent * 0.01f);
        currentHealth -= tick;
        healthBar?.UpdateValue(currentHealth / (float)health);
        ShowDamageNumber(tick);
        TraceHit(tick);
        if (currentHealth > 0) return false;
        PoisonEnd();
        Die();
        return true;
    }

    public void PoisonEnd()
    {
        if (enemyEffect != ENEMYEFFECT.POISON) return;
        AnimSetBool("isPoisoning", false);
        enemyEffect = ENEMYEFFECT.NONE;
        multipleSpeed = 1;
    }
}
