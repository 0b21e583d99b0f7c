/*
 * Runs a placed zone from activation until it switches its own object off. Active stores the type
 * and starts the strike loop in ActiveCo; lightning and poison also get a timer, StopActiveCo,
 * that ends the loop from outside. The loop strikes the enemies listed in the zone pass by pass,
 * while a frozen zone makes a single pass and stops itself. Both ways out go through Stop, which
 * also tells the manager that the zone is no longer working.
 */
using System.Collections;
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Services;

namespace Gunwall.Player;

public sealed partial class AffectZone
{
    readonly List<Enemy> pass = [];
    /// <summary>
    /// The wait objects are reused for the zone's whole life, so Seconds must be set before each
    /// yield or the previous length applies.
    /// </summary>
    readonly WaitSeconds strikeGap = new(0);
    readonly WaitSeconds passGap = new(0);
    readonly WaitSeconds workingTime = new(0);

    public void Active(AffectZoneType _type)
    {
        if (isActived) return;
        zoneType = _type;
        StartRoutine(ActiveCo());
        // Frozen needs no timer, because ActiveCo calls Stop after its only pass.
        if (_type is AffectZoneType.Poison or AffectZoneType.Lighting) StartRoutine(StopActiveCo());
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
                // The list is a copy and lightning and frost wait between strikes, so an enemy in
                // it may be gone by the time its turn comes.
                if (!SceneObject.Exists(enemy.Owner)) continue;
                Strike(enemy);
                // Poison reaches the whole pass in one frame. The other types pause 0.1 to 0.2
                // seconds after each enemy, so five enemies spread a pass over 0.5 to 1 second.
                if (zoneType == AffectZoneType.Poison) continue;
                strikeGap.Seconds = Scene!.Random.Range(0.1f, 0.2f);
                yield return strikeGap;
            }
            if (zoneType == AffectZoneType.Frozen)
            {
                Stop();
                yield break;
            }
            passGap.Seconds = zoneType == AffectZoneType.Lighting ? lightingRate : poisonRate;
            yield return passGap;
            yield return null;
        }
    }

    public IEnumerator StopActiveCo()
    {
        workingTime.Seconds = zoneType switch
        {
            AffectZoneType.Lighting => lightingActiveTime,
            AffectZoneType.Poison => poisonActiveTime,
            _ => frozenActiveTime,
        };
        yield return workingTime;
        Stop();
    }

    public void Stop()
    {
        if (AffectZoneManager.Instance is { } manager) manager.isAffectZoneWorking = false;
        // Ends the strike loop and the timer together, whichever of them called, so a leftover
        // timer can't cut short the zone's next activation.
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
            case AffectZoneType.Lighting:
                var lightning = new WeaponEffect { effectType = WEAPON_EFFECT.LIGHTING };
                enemy.TakeDamage(lightingDamage, Vector2.Zero, at, Owner, BODYPART.NONE, lightning, WEAPON_EFFECT.NONE);
                ShowEffect(lightingFX, at);
                SoundManager.PlaySfx(lightingSound);
                break;
            case AffectZoneType.Frozen:
                enemy.TakeDamage(frozenDamage, Vector2.Zero, at, Owner, BODYPART.NONE, null, WEAPON_EFFECT.NONE);
                enemy.Freeze(frozenAffectTime, Owner);
                ShowEffect(frozenFX, at, frozenAffectTime);
                SoundManager.PlaySfx(forzenSound);
                break;
            // Poison is handled here, as the one type without a case of its own.
            default:
                enemy.Poison(poisonDamage, poisonActiveTime, Owner);
                ShowEffect(poisonFX, at, poisonAffectTime);
                SoundManager.PlaySfx(poisonSound);
                break;
        }
    }

    static void ShowEffect(SceneObject? template, Vector2 at)
    {
        if (template is not null && SpawnSystemHelper.GetNextObject(template, true) is { } effect) effect.Position = at;
    }

    /// <summary>Frost and poison effects last as long as what they show.</summary>
    static void ShowEffect(SceneObject? template, Vector2 at, float lifetime)
    {
        if (template is null || SpawnSystemHelper.GetNextObject(template, true) is not { } effect) return;
        // Set on each use, so the effect doesn't keep the lifetime its object had before.
        if (effect.Get<AutoDestroy>() is { } timer) timer.destroyAfterTime = lifetime;
        effect.Position = at;
    }
}
