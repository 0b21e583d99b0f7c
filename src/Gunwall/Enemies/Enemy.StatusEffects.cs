using System.Collections;
using Gunwall.Art.Effects;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Enemies;

public partial class Enemy
{
    const string FreezingFlag = "isFreezing";
    const string LightningFlag = "isLightning";

    static readonly WaitSeconds OneSecond = new(1);

    // A frost zone freezes right after its own hit, which may have killed; the dead take no effects.
    bool IgnoresEffects => enemyState == EnemyState.Death;

    /// <summary>Holds the enemy for a while; a running hold is neither renewed nor lengthened.</summary>
    public virtual void Freeze(float time, SceneObject? instigator)
    {
        if (canBeFreeze) Hold(FreezingFlag, time);
    }

    public void UnFreeze() => EndHold(FreezingFlag);

    /// <summary>Holds the enemy like a freeze; nothing makes an enemy immune to it.</summary>
    public virtual void Lightning(float time, SceneObject? instigator) => Hold(LightningFlag, time);

    public void EndLightning() => EndHold(LightningFlag);

    /// <summary>A freeze and a lightning strike both hold the enemy still; they differ only in the animation shown.</summary>
    void Hold(string flag, float time)
    {
        if (IgnoresEffects || enemyEffect == EnemyEffect.Freeze) return;
        enemyEffect = EnemyEffect.Freeze;
        StartRoutine(EndHoldCo(flag, time));
    }

    IEnumerator EndHoldCo(string flag, float time)
    {
        AnimSetBool(flag, true);
        if (enemyEffect != EnemyEffect.Freeze) yield break;
        yield return new WaitSeconds(time);
        EndHold(flag);
    }

    void EndHold(string flag)
    {
        if (enemyEffect != EnemyEffect.Freeze) return;
        enemyEffect = EnemyEffect.None;
        AnimSetBool(flag, false);
    }

    /// <summary>Slows the enemy and takes health every second; a hold ends at once, even on an immune enemy.</summary>
    public virtual void Poison(float damage, float time, SceneObject? instigator)
    {
        if (IgnoresEffects || enemyEffect == EnemyEffect.Poison) return;
        if (enemyEffect == EnemyEffect.Freeze) UnFreeze();
        if (!canBePoison) return;
        enemyEffect = EnemyEffect.Poison;
        damagePoisonPerSecond = damage;
        StartRoutine(PoisonCo(time));
    }

    IEnumerator PoisonCo(float time)
    {
        AnimSetBool("isPoisoning", true);
        multipleSpeed = poisonSlowSpeed;
        if (enemyEffect != EnemyEffect.Poison) yield break;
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
        if (enemyEffect != EnemyEffect.Poison) return;
        AnimSetBool("isPoisoning", false);
        enemyEffect = EnemyEffect.None;
        multipleSpeed = 1;
    }
}
