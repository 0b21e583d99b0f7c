/*
 * Checks the endless siege that EndlessSiege.Build makes from a seed, the campaign's levels, the
 * enemy catalog and the number of levels passed. The tests look at how wave health grows, when
 * bosses come, which kinds may appear and whether a seed repeats its siege. They run on the
 * built-in content, so a change to the campaign or the enemy kinds can change their results.
 */
using Gunwall.Economy;
using Gunwall.Enemies.Content;
using Gunwall.Levels;

namespace Gunwall.Tests.Levels;

public sealed class EndlessSiegeTests
{
    static readonly EnemyCatalog Catalog = EnemyKindsLoader.Load(null);
    static readonly List<LevelWave> Campaign = LevelContentLoader.Load(null, Catalog.KnownKinds);

    /// <summary>
    /// LevelFigures counts whole levels, so the wave is wrapped in a level of its own.
    /// </summary>
    static float Health(EnemyWave wave) => LevelFigures.TotalHealth(new LevelWave { Waves = [wave] }, Catalog);

    static IEnumerable<string> Kinds(LevelWave siege) => siege.Waves.SelectMany(w => w.enemySpawns).Select(s => s.enemy).Distinct();

    [Fact]
    public void Every_wave_asks_more_health_than_the_one_before_it_and_the_growth_compounds()
    {
        var siege = EndlessSiege.Build(7, Campaign, Catalog, levelsPassed: 30, waves: 40);
        // Bosses are left out, as one in every tenth wave would hide the trend of the ordinary
        // enemies.
        var healths = siege.Waves.Select(w => w.enemySpawns.Where(s => Catalog.Kinds[s.enemy].boss != true)).Select(g => Health(new EnemyWave { enemySpawns = [.. g] })).ToList();
        // Whole enemies round each wave's share, so compare every fifth wave: the trend must rise without a dip.
        for (int n = 5; n < healths.Count; n += 5) Assert.True(healths[n] > healths[n - 5] * 1.3f, $"wave {n + 1} asks {healths[n]}, wave {n - 4} {healths[n - 5]}");
        // The loop alone would accept less: seven steps of 1.3 come to about 6.3 times, so this
        // asks for clearly steeper growth.
        Assert.True(healths[^1] > 20 * healths[0], "forty waves should ask many times what the first does");
    }

    [Fact]
    public void A_beaten_boss_comes_every_tenth_wave_and_only_then()
    {
        var siege = EndlessSiege.Build(3, Campaign, Catalog, levelsPassed: 30, waves: 30);
        var bosses = siege.Waves.Select(w => w.enemySpawns.Where(s => Catalog.Kinds[s.enemy].boss == true).Select(s => s.enemy).ToList()).ToList();
        // Waves count from 1 but the list from 0, so wave 10 is bosses[9].
        for (int n = 1; n <= 30; n++) Assert.Equal(n % 10 == 0 ? 1 : 0, bosses[n - 1].Count);
        Assert.Equal(["warlord", "colossus", "inferno"], [bosses[9][0], bosses[19][0], bosses[29][0]]);
    }

    [Fact]
    public void Only_the_kinds_met_so_far_come_and_an_unbeaten_boss_never()
    {
        var siege = EndlessSiege.Build(5, Campaign, Catalog, levelsPassed: 10, waves: 30);
        // With 10 levels passed, level 11 is the next to play, and its kinds count as met too.
        var met = Campaign.Where(l => l.level <= 11).SelectMany(l => l.Waves).SelectMany(w => w.enemySpawns).Select(s => s.enemy).ToHashSet();
        Assert.Subset(met, Kinds(siege).ToHashSet());
        Assert.DoesNotContain("colossus", Kinds(siege));
        Assert.DoesNotContain("stormcrow", Kinds(siege));
        Assert.Equal(1, siege.Waves[9].enemySpawns.Count(s => s.enemy == "warlord"));
        // Wave 20 may hold one boss group at most; which boss it is stays open here.
        Assert.Empty(siege.Waves[19].enemySpawns.Where(s => Catalog.Kinds[s.enemy].boss == true).Skip(1));
    }

    [Fact]
    public void The_same_seed_makes_the_same_siege_and_another_seed_another_mix()
    {
        // Kinds and counts in order, such as "walkerx5;shooterx3". Wave borders, waits and bonuses
        // are not compared.
        static string Text(LevelWave siege) => string.Join(";", siege.Waves.SelectMany(w => w.enemySpawns).Select(s => $"{s.enemy}x{s.numberEnemy}"));
        var once = EndlessSiege.Build(11, Campaign, Catalog, 30, 20);
        Assert.Equal(Text(once), Text(EndlessSiege.Build(11, Campaign, Catalog, 30, 20)));
        Assert.NotEqual(Text(once), Text(EndlessSiege.Build(12, Campaign, Catalog, 30, 20)));
        // Rounding a small share must not leave a group with nobody in it.
        Assert.All(once.Waves.SelectMany(w => w.enemySpawns), s => Assert.True(s.numberEnemy >= 1));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(30, true)]
    public void The_siege_opens_once_level_ten_is_passed(int passed, bool open) => Assert.Equal(open, EndlessSiege.IsOpen(passed));
}
