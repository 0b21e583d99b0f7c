/*
 * Checks the parts a kind shares with ordinary enemies, from controller to drops, and skips a part
 * the kind leaves out. Validate handles the short parts itself and hands sensor, throw and summon
 * to their own methods, each with the path of its part. Where a minimum and a maximum belong
 * together, a missing one is replaced by the component's default before they are compared. Only
 * the summon rules need the other kinds.
 */
using Gunwall.Enemies.Drops;
using Gunwall.Enemies.Movement;

namespace Gunwall.Enemies.Content;

/// <summary>The rules for a kind's parts: controller, sensor, attacks and drops.</summary>
internal static class EnemyPartsValidator
{
    /// <summary>
    /// Caps the controller's two ray counts and also the sensor's line count.
    /// </summary>
    const int MostRays = 32;

    public static void Validate(ContentChecks check, string at, EnemyKind kind, IReadOnlyDictionary<string, EnemyKind> kinds)
    {
        if (kind.Controller2D is { } body)
        {
            string c = at + ".Controller2D";
            // Every ray is cast each frame for every enemy: a huge count freezes the game rather than failing.
            check.AtLeast(c + ".horizontalRayCount", body.horizontalRayCount, 0);
            check.AtMost(c + ".horizontalRayCount", body.horizontalRayCount, MostRays);
            check.AtLeast(c + ".verticalRayCount", body.verticalRayCount, 0);
            check.AtMost(c + ".verticalRayCount", body.verticalRayCount, MostRays);
            check.Within(c + ".maxClimbAngle", body.maxClimbAngle, 0, 90);
            check.Within(c + ".maxDescendAngle", body.maxDescendAngle, 0, 90);
            check.AtLeast(c + ".checkGroundAheadLength", body.checkGroundAheadLength, 0);
        }
        if (kind.CheckTargetHelper is { } sensor) ValidateSensor(check, at + ".CheckTargetHelper", sensor);
        if (kind.EnemyMeleeAttack is { } melee)
        {
            // The paths are plain strings, so a property renamed in a block must be renamed here
            // too or messages will point at a field that does not exist.
            string m = at + ".EnemyMeleeAttack";
            check.AtLeast(m + ".maxTargetPerHit", melee.maxTargetPerHit, 1);
            check.AtMost(m + ".maxTargetPerHit", melee.maxTargetPerHit, 1000);
            check.Positive(m + ".radiusCheck", melee.radiusCheck);
            check.AtLeast(m + ".dealDamage", melee.dealDamage, 0);
            check.Within(m + ".criticalPercent", melee.criticalPercent, 0, 100);
            check.AtLeast(m + ".meleeRate", melee.meleeRate, 0);
            check.Within(m + ".soundAttacksVol", melee.soundAttacksVol, 0, 1);
        }
        if (kind.EnemyRangeAttack is { } range)
        {
            string r = at + ".EnemyRangeAttack";
            check.AtLeast(r + ".damage", range.damage, 0);
            check.Positive(r + ".detectDistance", range.detectDistance);
            check.AtLeast(r + ".shootingRate", range.shootingRate, 0);
            check.AtLeast(r + ".fireSecondGunDelay", range.fireSecondGunDelay, 0);
            check.Within(r + ".soundShootVolume", range.soundShootVolume, 0, 1);
            check.Within(r + ".shellSoundVolume", range.shellSoundVolume, 0, 1);
        }
        if (kind.EnemyThrowAttack is { } thrower) ValidateThrow(check, at + ".EnemyThrowAttack", thrower);
        if (kind.EnemyCallMinion is { } summon) ValidateSummon(check, at + ".EnemyCallMinion", summon, kinds);
        if (kind.GiveCoinWhenDie is { } coin)
        {
            string g = at + ".GiveCoinWhenDie";
            check.Within(g + ".chanceSpawnMoney", coin.chanceSpawnMoney, 0, 1);
            check.AtLeast(g + ".coinGiveMin", coin.coinGiveMin, 0);
            // The default is read from a fresh component, so a change there also moves this check.
            // With the default minimum of 5, a maximum of 5 fails and 6 passes; a minimum of 10
            // alone fails against the default maximum of 10.
            int low = coin.coinGiveMin ?? new GiveCoinWhenDie().coinGiveMin;
            // The upper bound is excluded, so it must lie above the lower one for any coin to exist.
            check.AtLeast(g + ".coinGiveMax", coin.coinGiveMax ?? new GiveCoinWhenDie().coinGiveMax, low + 1);
        }
        if (kind.SpawnItemHelper is { } drop)
        {
            string d = at + ".SpawnItemHelper";
            check.Within(d + ".chanceSpawn", drop.chanceSpawn, 0, 1);
            // A missing list counts as empty and passes.
            var items = drop.Items ?? [];
            for (int i = 0; i < items.Length; i++)
            {
                // Names match by exact case: "coinBag" passes, while "CoinBag" in first place
                // fails at Items[0].
                if (!DropItemNames.All.Contains(items[i] ?? "")) throw check.Fail($"{d}.Items[{i}]", $"unknown item \"{items[i]}\"; known: {string.Join(", ", DropItemNames.All)}");
            }
        }
    }

