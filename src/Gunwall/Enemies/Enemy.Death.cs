using System.Collections;
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Enemies.Drops;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Runtime.Timing;
using Gunwall.Sound;

namespace Gunwall.Enemies;

public partial class Enemy
{
    /// <summary>Leaves play, drops its coin, shows its death effects and plays its death sound; the body stays.</summary>
    public virtual void Die()
    {
        IsPlaying = false;
        Services.Find<GameManager>()?.RemoveListener(this);
        enemyState = EnemyState.Death;
        isPlayerDetected = false;
        Host.Trace?.Begin("death").Field("id", Owner.Id).Field("kind", Owner.Name).End();
        Owner.Get<GiveCoinWhenDie>()?.GiveCoin();
        if (dieFX is not null) Scene!.Instantiate(dieFX, Owner.Position, dieFX.Rotation);
        if (enemyEffect == EnemyEffect.Freeze && dieFrozenFX is not null && Services.Find<ObjectPool>()?.GetNextObject(dieFrozenFX, true) is { } frozen)
            frozen.Position = hitPos;
        if (enemyEffect == EnemyEffect.Explosion)
        {
            ScatterBlood();
            ScatterPieces();
            Services.Find<SoundManager>()?.PlaySfx(soundDieBlow, soundDieBlowVol);
        }
        else
        {
            Services.Find<SoundManager>()?.PlaySfx(soundDie, soundDieVol);
        }
    }

    // Two to four puddles: the first always, then another while fewer than a fresh draw of 2..4.
    void ScatterBlood()
    {
        if (bloodPuddleFX is null) return;
        var random = Scene!.Random;
        var at = Owner.Position;
        int placed = 0;
        do
        {
            if (Services.Find<ObjectPool>()?.GetNextObject(bloodPuddleFX, true) is { } blood)
            {
                blood.Position = new Vector2(
                    at.X + random.Range(-2 * randomBloodPuddlePoint.X, 2 * randomBloodPuddlePoint.X),
                    at.Y + random.Range(-2 * randomBloodPuddlePoint.Y, 2 * randomBloodPuddlePoint.Y));
            }
            placed++;
        }
        while (placed < random.Range(2, 5));
    }

    // One or two pieces: the first always, then another while fewer than a fresh draw of 1..2.
    void ScatterPieces()
    {
        if (explosionFX.Count == 0) return;
        var random = Scene!.Random;
        int placed = 0;
        do
        {
            var template = explosionFX[random.Range(0, explosionFX.Count)];
            if (Services.Find<ObjectPool>()?.GetNextObject(template, false) is { } piece)
            {
                piece.Position = Owner.Position;
                piece.SetActive(true);
            }
            placed++;
        }
        while (placed < random.Range(1, 3));
    }

    /// <summary>The first sighting: stand for the delay once the enemy is free to move, then walk on.</summary>
    public virtual void DetectPlayer(float delayChase)
    {
        if (isPlayerDetected) return;
        StartRoutine(DelayBeforeChasePlayer(delayChase));
    }

    IEnumerator DelayBeforeChasePlayer(float delay)
    {
        yield return null;
        while (isStunning) yield return null;
        isPlayerDetected = true;
        if (delay > 0)
        {
            enemyState = EnemyState.Idle;
            yield return new WaitSeconds(delay);
        }
        if (enemyState != EnemyState.Attack) enemyState = EnemyState.Walk;
    }
}
