/*
 * Handles what is done to the enemy: hits, pushes, stuns and death. Stuns only raise isStunning,
 * which the movement code reads as a reason to stop and Hit as a reason to ignore the blow. Die
 * shuts the body down in order and either removes it at once or leaves DisableEnemy to do so after
 * the death clip.
 */
using System.Collections;
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Timing;

namespace Gunwall.Enemies;

public sealed partial class GroundedEnemy
{
    const string DieClip = "Die";
    const float BodyStaysAfterClip = 2f;

    readonly List<BoxCollider> boxColliders = [];

    public override void Hit(Vector2 force)
    {
        if (!IsPlaying || isStunning) return;
        base.Hit(force);
        if (IsDead) return;
        AnimSetTrigger("hit");
        // A hit cuts a landing short, and with it the landing clip's event that sends the enemy walking.
        if (startBehavior == StartBehavior.Parachute && enemyState == EnemyState.Idle) enemyState = EnemyState.Walk;
        if (spawnItem is not null && spawnItem.spawnWhenHit) spawnItem.Spawn();
    }

    /// <summary>The push becomes the velocity; walking smooths it away and gravity pulls it down.</summary>
    public override void KnockBack(Vector2 force, float stunningTime) => velocity = new Vector3(force.X, force.Y, 0);

    public override void Die()
    {
        if (IsDead) return;
        base.Die();
        IsDead = true;
        // Drops pending delayed calls, such as AllowCheckAttack after a summon, which could set a
        // dead enemy walking again.
        CancelAllCalls();
        boxColliders.Clear();
        Owner.GetAll(boxColliders);
        foreach (var box in boxColliders) box.Enabled = false;
        if (spawnItem is not null && spawnItem.spawnWhenDie) spawnItem.Spawn();
        AnimSetBool("IsDead", true);
        // These deaths skip the wait, and with it the disableFX effect.
        if (dieBehavior == DeathBehavior.Destroy || enemyEffect == EnemyEffect.Explosion)
        {
            Owner.SetActive(false);
            return;
        }
        // Must come before StartRoutine, or it would stop the removal as well.
        StopAllRoutines();
        // A 1.5 s clip keeps the body for 3.5 s; with no animator the length is 0 and the body
        // stays 2 s.
        StartRoutine(DisableEnemy(ClipLength(DieClip) + BodyStaysAfterClip));
    }

    IEnumerator DisableEnemy(float delay)
    {
        yield return new WaitSeconds(delay);
        // With no effect set, no pool or no object from it, the body is still removed.
        if (disableFX is not null && Services.Find<ObjectPool>()?.GetNextObject(disableFX, true) is { } fx)
            fx.Position = spawnDisableFX is not null ? spawnDisableFX.Position : Owner.Position;
        Owner.SetActive(false);
    }

    float ClipLength(string clip) => anim?.GetClipLength(clip) ?? 0;

    public override void Stun(float time) => StartRoutine(StunCo(time));

    IEnumerator StunCo(float time)
    {
        AnimSetTrigger("stun");
        isStunning = true;
        yield return new WaitSeconds(time);
        isStunning = false;
    }

    public override void StunManuallyOn()
    {
        AnimSetTrigger("stun");
        isStunning = true;
    }

    public override void StunManuallyOff() => isStunning = false;
}
