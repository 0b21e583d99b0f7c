/*
 * Runs a placed zone from activation to shutdown. Active starts ActiveCo, which strikes the
 * enemies collected in listEnemyInZone by the trigger callbacks, pass after pass. Lightning and
 * poison also get StopActiveCo, a timer running beside it that ends the passes through Stop; frost
 * calls Stop itself after one pass. The manager must switch the owner on before calling Active,
 * and that switch empties the enemy list, so the first pass waits for contacts to refill it.
 */
using System.Collections;
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Common;
using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Sound;
using Gunwall.Weapons;

namespace Gunwall.Zones;

public sealed partial class EffectZone
{
    readonly List<Enemy> pass = [];
    readonly WaitSeconds strikeGap = new(0);
    readonly WaitSeconds passGap = new(0);
    /// <summary>
    /// Kept apart from the two gaps because this wait runs at the same time as them.
    /// </summary>
    readonly WaitSeconds workingTime = new(0);

    public void Active(EffectZoneType _type)
    {
        if (isActived) return;
        zoneType = _type;
        StartRoutine(ActiveCo());
        if (_type is EffectZoneType.Poison or EffectZoneType.Lightning) StartRoutine(StopActiveCo());
    }

    public IEnumerator ActiveCo()
    {
        // One physics step and a frame, so the trigger contacts have filled the enemy list.
        yield return WaitPhysicsStep.Instance;
        yield return null;
        isActived = true;
        anim?.SetBool("isActivating", true);
        while (true)
        {
            // A copy, so enemies entering or leaving during the waits are seen by the next pass.
            pass.Clear();
            pass.AddRange(listEnemyInZone);
            foreach (var enemy in pass)
            {
                // The copy can hold an enemy destroyed during an earlier strike gap.
                if (!SceneObject.Exists(enemy.Owner)) continue;
                Strike(enemy);
                // Poison reaches the whole pass in one frame; the other types pause between
                // enemies.
                if (zoneType == EffectZoneType.Poison) continue;
                strikeGap.Seconds = Scene!.Random.Range(0.1f, 0.2f);
                yield return strikeGap;
            }
            if (zoneType == EffectZoneType.Frozen)
            {
                Stop();
                yield break;
            }
            // The rate counts from the end of a pass. Lightning over five enemies spends 0.5 to 1
            // second in strike gaps, so at a rate of 1 its passes start at least 1.5 to 2 seconds
            // apart.
            passGap.Seconds = zoneType == EffectZoneType.Lightning ? lightingRate : poisonRate;
            yield return passGap;
            yield return null;
        }
    }

    public IEnumerator StopActiveCo()
    {
        workingTime.Seconds = zoneType switch
        {
            EffectZoneType.Lightning => lightingActiveTime,
            EffectZoneType.Poison => poisonActiveTime,
            _ => frozenActiveTime,
        };
        yield return workingTime;
        Stop();
    }

    public void Stop()
    {
        // While this flag is set, no zone button can be used, so each ending has to clear it.
        if (Services.Find<EffectZoneManager>() is { } manager) manager.isEffectZoneWorking = false;
        StopAllRoutines();
        isActived = false;
        anim?.SetBool("isActivating", false);
        Owner.SetActive(false);
    }

    void Strike(Enemy enemy)
    {
        var at = enemy.Owner.Position;
        switch (zoneType)
        {
            case EffectZoneType.Lightning:
                var lightning = new WeaponEffect { effectType = WeaponEffectKind.Lightning };
                enemy.TakeDamage(lightingDamage, Vector2.Zero, at, Owner, BodyPart.None, lightning, WeaponEffectKind.None);
                ShowEffect(lightingFX, at);
                Services.Find<SoundManager>()?.PlaySfx(lightingSound);
                break;
            case EffectZoneType.Frozen:
                enemy.TakeDamage(frozenDamage, Vector2.Zero, at, Owner, BodyPart.None, null, WeaponEffectKind.None);
                enemy.Freeze(frozenAffectTime, Owner);
                ShowEffect(frozenFX, at, frozenAffectTime);
                Services.Find<SoundManager>()?.PlaySfx(forzenSound);
                break;
            default:
                // Poison hands damage and duration to the enemy instead of hitting it directly,
                // and each later pass applies it again to enemies still inside.
                enemy.Poison(poisonDamage, poisonActiveTime, Owner);
                ShowEffect(poisonFX, at, poisonAffectTime);
                Services.Find<SoundManager>()?.PlaySfx(poisonSound);
                break;
        }
    }

    void ShowEffect(SceneObject? template, Vector2 at)
    {
        if (template is not null && Services.Find<ObjectPool>()?.GetNextObject(template, true) is { } effect) effect.Position = at;
    }

    /// <summary>Frost and poison effects last as long as what they show.</summary>
    void ShowEffect(SceneObject? template, Vector2 at, float lifetime)
    {
        if (template is null || Services.Find<ObjectPool>()?.GetNextObject(template, true) is not { } effect) return;
        // Set on every use, since the pool may hand out an effect that served before.
        if (effect.Get<AutoDestroy>() is { } timer) timer.destroyAfterTime = lifetime;
        effect.Position = at;
    }
}