    static void ValidateSensor(ContentChecks check, string s, SensorBlock sensor)
    {
        check.AtLeast(s + ".detectDistance", sensor.detectDistance, 0);
        check.AtLeast(s + ".width", sensor.width, 0);
        // A negative count would test no line and never see anything.
        check.AtLeast(s + ".numberLineCheck", sensor.numberLineCheck, 0);
        // The sensor's lines share the cap of the controller's rays.
        check.AtMost(s + ".numberLineCheck", sensor.numberLineCheck, MostRays);
        check.AtLeast(s + ".radius", sensor.radius, 0);
        check.Pair(s + ".circleOffset", sensor.circleOffset);
        check.Pair(s + ".size", sensor.size, 0);
        check.Pair(s + ".boxOffset", sensor.boxOffset);
    }

    static void ValidateThrow(ContentChecks check, string t, ThrowBlock thrower)
    {
        check.Within(t + ".angleThrow", thrower.angleThrow, 0, 90);
        check.AtLeast(t + ".throwForceMin", thrower.throwForceMin, 0);
        // The maximum is compared with the minimum that will be in force, so authoring only one of
        // the two is still checked against the other's default. Unlike the coin range, the bound
        // is the minimum itself, not one more.
        float least = thrower.throwForceMin ?? new EnemyThrowAttack().throwForceMin;
        check.AtLeast(t + ".throwForceMax", thrower.throwForceMax ?? new EnemyThrowAttack().throwForceMax, least);
        check.AtLeast(t + ".throwRate", thrower.throwRate, 0);
        check.AtLeast(t + ".damage", thrower.damage, 0);
        check.Positive(t + ".radiusDetectPlayer", thrower.radiusDetectPlayer);
    }

    static void ValidateSummon(ContentChecks check, string s, SummonBlock summon, IReadOnlyDictionary<string, EnemyKind> kinds)
    {
        // This must precede the lookup, since a dictionary throws its own exception on a null key.
        if (string.IsNullOrEmpty(summon.minion)) throw check.Fail(s + ".minion", "is missing: a summoner names the kind it calls");
        // The minion may stand later in the file and be unchecked yet, so a null entry gets past
        // here and fails when Validate's caller reaches it. A kind that names itself is found,
        // then refused below because it has a summon part.
        if (!kinds.TryGetValue(summon.minion, out var minion)) throw check.Fail(s + ".minion", $"unknown enemy kind \"{summon.minion}\"");
        // A minion that summons in turn would fill the field without end.
        if (minion?.EnemyCallMinion is not null) throw check.Fail(s + ".minion", $"\"{summon.minion}\" summons minions itself; a minion must not");
        check.AtLeast(s + ".distanceMin", summon.distanceMin, 0);
        float least = summon.distanceMin ?? new EnemyCallMinion().distanceMin;
        check.AtLeast(s + ".distanceMax", summon.distanceMax ?? new EnemyCallMinion().distanceMax, least);
    }
}
