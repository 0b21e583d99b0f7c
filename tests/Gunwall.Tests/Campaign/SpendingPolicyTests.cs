/*
 * Checks which upgrade SpendingPolicy picks from a loadout, a number of coins and the levels
 * passed, and what it tells the campaign to save during play. The tests share one policy built
 * from TinyContent and start from the Fresh loadout, so the expected prices follow from that
 * content's steps. Next is asked for a purchase, both with the reserve held back and after a fall,
 * when it may be spent. KeepInPlay is asked for a pair of coins and worth.
 */
using Gunwall.Campaign;
using Gunwall.Guns;

namespace Gunwall.Tests.Campaign;

public sealed class SpendingPolicyTests
{
    // The made-up content: pistol steps at 50 and 50 (+10 damage each), the dual pistols' step at 100 (+7 on each of
    // its 98 bullets), the wall's at 100; the reserve is two grenades, 100. Its levels are short, so the dual
    // pistols' step adds more damage a coin than the pistol's.
    readonly SpendingPolicy policy = new(new TinyContent().Build());
    /// <summary>
    /// The first number is the wall's step and the array holds one step for each gun, all at the
    /// start. Here the wall can reach step 1, the pistol step 2 and the dual pistols step 1.
    /// </summary>
    static readonly Loadout Fresh = new(0, [0, 0, 0, 0, 0]);

    /// <summary>
    /// The step costs 100 and the reserve is 100, so 200 is the least that pays for both; 199 would
    /// leave 99.
    /// </summary>
    [Theory]
    [InlineData(199, null)]
    [InlineData(200, GunType.DualPistol)]
    public void It_buys_the_upgrade_with_the_most_damage_a_coin_only_while_the_reserve_stays(int coins, GunType? expected)
    {
        Assert.Equal(expected, policy.Next(Fresh, coins, levelPassed: 1, nextLevel: 2, afterFall: false)?.Gun);
    }

    [Fact]
    public void After_a_fall_the_wall_comes_first_and_may_use_the_reserve()
    {
        // A purchase with a null gun is the wall. Its price of 100 takes every coin, the reserve
        // included.
        var buy = policy.Next(Fresh, 100, levelPassed: 1, nextLevel: 2, afterFall: true);
        Assert.Equal(new Purchase(null, 100, 0), buy);
    }

    [Fact]
    public void After_a_later_fall_the_reserve_buys_damage_for_the_next_try()
    {
        // 150 less 100 would leave only 50 of the reserve. The pistol's step at 50 would keep the
        // reserve whole, yet nothing is bought: the policy waits for the better upgrade.
        Assert.Null(policy.Next(Fresh, 150, levelPassed: 1, nextLevel: 2, afterFall: false));
        Assert.Equal(GunType.DualPistol, policy.Next(Fresh, 150, levelPassed: 1, nextLevel: 2, afterFall: true, wallFirst: false)?.Gun);
    }

    [Fact]
    public void A_gun_whose_unlock_level_is_not_passed_is_not_upgraded()
    {
        // Both guns unlock at level 1 and no level is passed. Gun is null for no purchase and for
        // the wall alike, so this rules out a gun and leaves the wall open.
        Assert.Null(policy.Next(Fresh, 500, levelPassed: 0, nextLevel: 1, afterFall: false)?.Gun);
    }

    [Fact]
    public void With_the_pistol_at_its_last_step_the_gun_taken_in_play_is_upgraded()
    {
        var buy = policy.Next(Fresh.WithGun(GunType.Pistol, 2), 500, levelPassed: 1, nextLevel: 2, afterFall: false);
        Assert.Equal(GunType.DualPistol, buy?.Gun);
        Assert.Equal(100, buy?.Price);
    }

    [Fact]
    public void In_play_it_saves_the_next_upgrade_and_after_a_fall_the_wall()
    {
        var upgrade = policy.KeepInPlay(Fresh, 1, 2, afterFall: false);
        Assert.Equal(100, upgrade.Coins);
        Assert.InRange(upgrade.Worth, 1, 100);
        Assert.Equal((100, float.PositiveInfinity), policy.KeepInPlay(Fresh, 1, 2, afterFall: true));
        // Wall, pistol and dual pistols stand at their last steps, so there is nothing left to
        // save for and both numbers are zero.
        var everything = new Loadout(1, [2, 1, 0, 0, 0]);
        Assert.Equal((0, 0f), policy.KeepInPlay(everything, 3, 3, afterFall: false));
    }
}
