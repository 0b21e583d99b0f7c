/*
 * Checks the loader's rules for bosses, their phases, and the shield, flight and healer parts.
 * Broken kinds are written to a temporary folder and must be refused with an exact path and a
 * matching reason. One complete boss must load, and the built-in catalog must itself contain
 * bosses and the special soldiers.
 */
using Gunwall.Enemies.Content;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Enemies.Content;

public sealed class SpecialKindsValidationTests : IDisposable
{
    readonly ContentFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Puts a plain minion before every body, so a summoning kind has a known kind to call and
    /// fails only for the fault under test.
    /// </summary>
    static string Kinds(string body) => "{\"kinds\":{\"minion\":{}," + body + "}}";

    /// <summary>
    /// A boss needs a health bar name, and blanks do not count as one. Phases must fall: 0.6 after
    /// 0.3 is refused at the second entry. A phase that leaves out below is refused as well, and
    /// one that calls minions needs an EnemyCallMinion part on the same kind.
    /// </summary>
    public static TheoryData<string, string, string> BrokenKinds => new()
    {
        { Kinds("""
                "warlord":{"boss":true}
                """), "$.kinds['warlord'].healthBarName", "a boss kind needs the name" },
        { Kinds("""
                "warlord":{"boss":true,"healthBarName":"  "}
                """), "$.kinds['warlord'].healthBarName", "a boss kind needs the name" },
        { Kinds("""
                "warlord":{"boss":true,"healthBarName":"W","phases":[{"below":0.5,"callMinions":2}]}
                """), "$.kinds['warlord'].phases[0].callMinions", "EnemyCallMinion" },
        { Kinds("""
                "warlord":{"phases":[{"below":0.3},{"below":0.6}]}
                """), "$.kinds['warlord'].phases[1].below", "lower than the phase before it" },
        { Kinds("""
                "warlord":{"phases":[{"speedUp":2}]}
                """), "$.kinds['warlord'].phases[0].below", "between 0 and 1" },
        { Kinds("""
                "warlord":{"phases":[{"below":0.5,"speedUp":0}]}
                """), "$.kinds['warlord'].phases[0].speedUp", "" },
        { Kinds("""
                "shieldbearer":{"EnemyShield":{"frontDamage":1.5}}
                """), "$.kinds['shieldbearer'].EnemyShield.frontDamage", "from 0 to 1" },
        { Kinds("""
                "flyer":{"EnemyFlight":{"height":0}}
                """), "$.kinds['flyer'].EnemyFlight.height", "" },
        { Kinds("""
                "medic":{"EnemyHealer":{"amount":0}}
                """), "$.kinds['medic'].EnemyHealer.amount", "at least 1" },
    };

    [Theory]
    [MemberData(nameof(BrokenKinds))]
    public void A_broken_special_part_is_refused_with_its_path_and_reason(string json, string path, string reason)
    {
        folder.Write(EnemyKindsLoader.FileName, json);
        var error = Assert.Throws<ContentException>(() => EnemyKindsLoader.Load(folder.Path));
        // The whole path must match, index included, so an error pinned to the wrong phase fails
        // the test.
        Assert.Equal(path, error.JsonPath);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_named_boss_with_ordered_phases_and_a_summon_part_is_accepted()
    {
        // Meets each boss rule at once: a name, thresholds falling from 0.6 to 0.3, and a summon
        // part behind callMinions. The second phase also shows that callMinions may be left out.
        folder.Write(EnemyKindsLoader.FileName, Kinds("""
            "warlord":{"boss":true,"healthBarName":"W","EnemyCallMinion":{"minion":"minion"},
                       "phases":[{"below":0.6,"callMinions":2},{"below":0.3,"speedUp":1.5}]}
            """));
        Assert.Equal(2, EnemyKindsLoader.Load(folder.Path).Kinds["warlord"].phases!.Length);
    }

    [Fact]
    public void The_shipped_kinds_hold_three_named_bosses_and_the_three_new_soldiers()
    {
        var kinds = EnemyKindsLoader.Load(null).Kinds;
        var bosses = kinds.Where(k => k.Value.boss == true).ToList();
        Assert.Equal(3, bosses.Count);
        // A missing phase list is treated as an empty one, so a boss without phases fails the
        // check instead of throwing on null.
        Assert.All(bosses, b => Assert.NotEmpty(b.Value.phases ?? []));
        Assert.NotNull(kinds["shieldbearer"].EnemyShield);
        Assert.NotNull(kinds["flyer"].EnemyFlight);
        Assert.NotNull(kinds["medic"].EnemyHealer);
    }
}
