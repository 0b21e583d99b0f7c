/*
 * Checks the instance form of saved progress, which reads and writes a preference store, reports
 * odd stored values to a log and raises Changed with the key written. Each test gets its own
 * store, log and Progress for 8 levels, so nothing is shared between tests. Many tests set raw
 * values in the store and read them through Progress, or the reverse, which fixes both the key
 * names and the handling of values out of range. The counting store also records the order of
 * writes.
 */
using Gunwall.Progression;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Progression;

public sealed class ProgressTests : IDisposable
{
    readonly CountingPreferences store = new();
    /// <summary>
    /// The null writer keeps expected warnings off the error output; the log can still be searched.
    /// </summary>
    readonly Log log = new(errorWriter: TextWriter.Null);
    readonly Progress progress;

    public ProgressTests() => progress = new Progress(store, log, levelCount: 8);

    public void Dispose() => log.Dispose();

    [Fact]
    public void A_fresh_install_reads_the_defaults()
    {
        Assert.Equal(200, progress.Coins);
        Assert.Equal(0, progress.LevelPass);
        Assert.Equal(0, progress.LevelStar(1));
        Assert.Equal(0, progress.LevelStar(30));
        Assert.Equal((3, 3, 3, 1), (progress.ItemDoubleShot, progress.ItemPoison, progress.ItemFreeze, progress.ItemTripleShot));
        Assert.False(progress.IsEarnCoin);
        Assert.True(progress.IsNewGame);
        Assert.Equal(0, progress.LastDayShowNativeAd2);
    }

    [Fact]
    public void Writing_the_balance_marks_coins_as_earned()
    {
        // Reading gives the default of 200, so 150 is stored, and the write sets the earned flag
        // although the balance fell.
        progress.Coins -= 50;

        Assert.Equal(150, store.GetInt("Coins"));
        Assert.Equal(1, store.GetInt("isEarnCoin"));
        Assert.True(progress.IsEarnCoin);
    }

    [Fact]
    public void Values_are_read_from_the_store_each_time_not_cached()
    {
        Assert.Equal(200, progress.Coins);

        store.SetInt("Coins", 7);
        store.SetInt("LevelReached", 4);

        Assert.Equal(7, progress.Coins);
        Assert.Equal(4, progress.LevelPass);
    }

    [Fact]
    public void Only_values_that_change_are_written_and_each_change_is_told_once()
    {
        var told = new List<string?>();
        progress.Changed += told.Add;

        progress.AddCoins(5);
        progress.AddCoins(5);
        progress.ItemFreeze = 3;
        progress.ItemFreeze = 3;

        // The first AddCoins writes the flag and then the balance; the second finds the flag set
        // and writes only the balance. ItemFreeze is written once although 3 is its default,
        // because no value was stored yet; the repeat writes nothing.
        Assert.Equal(["isEarnCoin", "Coins", "Coins", "ItemFreeze"], store.Writes);
        // Listeners hear the same keys in the same order as the writes. The key type is nullable
        // because null is used for erasing.
        Assert.Equal(store.Writes, told.Select(k => k!));
    }

    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 3, 7, int.MaxValue)]
    [InlineData(100, 7, 107)]
    public void Adding_coins_stops_at_the_largest_balance_instead_of_wrapping(int stored, int added, int expected)
    {
        // With int.MaxValue - 3 stored, adding 7 would pass the limit by 4 and wrap to a negative
        // number, so the sum must be capped. The case of 100 + 7 shows that ordinary sums are
        // unaffected.
        store.SetInt("Coins", stored);

        progress.AddCoins(added);

        Assert.Equal(expected, progress.Coins);
    }

    [Fact]
    public void A_stored_balance_below_zero_reads_as_zero()
    {
        // Written straight to the store, as a damaged or edited save could hold it; the correction
        // happens on reading.
        store.SetInt("Coins", -40);

        Assert.Equal(0, progress.Coins);
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(9, 8)]
    [InlineData(int.MaxValue, 8)]
    public void A_stored_level_outside_the_levels_reads_clamped_with_a_warning(int stored, int expected)
    {
        // With 8 levels the valid range is 0 to 8, so -2 reads as 0 and 9 as 8. The warning names
        // the key, so the bad entry can be found.
        store.SetInt("LevelReached", stored);

        Assert.Equal(expected, progress.LevelPass);
        Assert.True(log.Contains(LogLevel.Warning, "LevelReached"));
    }

    [Theory]
    [InlineData(12, "LevelStars12")]
    [InlineData(1, "LevelStars1")]
    [InlineData(-3, "LevelStars-3")]
    public void Stars_are_stored_under_the_level_number_in_plain_decimal(int level, string key)
    {
        // The level number goes into the key unpadded and unchecked, so -3 gives a key of its own.
        progress.SetLevelStar(level, 2);

        Assert.Equal(2, store.GetInt(key));
        Assert.Equal(2, progress.LevelStar(level));
    }

    [Fact]
    public void A_new_game_is_stored_inverted()
    {
        progress.IsNewGame = false;

        // The key holds 1 for a game that is not new, so an empty store means a new game.
        Assert.Equal(1, store.GetInt("isNewGame"));
        Assert.False(progress.IsNewGame);
    }

    [Fact]
    public void Bullets_default_to_the_callers_count_until_written()
    {
        Assert.Equal(30, progress.GetBullet(2, 30));

        progress.SetBullet(2, 7);

        Assert.Equal(7, store.GetInt("GetBullet2"));
        Assert.Equal(7, progress.GetBullet(2, 30));
    }

    [Theory]
    [InlineData("Machinegun", "MachinegunupgradeCurrent", "MachinegunUpgradeRangeDamage")]
    [InlineData("Shotgun", "ShotgunupgradeCurrent", "ShotgunUpgradeRangeDamage")]
    public void Gun_keys_join_the_gun_name_and_the_suffix_with_the_case_as_written(string gun, string current, string damage)
    {
        // The two suffixes differ in the case of their first letter. Saved values are found by
        // these exact keys, so evening out the case would lose them.
        Assert.Equal(current, ProgressKeys.GunUpgradeCurrent(gun));
        Assert.Equal(damage, ProgressKeys.GunUpgradeRangeDamage(gun));
    }

    [Fact]
    public void Erasing_brings_every_key_back_to_its_default_and_is_told_as_everything()
    {
        progress.Coins = 5;
        progress.LevelPass = 7;
        progress.ItemFreeze = 0;
        progress.SetLevelStar(3, 3);
        var told = new List<string?>();
        // Subscribing after the setup writes leaves only what EraseAll reports: one null, meaning
        // that every key may have changed, instead of one call per key.
        progress.Changed += told.Add;

        progress.EraseAll();

        Assert.Equal((200, 0, 3, 0), (progress.Coins, progress.LevelPass, progress.ItemFreeze, progress.LevelStar(3)));
        Assert.False(progress.IsEarnCoin);
        Assert.Equal([null], told);
    }
}
