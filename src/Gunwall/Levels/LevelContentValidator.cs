/*
 * Walks a parsed levels file from the list of levels down to each wave, group and ground shape,
 * and throws on the first value that breaks a rule. Validate drives the walk and hands each helper
 * the JSON path built so far; the helper appends its own field name, so an error names the exact
 * place, such as $.levels[2].Waves[0].enemySpawns[1].rate. Null is tested before a value is used,
 * because JSON can hold null where the C# types promise none. Nothing is changed in the content
 * and nothing is kept between calls.
 */
using Gunwall.Battlefield;
using System.Globalization;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Storage;

namespace Gunwall.Levels;

/// <summary>Checks a levels file as a whole, so the game never starts with half a level.</summary>
public static class LevelContentValidator
{
    /// <param name="knownKinds">The enemy kinds that exist; null skips the kind check (no enemy content yet).</param>
    public static void Validate(string file, LevelContent content, IReadOnlySet<string>? knownKinds)
    {
        if (content.levels is null) throw ContentValidation.Fail(file, "$.levels", "is null, expected a list");
        if (content.levels.Count == 0) throw ContentValidation.Fail(file, "$.levels", "has no levels");
        for (int i = 0; i < content.levels.Count; i++)
        {
            string path = $"$.levels[{Number(i)}]";
            var level = content.levels[i] ?? throw ContentValidation.Fail(file, path, "is null, expected an object");
            // The number must match the position: the entry at index 4 has to say level 5. This
            // one test rules out gaps, duplicates and a wrong order.
            if (level.level != i + 1)
            {
                throw ContentValidation.Fail(file, path + ".level", $"is {Number(level.level)}, expected {Number(i + 1)}: levels are numbered 1, 2, 3 ... in order");
            }
            if (level.world < 1) throw ContentValidation.Fail(file, path + ".world", "must be 1 or more");
            ValidateWaves(file, path + ".Waves", level.Waves, knownKinds);
            ValidateGround(file, path, level);
        }
    }

    static void ValidateGround(string file, string path, LevelWave level)
    {
        if (level.hill is { } hill) ValidateRaise(file, path + ".hill", hill);
        if (level.ditch is { } ditch)
        {
            ValidateRaise(file, path + ".ditch", ditch);
            // Two spans overlap when each starts before the other ends. With a hill from 2 to 6, a
            // ditch from 6 to 9 passes because 6 < 6 is false, while one from 5 to 9 fails. Both
            // shapes have been through ValidateRaise by now, so left is below right in each.
            if (level.hill is { } h && ditch.left < h.right && h.left < ditch.right)
                throw ContentValidation.Fail(file, path + ".ditch", "must not overlap the hill");
        }
        if (level.platform is { } platform) ValidatePlatform(file, path + ".platform", platform);
        if (level.secondPlatform is { } second) ValidatePlatform(file, path + ".secondPlatform", second);
    }

    static void ValidateRaise(string file, string path, GroundHill raise)
    {
        if (raise.height <= 0) throw ContentValidation.Fail(file, path + ".height", "must be above 0");
        if (raise.ramp <= 0) throw ContentValidation.Fail(file, path + ".ramp", "must be above 0");
        // Needs the ramp test above it: with ramp above 0 this also forces right past left. A ramp
        // of 1.5 needs a width of at least 3.
        if (raise.right - raise.left < 2 * raise.ramp) throw ContentValidation.Fail(file, path + ".right", "must leave room for both ramps after left");
    }

    static void ValidatePlatform(string file, string path, GroundPlatform platform)
    {
        if (platform.height <= 0) throw ContentValidation.Fail(file, path + ".height", "must be above 0");
        if (platform.right <= platform.left) throw ContentValidation.Fail(file, path + ".right", "must be greater than left");
    }

    /// <summary>
    /// Only null is refused here. An empty wave list passes, and so does a wave without groups.
    /// </summary>
    static void ValidateWaves(string file, string path, EnemyWave[]? waves, IReadOnlySet<string>? knownKinds)
    {
        if (waves is null) throw ContentValidation.Fail(file, path, "is null, expected a list");
        for (int w = 0; w < waves.Length; w++)
        {
            string wavePath = $"{path}[{Number(w)}]";
            var wave = waves[w] ?? throw ContentValidation.Fail(file, wavePath, "is null, expected an object");
            ContentValidation.NotNegative(file, wavePath + ".wait", wave.wait);
            if (wave.enemySpawns is null) throw ContentValidation.Fail(file, wavePath + ".enemySpawns", "is null, expected a list");
            for (int s = 0; s < wave.enemySpawns.Length; s++)
            {
                ValidateSpawn(file, $"{wavePath}.enemySpawns[{Number(s)}]", wave.enemySpawns[s], knownKinds);
            }
        }
    }

    static void ValidateSpawn(string file, string path, EnemySpawn? spawn, IReadOnlySet<string>? knownKinds)
    {
        if (spawn is null) throw ContentValidation.Fail(file, path, "is null, expected an object");
        ContentValidation.NotNegative(file, path + ".wait", spawn.wait);
        // Zero passes: such a group spawns nothing, but its wait still runs.
        ContentValidation.NotNegative(file, path + ".numberEnemy", spawn.numberEnemy);
        // Every copy is a new scene object that stays until the level ends.
        if (spawn.numberEnemy > 1000) throw ContentValidation.Fail(file, path + ".numberEnemy", "must be at most 1000 in one group");
        ContentValidation.NotNegative(file, path + ".rate", spawn.rate);
        // Stands before the kind lookup so that a nameless group gets this message, even when
        // knownKinds is null and the lookup is skipped.
        if (string.IsNullOrEmpty(spawn.enemy)) throw ContentValidation.Fail(file, path + ".enemy", "is missing: every group names an enemy kind");
        if (knownKinds is not null && !knownKinds.Contains(spawn.enemy))
        {
            throw ContentValidation.Fail(file, path + ".enemy", $"unknown enemy kind \"{spawn.enemy}\"");
        }
    }

    /// <summary>
    /// The invariant culture keeps numbers in error texts the same on every machine, minus sign
    /// included.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
