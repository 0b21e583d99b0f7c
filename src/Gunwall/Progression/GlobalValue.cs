using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;

namespace Gunwall.Progression;

/// <summary>
/// The player's progress, read from and written to the preferences store at once (nothing is cached),
/// and the few values that live only for one run.
/// </summary>
public static class GlobalValue
{
    public static bool isFirstOpenMainMenu = true;
    public static int worldPlaying = 1;
    public static int levelPlaying = 1;
    public static bool isSound = true;
    public static bool isMusic = true;

    /// <summary>The store every property reads and writes; the game sets the host's at start-up.</summary>
    public static IPreferences Store { get; set; } = new MemoryPreferences();

    /// <summary>Where changes of <see cref="LevelPass"/> are traced; null traces nothing.</summary>
    public static TraceWriter? Trace { get; set; }

    public static int SavedCoins
    {
        get => Store.GetInt(ProgressKeys.Coins, 200);
        set
        {
            Store.SetInt(ProgressKeys.IsEarnCoin, 1);
            Store.SetInt(ProgressKeys.Coins, value);
        }
    }

    public static bool IsEarnCoin
    {
        get => Store.GetInt(ProgressKeys.IsEarnCoin, 0) == 1;
        set => Store.SetInt(ProgressKeys.IsEarnCoin, value ? 1 : 0);
    }

    /// <summary>The highest passed level; 0 means none.</summary>
    public static int LevelPass
    {
        get => Store.GetInt(ProgressKeys.LevelReached, 0);
        set
        {
            int before = LevelPass;
            Store.SetInt(ProgressKeys.LevelReached, value);
            if (before != value) TraceLevelPass(value);
        }
    }

    public static int ItemDoubleShot
    {
        get => Store.GetInt(ProgressKeys.ItemDoubleShot, 3);
        set => Store.SetInt(ProgressKeys.ItemDoubleShot, value);
    }

    public static int ItemPoison
    {
        get => Store.GetInt(ProgressKeys.ItemPoison, 3);
        set => Store.SetInt(ProgressKeys.ItemPoison, value);
    }

    public static int ItemFreeze
    {
        get => Store.GetInt(ProgressKeys.ItemFreeze, 3);
        set => Store.SetInt(ProgressKeys.ItemFreeze, value);
    }

    public static int ItemTripleShot
    {
        get => Store.GetInt(ProgressKeys.ItemTripleShot, 1);
        set => Store.SetInt(ProgressKeys.ItemTripleShot, value);
    }

    /// <summary>Stored inverted: 0 (the default) means a new game.</summary>
    public static bool IsNewGame
    {
        get => Store.GetInt(ProgressKeys.IsNewGame, 0) == 0;
        set => Store.SetInt(ProgressKeys.IsNewGame, value ? 0 : 1);
    }

    public static int LastDayShowNativeAd2
    {
        get => Store.GetInt(ProgressKeys.LastDayShowNativeAd2, 0);
        set => Store.SetInt(ProgressKeys.LastDayShowNativeAd2, value);
    }

    public static int LastDayShowNativeAd3
    {
        get => Store.GetInt(ProgressKeys.LastDayShowNativeAd3, 0);
        set => Store.SetInt(ProgressKeys.LastDayShowNativeAd3, value);
    }

    public static int LevelStar(int level) => Store.GetInt(ProgressKeys.LevelStars(level), 0);

    public static void LevelStar(int level, int stars) => Store.SetInt(ProgressKeys.LevelStars(level), stars);

    public static int GetBullet(int ID, int defaultBullet) => Store.GetInt(ProgressKeys.GetBullet(ID), defaultBullet);

    public static void SetBullet(int ID, int value) => Store.SetInt(ProgressKeys.GetBullet(ID), value);

    /// <summary>Erases every stored key; everything reads as its default afterwards.</summary>
    public static void EraseAll()
    {
        int before = LevelPass;
        Store.DeleteAll();
        if (before != 0) TraceLevelPass(0);
    }

    static void TraceLevelPass(int value) => Trace?.Begin("levelPass").Field("value", value).End();
}
