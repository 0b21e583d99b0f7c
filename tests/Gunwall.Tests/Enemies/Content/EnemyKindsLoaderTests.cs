/*
 * Checks how EnemyKindsLoader turns a JSON file into the enemy catalog and how it refuses a bad
 * one. Tests that need their own content write it to a temporary ContentFolder and load from that
 * path; passing null loads the built-in kinds. A refusal is a ContentException carrying the file,
 * a JSON path and a reason, and the tests look at all three. The catalog's KnownKinds are then
 * handed to LevelContentLoader, so enemies have to be loaded before the levels that name them.
 */
using Gunwall.Enemies;
using Gunwall.Enemies.Content;
using Gunwall.Levels;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Enemies.Content;

public sealed class EnemyKindsLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own folder
    /// and disposes it afterwards.
    /// </summary>
    readonly ContentFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Wraps the body in the outer kinds object, so a test writes only the entries that matter to
    /// it.
    /// </summary>
    static string Kinds(string body) => "{\"kinds\":{" + body + "}}";

    [Fact]
    public void The_built_in_kinds_cover_every_attack_the_levels_name_and_the_ways_in_and_out()
    {
        var catalog = EnemyKindsLoader.Load(null);
        var kinds = catalog.Kinds.Values.ToList();
        // The first set is the required minimum; the catalog may hold further kinds without
        // failing this.
        Assert.Superset(new HashSet<string> { "walker", "shooter", "thrower", "summoner", "burrower", "bomber" }, catalog.KnownKinds.ToHashSet());
        // Both sides are sets, so each AttackType must be used by at least one kind, in any
        // number. A kind without an attackType counts as Range, as it does when its template is
        // built.
        Assert.Equal(Enum.GetValues<AttackType>().ToHashSet(), kinds.Select(k => k.attackType ?? AttackType.Range).ToHashSet());
        Assert.Contains(kinds, k => k.EnemyRangeAttack?.dualShot == true);
        Assert.Contains(kinds, k => k.startBehavior == StartBehavior.BurrowUp);
        Assert.Contains(kinds, k => k.startBehavior == StartBehavior.Parachute);
        Assert.Contains(kinds, k => k.dieBehavior == DeathBehavior.BlowUp);
        Assert.Contains(kinds, k => k.dieBehavior == DeathBehavior.Destroy);
        Assert.Contains(kinds, k => k.EnemyCallMinion is not null);
        // The shipped levels name only these kinds.
        LevelContentLoader.Load(null, catalog.KnownKinds);
    }

    /// <summary>
    /// Each row holds the JSON, the start of the expected path and a piece of the reason. Errors
    /// met while reading the JSON, such as a wrong type or an unknown field, give dotted paths like
    /// $.kinds.walker.health. Values that read well but break a rule give the kind in brackets, as
    /// in $.kinds['walker'].health. Some rules tie two fields together: with coinGiveMin 8,
    /// coinGiveMax must be at least 9, so equal values are refused. The throwForceMin row sets no
    /// maximum, so it is the default maximum that falls short of 400.
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { """{"kinds":{"walker":{"health":""", "$", "bad JSON" },
        { Kinds("""
                "walker":{"health":"lots"}
                """), "$.kinds.walker.health", "wrong type, expected an integer" },
        { Kinds("""
                "walker":{"attackType":"BITE"}
                """), "$.kinds.walker.attackType", "" },
        { Kinds("""
                "walker":{"helth":10}
                """), "$.kinds.walker", "helth" },
        { """{"kinds":{}}""", "$.kinds", "has no enemy kinds" },
        { Kinds("""
                "walker":{"health":0}
                """), "$.kinds['walker'].health", "must be at least 1" },
        { Kinds("""
                "walker":{"healthBarOffset":[1]}
                """), "$.kinds['walker'].healthBarOffset", "two numbers" },
        { Kinds("""
                "walker":{"EnemyMeleeAttack":{"criticalPercent":120}}
                """), "$.kinds['walker'].EnemyMeleeAttack.criticalPercent", "from 0 to 100" },
        { Kinds("""
                "walker":{"EnemyMeleeAttack":{"maxTargetPerHit":0}}
                """), "$.kinds['walker'].EnemyMeleeAttack.maxTargetPerHit", "at least 1" },
        { Kinds("""
                "walker":{"CheckTargetHelper":{"numberLineCheck":1000000}}
                """), "$.kinds['walker'].CheckTargetHelper.numberLineCheck", "at most 32" },
        { Kinds("""
                "walker":{"Controller2D":{"horizontalRayCount":33}}
                """), "$.kinds['walker'].Controller2D.horizontalRayCount", "at most 32" },
        { Kinds("""
                "walker":{"walkSpeed":3e38}
                """), "$.kinds.walker.walkSpeed", "3e38 is out of range" },
        { Kinds("""
                "walker":{"CheckTargetHelper":{"numberLineCheck":-1}}
                """), "$.kinds['walker'].CheckTargetHelper.numberLineCheck", "at least 0" },
        { Kinds("""
                "walker":{"GiveCoinWhenDie":{"coinGiveMin":8,"coinGiveMax":8}}
                """), "$.kinds['walker'].GiveCoinWhenDie.coinGiveMax", "at least 9" },
        { Kinds("""
                "walker":{"EnemyThrowAttack":{"throwForceMin":400}}
                """), "$.kinds['walker'].EnemyThrowAttack.throwForceMax", "at least 400" },
        { Kinds("""
                "summoner":{"EnemyCallMinion":{"minion":"ghost"}}
                """), "$.kinds['summoner'].EnemyCallMinion.minion", "unknown enemy kind \"ghost\"" },
        { Kinds("""
                "summoner":{"EnemyCallMinion":{"minion":"summoner"}}
                """), "$.kinds['summoner'].EnemyCallMinion.minion", "summons minions itself" },
        { Kinds("""
                "walker":{"SpawnItemHelper":{"Items":["cake"]}}
                """), "$.kinds['walker'].SpawnItemHelper.Items[0]", "unknown item \"cake\"" },
        { Kinds("""
                "ghost":{}
                """), "$.kinds['ghost'].look.figure", "no figure is drawn for \"ghost\"" },
        { Kinds("""
                "walker":{"look":{"tint":"red"}}
                """), "$.kinds['walker'].look.tint", "not a colour" },
        { Kinds("""
                "walker":{"animation":{"attackLength":0.2,"attackEventAt":0.5}}
                """), "$.kinds['walker'].animation.attackEventAt", "from 0 to 0.2" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_refused_with_its_name_the_json_path_and_the_reason(string json, string path, string reason)
    {
        string file = folder.Write(EnemyKindsLoader.FileName, json);
        var error = Assert.Throws<ContentException>(() => EnemyKindsLoader.Load(folder.Path));
        // The error names the full path that Write returned, not just the file name.
        Assert.Equal(file, error.File);
        // Only the start has to match, so a row may give a parent: the row for cut-off JSON asks
        // for no more than the root $.
        Assert.StartsWith(path, error.JsonPath, StringComparison.Ordinal);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// WALK_RIGHT has an underscore where BURROWUP has none, so no single casing rule leads from
    /// the enum names to these texts. Renaming an enum member must leave its text alone, or
    /// existing content stops loading.
    /// </summary>
    [Theory]
    [InlineData("\"startBehavior\":\"WALK_RIGHT\"", StartBehavior.WalkRight)]
    [InlineData("\"startBehavior\":\"WALK_LEFT\"", StartBehavior.WalkLeft)]
    [InlineData("\"startBehavior\":\"BURROWUP\"", StartBehavior.BurrowUp)]
    [InlineData("\"startBehavior\":\"PARACHUTE\"", StartBehavior.Parachute)]
    public void Level_files_keep_the_names_they_were_written_with(string field, StartBehavior expected)
    {
        folder.Write(EnemyKindsLoader.FileName, Kinds("\"walker\":{" + field + "}"));
        Assert.Equal(expected, EnemyKindsLoader.Load(folder.Path).Kinds["walker"].startBehavior);
    }

    [Fact]
    public void A_level_naming_a_kind_the_enemy_file_lacks_is_refused()
    {
        // The folder's file replaces the built-in kinds rather than adding to them. Only walker is
        // known afterwards, and the level's shooter has nothing to refer to.
        folder.Write(EnemyKindsLoader.FileName, Kinds("""
            "walker":{}
            """));
        string levels = folder.Write(LevelContentLoader.FileName, """{"levels":[{"level":1,"Waves":[{"enemySpawns":[{"enemy":"shooter"}]}]}]}""");
        var catalog = EnemyKindsLoader.Load(folder.Path);
        var error = Assert.Throws<ContentException>(() => LevelContentLoader.Load(folder.Path, catalog.KnownKinds));
        // The blame falls on the level file that holds the name, not on the enemy file that lacks
        // the kind.
        Assert.Equal(levels, error.File);
        Assert.Equal("$.levels[0].Waves[0].enemySpawns[0].enemy", error.JsonPath);
    }

    [Fact]
    public void A_missing_file_in_the_folder_falls_back_to_the_built_in_one()
    {
        // Nothing was written to the folder, so both calls must resolve to the same built-in path.
        Assert.Equal(EnemyKindsLoader.ResolvePath(null), EnemyKindsLoader.ResolvePath(folder.Path));
        Assert.NotEmpty(EnemyKindsLoader.Load(folder.Path).Kinds);
    }
}
