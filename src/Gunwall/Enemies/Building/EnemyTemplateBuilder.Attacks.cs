/*
 * Gives an enemy root its attack parts and its drops. Build calls AddAttacks after the enemy and
 * its sensor are in place, then AddDrops. An attack part is added when the content has a block for
 * it or when the kind's attack type selects it, so a kind may carry several. Melee, Range and
 * Throw each start from a new component wired to its points and effects, then lay the block's
 * values over it; a value left out keeps the component's own default.
 */
using System.Numerics;
using Gunwall.Enemies.Content;
using Gunwall.Enemies.Drops;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Enemies.Building;

public static partial class EnemyTemplateBuilder
{
    /// <summary>The attack the kind fights with is always there; the others only when the content names them.</summary>
    static void AddAttacks(SceneObject root, EnemyKind kind, Vector2 size, EnemyEffects effects, SceneObject? minion)
    {
        // Falls back to the default of a plain Enemy, while Build picks the attack clip from the
        // GroundedEnemy's own attackType. The two defaults have to agree, or a kind that names no
        // type would get the clip of one attack and the part of another.
        var attack = kind.attackType ?? new Enemy().attackType;
        // One point at half the body's height, shared as the check point of whichever attacks are
        // added below.
        var chest = Point(root, "Chest", new Vector2(0, size.Y / 2));
        if (kind.EnemyMeleeAttack is not null || attack == AttackType.Melee) root.Add(Melee(kind.EnemyMeleeAttack, chest));
        if (kind.EnemyRangeAttack is not null || attack == AttackType.Range)
        {
            // Negative x is forward because enemies look left when placed. A body 1 wide and 2
            // high gets its muzzle at (-0.5, 1.24) and its breech at (0, 1.24), level with each
            // other.
            var muzzle = Point(root, "Muzzle", new Vector2(-size.X / 2, size.Y * 0.62f));
            root.Add(Range(kind.EnemyRangeAttack, chest, muzzle, Point(root, "Breech", new Vector2(0, size.Y * 0.62f)), effects));
        }
        // The hand sits a quarter of the width forward and near the top of the body: (-0.25, 1.9)
        // for a body 1 wide and 2 high.
        if (kind.EnemyThrowAttack is not null || attack == AttackType.Throw)
            root.Add(Throw(kind.EnemyThrowAttack, chest, Point(root, "Hand", new Vector2(-size.X / 4, size.Y * 0.95f)), effects));
        if (kind.EnemyCallMinion is { } summon)
        {
            // Summoning depends on the block alone and not on the attack type, so a summoner also
            // keeps its normal attack. The minion is the template BuildAll looked up.
            var call = new EnemyCallMinion { minion = minion, layerAsGround = Ground };
            call.distanceMin = summon.distanceMin ?? call.distanceMin;
            call.distanceMax = summon.distanceMax ?? call.distanceMax;
            root.Add(call);
        }
    }

    static EnemyMeleeAttack Melee(MeleeBlock? block, SceneObject chest)
    {
        var melee = new EnemyMeleeAttack { targetLayer = Targets, checkPoint = chest };
        // No block means the attack type alone asked for this part, so it keeps its defaults.
        if (block is null) return melee;
        melee.maxTargetPerHit = block.maxTargetPerHit ?? melee.maxTargetPerHit;
        melee.radiusCheck = block.radiusCheck ?? melee.radiusCheck;
        melee.dealDamage = block.dealDamage ?? melee.dealDamage;
        melee.criticalPercent = block.criticalPercent ?? melee.criticalPercent;
        melee.meleeRate = block.meleeRate ?? melee.meleeRate;
        melee.soundAttacksVol = block.soundAttacksVol ?? melee.soundAttacksVol;
        return melee;
    }

    static EnemyRangeAttack Range(RangeBlock? block, SceneObject chest, SceneObject muzzle, SceneObject breech, EnemyEffects effects)
    {
        var range = new EnemyRangeAttack
        {
            enemyLayer = Targets,
            checkPoint = chest,
            firePoint = muzzle,
            shellPoint = breech,
            muzzleTracerFX = effects.Tracer,
            muzzleFX = effects.Flash,
            shellFX = effects.Shell,
        };
        if (block is null) return range;
        // Only null falls back, so a 0 or false written in the content replaces the default.
        range.damage = block.damage ?? range.damage;
        range.detectDistance = block.detectDistance ?? range.detectDistance;
        range.shootingRate = block.shootingRate ?? range.shootingRate;
        range.dualShot = block.dualShot ?? range.dualShot;
        range.fireSecondGunDelay = block.fireSecondGunDelay ?? range.fireSecondGunDelay;
        range.soundShootVolume = block.soundShootVolume ?? range.soundShootVolume;
        range.shellSoundVolume = block.shellSoundVolume ?? range.shellSoundVolume;
        return range;
    }

    static EnemyThrowAttack Throw(ThrowBlock? block, SceneObject chest, SceneObject hand, EnemyEffects effects)
    {
        // All throwers share the one grenade template; force, angle and damage belong to the
        // thrower and are set per kind.
        var thrower = new EnemyThrowAttack { targetPlayer = Targets, checkPoint = chest, throwPosition = hand, _Grenade = effects.Grenade };
        if (block is null) return thrower;
        thrower.angleThrow = block.angleThrow ?? thrower.angleThrow;
        thrower.throwForceMin = block.throwForceMin ?? thrower.throwForceMin;
        thrower.throwForceMax = block.throwForceMax ?? thrower.throwForceMax;
        thrower.addTorque = block.addTorque ?? thrower.addTorque;
        thrower.throwRate = block.throwRate ?? thrower.throwRate;
        thrower.damage = block.damage ?? thrower.damage;
        thrower.onlyAttackTheWall = block.onlyAttackTheWall ?? thrower.onlyAttackTheWall;
        thrower.radiusDetectPlayer = block.radiusDetectPlayer ?? thrower.radiusDetectPlayer;
        return thrower;
    }

    static void AddDrops(SceneObject root, EnemyKind kind, EnemyEffects effects)
    {
        // Added for every kind, block or not; without a block the component's own chance and
        // amounts apply.
        var coin = new GiveCoinWhenDie { coinObj = effects.Coin };
        if (kind.GiveCoinWhenDie is { } c)
        {
            coin.chanceSpawnMoney = c.chanceSpawnMoney ?? coin.chanceSpawnMoney;
            coin.coinGiveMin = c.coinGiveMin ?? coin.coinGiveMin;
            coin.coinGiveMax = c.coinGiveMax ?? coin.coinGiveMax;
        }
        root.Add(coin);
        // Item drops, unlike coins, need a block; without one the root gets no such component.
        if (kind.SpawnItemHelper is not { } d) return;
        var drop = new SpawnItemHelper();
        drop.spawnWhenHit = d.spawnWhenHit ?? drop.spawnWhenHit;
        drop.spawnWhenDie = d.spawnWhenDie ?? drop.spawnWhenDie;
        drop.chanceSpawn = d.chanceSpawn ?? drop.chanceSpawn;
        // A missing list counts as empty, a name listed twice adds the bag twice, and names other
        // than the coin bag's add nothing.
        foreach (var item in d.Items ?? []) if (item == DropItemNames.CoinBag) drop.Items.Add(effects.CoinBag);
        root.Add(drop);
    }
}
