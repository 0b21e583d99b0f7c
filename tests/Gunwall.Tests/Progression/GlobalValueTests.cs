/*
 * Checks the static access to saved progress: its defaults, the keys it writes and its reset.
 * GlobalValue works through a replaceable Store, so the constructor installs an empty in-memory
 * one for each test. Tests write through one side and read through the other to pin down the
 * stored format.
 */
using Gunwall.Progression;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Progression;

public sealed class GlobalValueTests : IDisposable
{
    readonly MemoryPreferences store = new();

    public GlobalValueTests() => GlobalValue.Store = store;

    /// <summary>
    /// The store is static and outlives the test, so a new empty one is left behind to keep these
    /// values from later users.
    /// </summary>
    public void Dispose() => GlobalValue.Store = new MemoryPreferences();

    [Fact]
    public void A_fresh_install_reads_the_defaults()
    {
        Assert.Equal(200, GlobalValue.SavedCoins);
        Assert.Equal(0, GlobalValue.LevelPass);
        Assert.Equal(0, GlobalValue.LevelStar(1));
        Assert.Equal(0, GlobalValue.LevelStar(30));
        Assert.Equal((3, 3, 3, 1), (GlobalValue.ItemDoubleShot, GlobalValue.ItemPoison, GlobalValue.ItemFreeze, GlobalValue.ItemTripleShot));
        Assert.False(GlobalValue.IsEarnCoin);
        Assert.True(GlobalValue.IsNewGame);
        Assert.Equal(0, GlobalValue.LastDayShowNativeAd2);
    }

    [Fact]
    public void Writing_the_balance_marks_coins_as_earned()
    {
        // The subtraction reads the default of 200 and writes 150. Even spending sets the earned
        // flag, because the setter does it for any write shown here.
        GlobalValue.SavedCoins -= 50;

        Assert.Equal(150, store.GetInt("Coins"));
        Assert.Equal(1, store.GetInt("isEarnCoin"));
        Assert.True(GlobalValue.IsEarnCoin);
    }

    [Fact]
    public void Values_are_read_from_the_store_each_time_not_cached()
    {
        // Reading once before the store is changed gives a cache the chance to form, so a stale
        // 200 would be noticed afterwards.
        Assert.Equal(200, GlobalValue.SavedCoins);

        store.SetInt("Coins", 7);
        store.SetInt("LevelReached", 4);

        Assert.Equal(7, GlobalValue.SavedCoins);
        Assert.Equal(4, GlobalValue.LevelPass);
    }

    [Theory]
    [InlineData(12, "LevelStars12")]
    [InlineData(1, "LevelStars1")]
    [InlineData(-3, "LevelStars-3")]
    public void Stars_are_stored_under_the_level_number_in_plain_decimal(int level, string key)
    {
        GlobalValue.LevelStar(level, 2);

        Assert.Equal(2, store.GetInt(key));
        Assert.Equal(2, GlobalValue.LevelStar(level));
    }

    [Fact]
    public void A_new_game_is_stored_inverted()
    {
        GlobalValue.IsNewGame = false;

        // A stored 1 means the game is no longer new, so a missing key reads as a new game.
        Assert.Equal(1, store.GetInt("isNewGame"));
        Assert.False(GlobalValue.IsNewGame);
    }

    [Fact]
    public void Bullets_default_to_the_callers_count_until_written()
    {
        Assert.Equal(30, GlobalValue.GetBullet(2, 30));

        // Once a count is stored, the 30 passed by the caller no longer matters.
        GlobalValue.SetBullet(2, 7);

        Assert.Equal(7, store.GetInt("GetBullet2"));
        Assert.Equal(7, GlobalValue.GetBullet(2, 30));
    }

    [Theory]
    [InlineData("Machinegun", "MachinegunupgradeCurrent", "MachinegunUpgradeRangeDamage")]
    [InlineData("Shotgun", "ShotgunupgradeCurrent", "ShotgunUpgradeRangeDamage")]
    public void Gun_keys_join_the_gun_name_and_the_suffix_with_the_case_as_written(string gun, string current, string damage)
    {
        Assert.Equal(current, ProgressKeys.GunUpgradeCurrent(gun));
        Assert.Equal(damage, ProgressKeys.GunUpgradeRangeDamage(gun));
    }

    [Fact]
    public void Erasing_brings_every_key_back_to_its_default()
    {
        GlobalValue.SavedCoins = 5;
        GlobalValue.LevelPass = 9;
        // The default is 3, so writing 0 shows that erasing restores defaults rather than zeroing
        // values. Setting the coins above also sets the earned flag, which must be gone too.
        GlobalValue.ItemFreeze = 0;
        GlobalValue.LevelStar(3, 3);

        GlobalValue.EraseAll();

        Assert.Equal((200, 0, 3, 0), (GlobalValue.SavedCoins, GlobalValue.LevelPass, GlobalValue.ItemFreeze, GlobalValue.LevelStar(3)));
        Assert.False(GlobalValue.IsEarnCoin);
    }
}
