/*
 * Creates the GroundedEnemy component of a template and lays the kind's settings over it. The
 * shared effects are wired first, then each setting takes the content's value or, when that is
 * null, the value the new component already holds. Build reads attackType, startBehavior and
 * spawnDelay back from the result to choose and time the clips, so it must call this before it
 * makes the animation.
 */
using Gunwall.Enemies.Content;

namespace Gunwall.Enemies.Building;

public static partial class EnemyTemplateBuilder
{
    static GroundedEnemy Enemy(EnemyKind kind, EnemyEffects effects)
    {
        // The smoke template serves twice, as the disable effect and as the second of the two
        // explosion effects.
        var e = new GroundedEnemy
        {
            healthBarTemplate = effects.HealthBar,
            hitFX = effects.Spark,
            bloodPuddleFX = effects.Blood,
            disableFX = effects.Smoke,
            dieFrozenFX = effects.Frozen,
            explosionFX = [effects.Debris, effects.Smoke],
        };
        // Reading the fallback from e keeps the defaults in the component, so a changed default
        // there reaches all kinds that leave the setting out.
        e.enemyType = kind.enemyType ?? e.enemyType;
        e.useGravity = kind.useGravity ?? e.useGravity;
        e.gravity = kind.gravity ?? e.gravity;
        e.walkSpeed = kind.walkSpeed ?? e.walkSpeed;
        e.attackType = kind.attackType ?? e.attackType;
        e.startBehavior = kind.startBehavior ?? e.startBehavior;
        e.dieBehavior = kind.dieBehavior ?? e.dieBehavior;
        e.hitBehavior = kind.hitBehavior ?? e.hitBehavior;
        e.enemyState = kind.enemyState ?? e.enemyState;
        e.spawnDelay = kind.spawnDelay ?? e.spawnDelay;
        e.health = kind.health ?? e.health;
        // Pairs are replaced whole: the content gives both x and y, or the default stands for
        // both.
        e.randomHitPoint = Pair(kind.randomHitPoint, e.randomHitPoint);
        e.randomBloodPuddlePoint = Pair(kind.randomBloodPuddlePoint, e.randomBloodPuddlePoint);
        e.healthBarOffset = Pair(kind.healthBarOffset, e.healthBarOffset);
        e.canBeFreeze = kind.canBeFreeze ?? e.canBeFreeze;
        e.canBePoison = kind.canBePoison ?? e.canBePoison;
        e.resistPoisonPercent = kind.resistPoisonPercent ?? e.resistPoisonPercent;
        e.poisonSlowSpeed = kind.poisonSlowSpeed ?? e.poisonSlowSpeed;
        e.delayChasePlayerWhenDetect = kind.delayChasePlayerWhenDetect ?? e.delayChasePlayerWhenDetect;
        e.soundHitVol = kind.soundHitVol ?? e.soundHitVol;
        e.soundDieVol = kind.soundDieVol ?? e.soundDieVol;
        e.soundDieBlowVol = kind.soundDieBlowVol ?? e.soundDieBlowVol;
        e.soundSpawnVol = kind.soundSpawnVol ?? e.soundSpawnVol;
        return e;
    }
}
