/*
 * Checks how level content is read from JSON, what is refused and what the built-in levels
 * promise. The loader tests write a levels file into a ContentFolder, load it, and look at either
 * the resulting levels or the ContentException with its file, JSON path and reason. The last two
 * tests load the built-in levels together with the enemy catalog and hold them to design rules on
 * worlds, bosses and new kinds, so editing that content can break them.
 */
using Gunwall.Enemies.Content;
using Gunwall.Common;
using Gunwall.Levels;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Levels;

public sealed class LevelContentLoaderTests : IDisposable
{
    /// <summary>
    /// The smallest group the loader accepts: the enemy is its one required field, and the rest
    /// have defaults.
    /// </summary>
    const string Group = """{"enemy":"walker"}""";
    static readonly HashSet<string> GameKinds = ["walker", "shooter", "thrower", "summoner", "burrower", "bomber", "paratrooper"];

    readonly ContentFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Wraps a group in one level with one wave. The wave text lands just before "enemySpawns", so
    /// it must end with its own comma, as in "wait":-3, and may be empty.
    /// </summary>
    static string OneLevel(string group = Group, string wave = "") =>
        $$"""{"levels":[{"level":1,"Waves":[{{{wave}}"enemySpawns":[{{group}}]}]}]}""";

    /// <summary>
    /// Each row holds the JSON, the start of the path to report and a piece of the reason. Misspelt
    /// fields such as numberEnemys are reported at the object that holds them, with the name in the
    /// reason. The hill from 0 to 1.5 with ramp 1 fails because its two ramps need a width of 2.
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { """{"levels":[{"level":1,""", "$", "bad JSON" },
        { """{"levels":[{"level":"one"}]}""", "$.levels[0].level", "wrong type, expected an integer, found the string \"one\"" },
        { OneLevel("""{"enemy":"walker","numberEnemy":-2}"""), "$.levels[0].Waves[0].enemySpawns[0].numberEnemy", "must not be negative" },
        { OneLevel("""{"enemy":"walker","rate":-0.5}"""), "$.levels[0].Waves[0].enemySpawns[0].rate", "must not be negative" },
        { OneLevel("""{"enemy":"walker","rate":1e400}"""), "$.levels[0].Waves[0].enemySpawns[0].rate", "1e400 is out of range" },
        { OneLevel("""{"enemy":"walker","numberEnemy":1001}"""), "$.levels[0].Waves[0].enemySpawns[0].numberEnemy", "at most 1000" },
        { OneLevel("""{"enemy":"walker","wait":-1}"""), "$.levels[0].Waves[0].enemySpawns[0].wait", "must not be negative" },
        { OneLevel(wave: "\"wait\":-3,"), "$.levels[0].Waves[0].wait", "must not be negative" },
        { """{"levels":[{"level":1},{"level":3}]}""", "$.levels[1].level", "is 3, expected 2" },
        { """{"levels":[{"level":0}]}""", "$.levels[0].level", "is 0, expected 1" },
        { """{"levels":[]}""", "$.levels", "has no levels" },
        { """{"levels":[{"level":1,"world":0}]}""", "$.levels[0].world", "must be 1 or more" },
        { """{"levels":[{"level":1,"Waves":null}]}""", "$.levels[0].Waves", "is null" },
        { OneLevel("""{"numberEnemy":2}"""), "$.levels[0].Waves[0].enemySpawns[0].enemy", "is missing" },
        { OneLevel("""{"enemy":"walker","numberEnemys":2}"""), "$.levels[0].Waves[0].enemySpawns[0]", "numberEnemys" },
        { """{"levels":[{"level":1,"hill":{"left":0,"right":3,"height":0}}]}""", "$.levels[0].hill.height", "must be above 0" },
        { """{"levels":[{"level":1,"hill":{"left":0,"right":3,"ramp":-1}}]}""", "$.levels[0].hill.ramp", "must be above 0" },
        { """{"levels":[{"level":1,"hill":{"left":0,"right":1.5,"ramp":1}}]}""", "$.levels[0].hill.right", "room for both ramps" },
        { """{"levels":[{"level":1,"platform":{"left":4,"right":4}}]}""", "$.levels[0].platform.right", "greater than left" },
        { """{"levels":[{"level":1,"platform":{"left":1,"right":4,"height":-1}}]}""", "$.levels[0].platform.height", "must be above 0" },
        { """{"levels":[{"level":1,"platform":{"left":1,"right":4,"heigth":1}}]}""", "$.levels[0].platform", "heigth" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_refused_with_its_name_the_json_path_and_the_reason(string json, string path, string reason)
    {
        string file = folder.Write(LevelContentLoader.FileName, json);

        var error = Assert.Throws<ContentException>(() => LevelContentLoader.Load(folder.Path));

        Assert.Equal(file, error.File);
        // A prefix is enough, so the "$" of the cut-off file matches whatever deeper place the
        // parser names.
        Assert.StartsWith(path, error.JsonPath, StringComparison.Ordinal);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
        // The message must name the file as well, since it may be all that a log shows.
        Assert.Contains(file, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_enemy_kind_is_refused_once_the_kinds_are_known()
    {
        string file = folder.Write(LevelContentLoader.FileName, OneLevel("""{"enemy":"dragon"}"""));

        // Without a set of known kinds the name goes unchecked and the file loads; the same file
        // fails once GameKinds is passed.
        Assert.Single(LevelContentLoader.LoadFile(file));
        var error = Assert.Throws<ContentException>(() => LevelContentLoader.LoadFile(file, GameKinds));

        Assert.Equal("$.levels[0].Waves[0].enemySpawns[0].enemy", error.JsonPath);
        Assert.Equal("unknown enemy kind \"dragon\"", error.Reason);
    }

    [Fact]
    public void Omitted_fields_take_their_defaults()
    {
        folder.Write(LevelContentLoader.FileName, OneLevel(wave: "", group: Group));

        var level = Assert.Single(LevelContentLoader.Load(folder.Path));
        var wave = Assert.Single(level.Waves);
        var group = Assert.Single(wave.enemySpawns);

        Assert.Equal((1, null), (level.world, level.backgroundSprite));
        Assert.Equal((null, null), (level.hill, level.platform));
        Assert.Equal(3f, wave.wait);
        // These defaults make a bare group five enemies at rate 1 after a wait of 3, with random
        // speed on.
        Assert.Equal((3f, 5, 1f, true), (group.wait, group.numberEnemy, group.rate, group.randomSpeed));
        // A zero bonus leaves the enemy's own figures as they are.
        Assert.Equal((0f, 0f, 0f), (group.customHealth, group.customSpeed, group.customAttackDmg));
    }

    [Fact]
    public void A_level_may_raise_a_hill_and_lay_a_platform_on_its_field()
    {
        folder.Write(LevelContentLoader.FileName, """{"levels":[{"level":1,"hill":{"left":-1,"right":3,"height":0.5},"platform":{"left":2,"right":9}}]}""");

        var level = Assert.Single(LevelContentLoader.Load(folder.Path));

        // The file gives no ramp, so the last figure is the default of 1.
        Assert.Equal((-1f, 3f, 0.5f, 1f), (level.hill!.left, level.hill.right, level.hill.height, level.hill.ramp));
        // The platform's height is left out too and comes out as 1.4.
        Assert.Equal((2f, 9f, 1.4f), (level.platform!.left, level.platform.right, level.platform.height));
    }

    [Fact]
    public void A_folder_without_a_levels_file_falls_back_to_the_built_in_one()
    {
        // The folder exists but is empty, so the path must resolve to the built-in directory.
        Assert.Equal(Path.Combine(Gunwall.Common.ContentFiles.BuiltInDirectory, LevelContentLoader.FileName), LevelContentLoader.ResolvePath(folder.Path));
        Assert.Equal(LevelContentLoader.Load(null).Count, LevelContentLoader.Load(folder.Path).Count);
    }

    [Fact]
    public void A_levels_file_in_the_folder_replaces_the_built_in_one()
    {
        folder.Write(LevelContentLoader.FileName, """{"levels":[{"level":1,"backgroundSprite":"test"}]}""");

        // A single level comes back, so the folder's file is used instead of the built-in levels
        // and not merged with them.
        Assert.Equal("test", Assert.Single(LevelContentLoader.Load(folder.Path)).backgroundSprite);
    }

    [Fact]
    public void The_built_in_levels_fill_three_worlds_of_ten_with_a_boss_closing_each()
    {
        var catalog = EnemyKindsLoader.Load(null);
        // Passing the catalog's kinds also makes the load fail on any enemy name that the catalog
        // lacks.
        var levels = LevelContentLoader.LoadFile(LevelContentLoader.ResolvePath(null), catalog.KnownKinds);
        var bosses = catalog.Kinds.Where(k => k.Value.boss == true).Select(k => k.Key).ToHashSet();

        // Whole division puts ten levels in each world: level 10 gives 9 / 10 + 1 = 1, and level
        // 11 gives 10 / 10 + 1 = 2. Comparing the sequences also fixes the number of levels at 30.
        Assert.Equal(Enumerable.Range(1, 30).Select(n => (n - 1) / 10 + 1), levels.Select(l => l.world));
        // The opening level sends walkers alone.
        Assert.All(levels[0].Waves.SelectMany(w => w.enemySpawns), s => Assert.Equal("walker", s.enemy));
        foreach (var level in levels)
        {
            var bossesHere = level.Waves.SelectMany(w => w.enemySpawns).Where(s => bosses.Contains(s.enemy)).ToList();
            bool closesWorld = level.level % 10 == 0;
            // Adds up enemies, not groups, so one group of two bosses would fail as well.
            Assert.Equal(closesWorld ? 1 : 0, bossesHere.Sum(s => s.numberEnemy));
            // The level's own boss mark is a separate field in the content and has to agree with
            // its spawns.
            if (closesWorld) Assert.True(level.boss, $"level {level.level} holds a boss but is not marked as a boss level");
        }
        // Each world's look is its own: the background it uses most differs from the other worlds'.
        var looks = levels.GroupBy(l => l.world).Select(w => w.GroupBy(l => l.backgroundSprite).OrderByDescending(g => g.Count()).First().Key).ToList();
        Assert.Equal(3, looks.Distinct().Count());
        // The first level is played on flat ground, with neither hill nor platform.
        Assert.Equal((null, null), (levels[0].hill, levels[0].platform));
        Assert.Contains(levels, l => l.ditch is not null);
        Assert.Contains(levels, l => l.secondPlatform is not null);
    }

    [Fact]
    public void Each_world_brings_new_kinds_and_each_after_the_first_world_is_first_met_alone()
    {
        var catalog = EnemyKindsLoader.Load(null);
        var levels = LevelContentLoader.LoadFile(LevelContentLoader.ResolvePath(null), catalog.KnownKinds);
        // Remembers for each kind the level and wave where it first appears. TryAdd keeps the
        // first entry, and the loader insists on levels numbered 1, 2, 3 and so on, so walking the
        // list is walking the campaign in order.
        var firstMet = new Dictionary<string, (LevelWave Level, EnemyWave Wave)>();
        foreach (var level in levels)
            foreach (var wave in level.Waves)
                foreach (var spawn in wave.enemySpawns)
                    firstMet.TryAdd(spawn.enemy, (level, wave));
        // Bosses are left out: they neither count as new kinds nor have to be introduced alone.
        var ordinary = firstMet.Where(k => catalog.Kinds[k.Key].boss != true).ToList();
        foreach (int world in new[] { 1, 2, 3 })
            Assert.True(ordinary.Count(k => k.Value.Level.world == world) >= 2, $"world {world} brings fewer than two new kinds");
        // The rule starts at level 9, so kinds first met in the last two levels of world 1 are
        // held to it too.
        foreach (var (kind, (level, wave)) in ordinary.Where(k => k.Value.Level.level > 8))
        {
            Assert.All(wave.enemySpawns, s => Assert.Equal(kind, s.enemy));
            // The introduction must be the level's opening wave. A kind that first shows up in a
            // second wave fails, even if it comes alone there.
            Assert.Same(level.Waves[0], wave);
        }
    }
}
