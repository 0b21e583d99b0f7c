/*
 * Checks a parsed enemies.json and throws at a broken rule, so a normal return means the kinds
 * passed. Validate first refuses a missing or empty table, then takes each kind through its own
 * fields, its figure, its parts and its special parts. The JSON path from KindPath is extended on
 * the way down, so a message names the exact field. EnemyKindsLoader runs this before it builds
 * the EnemyCatalog.
 */
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Enemies.Content;

/// <summary>The rules enemies.json must keep, checked once at load so a broken kind never reaches a level.</summary>
public static class EnemyKindsValidator
{
    public static void Validate(string file, EnemyKindsFile content)
    {
        var check = new ContentChecks(file);
        if (content.kinds is null) throw check.Fail("$.kinds", "is missing");
        if (content.kinds.Count == 0) throw check.Fail("$.kinds", "has no enemy kinds");
        foreach (var (name, kind) in content.kinds)
        {
            string at = KindPath(name);
            if (string.IsNullOrWhiteSpace(name)) throw check.Fail(at, "an enemy kind needs a name");
            // JSON may hold null for a kind although the dictionary's type does not say so; the
            // checks below read its members.
            if (kind is null) throw check.Fail(at, "is null, expected an object");
            ValidateEnemy(check, at, kind);
            // Without a look or a figure the kind's own name is the figure, so that name must then
            // be a drawn one.
            string figure = (kind.look ?? new LookBlock()).FigureFor(name);
            if (!EnemyFigures.Known.Contains(figure))
                throw check.Fail(at + ".look.figure", $"no figure is drawn for \"{figure}\"; known: {string.Join(", ", EnemyFigures.Known)}");
            // The whole table goes along because a summoner's minion is looked up among the other
            // kinds.
            EnemyPartsValidator.Validate(check, at, kind, content.kinds);
            EnemySpecialsValidator.Validate(check, at, kind);
        }
    }

    internal static string KindPath(string name) => $"$.kinds['{name}']";

    static void ValidateEnemy(ContentChecks check, string at, EnemyKind kind)
    {
        check.AtLeast(at + ".health", kind.health, 1);
        check.AtLeast(at + ".walkSpeed", kind.walkSpeed, 0);
        check.AtLeast(at + ".gravity", kind.gravity, 0);
        check.AtLeast(at + ".spawnDelay", kind.spawnDelay, 0);
        check.AtLeast(at + ".delayChasePlayerWhenDetect", kind.delayChasePlayerWhenDetect, 0);
        check.Within(at + ".resistPoisonPercent", kind.resistPoisonPercent, 0, 90);
        check.AtLeast(at + ".poisonSlowSpeed", kind.poisonSlowSpeed, 0);
        check.Pair(at + ".randomHitPoint", kind.randomHitPoint, 0);
        check.Pair(at + ".randomBloodPuddlePoint", kind.randomBloodPuddlePoint, 0);
        check.Pair(at + ".healthBarOffset", kind.healthBarOffset);
        check.Within(at + ".soundHitVol", kind.soundHitVol, 0, 1);
        check.Within(at + ".soundDieVol", kind.soundDieVol, 0, 1);
        check.Within(at + ".soundDieBlowVol", kind.soundDieBlowVol, 0, 1);
        check.Within(at + ".soundSpawnVol", kind.soundSpawnVol, 0, 1);
        if (kind.look is { } look)
        {
            // Pair comes first because the next line reads both entries.
            check.Pair(at + ".look.size", look.size);
            if (look.size is not null && !(look.size[0] > 0 && look.size[1] > 0)) throw check.Fail(at + ".look.size", "both numbers must be greater than 0");
            check.Colour(at + ".look.tint", look.tint);
        }
        if (kind.animation is { } clips) ValidateClips(check, at + ".animation", clips);
    }

    static void ValidateClips(ContentChecks check, string at, AnimationBlock clips)
    {
        check.Positive(at + ".walkLength", clips.walkLength);
        check.Positive(at + ".attackLength", clips.attackLength);
        check.Positive(at + ".hitLength", clips.hitLength);
        check.Positive(at + ".dieLength", clips.dieLength);
        check.Positive(at + ".callMinionLength", clips.callMinionLength);
        check.Positive(at + ".callMinionEvery", clips.callMinionEvery);
        check.Positive(at + ".landLength", clips.landLength);
        // The upper bound is the clip's own length: with an AttackLength of 0.5, an event at 0.6
        // lies outside.
        check.Within(at + ".attackEventAt", clips.AttackEventAt, 0, clips.AttackLength);
        check.Within(at + ".callMinionEventAt", clips.CallMinionEventAt, 0, clips.CallMinionLength);
    }
}
