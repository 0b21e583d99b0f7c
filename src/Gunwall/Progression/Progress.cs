using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;

namespace Gunwall.Progression;

/// <summary>
/// The player's progress in the preferences store, under the keys of <see cref="ProgressKeys"/>. Nothing is cached, so
/// every reader sees the same value; a write that changes nothing is not made, and every change is told through
/// <see cref="Changed"/>. The store keeps the changes of a frame and saves them together at its end.
/// </summary>
public sealed partial class Progress(IPreferences store, Log? log = null, TraceWriter? trace = null, int levelCount = int.MaxValue)
{
    public const int StartingCoins = 200;

    /// <summary>Raised with the key after each change of a stored value, and with null after everything was erased.</summary>
    public event Action<string?>? Changed;

    /// <summary>The coin balance; a stored balance below 0 reads as 0. Writing it also marks that coins were earned.</summary>
    public int Coins
    {
        get => Math.Max(0, store.GetInt(ProgressKeys.Coins, StartingCoins));
        set
        {
            Write(ProgressKeys.IsEarnCoin, 1);
            Write(ProgressKeys.Coins, Math.Max(0, value));
        }
    }

    /// <summary>True once the balance has been written.</summary>
    public bool IsEarnCoin
    {
        get => store.GetInt(ProgressKeys.IsEarnCoin, 0) == 1;
        set => Write(ProgressKeys.IsEarnCoin, value ? 1 : 0);
    }

    /// <summary>Adds coins, stopping at the largest balance rather than wrapping round.</summary>
    public void AddCoins(int amount) => Coins = Sum(Coins, amount);

    /// <summary>The highest passed level, 0 for none; a stored value outside 0 to the number of levels reads clamped, with a warning.</summary>
    public int LevelPass
    {
        get => ClampedLevel(store.GetInt(ProgressKeys.LevelReached, 0));
        set
        {
            int before = store.GetInt(ProgressKeys.LevelReached, 0);
            Write(ProgressKeys.LevelReached, value);
            if (before != value) TraceLevelPass(value);
        }
    }

    /// <summary>A value under a key that another class owns (an upgrade step, a hint's mark, the opened chests).</summary>
    public int GetInt(string key, int defaultValue) => store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Write(key, value);

    public int LevelStar(int level) => store.GetInt(ProgressKeys.LevelStars(level), 0);

    public void SetLevelStar(int level, int stars) => Write(ProgressKeys.LevelStars(level), stars);

    /// <summary>Erases every stored key; everything reads as its default afterwards.</summary>
    public void EraseAll()
    {
        int before = store.GetInt(ProgressKeys.LevelReached, 0);
        store.DeleteAll();
        if (before != 0) TraceLevelPass(0);
        Changed?.Invoke(null);
    }

    /// <summary>a + b, held at the ends of the integer range instead of wrapping.</summary>
    public static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    void Write(string key, int value)
    {
        if (store.HasKey(key) && store.GetInt(key) == value) return;
        store.SetInt(key, value);
        Changed?.Invoke(key);
    }

    int ClampedLevel(int stored)
    {
        int clamped = Math.Clamp(stored, 0, levelCount);
        if (clamped != stored) log?.Warning($"The stored {ProgressKeys.LevelReached} {stored} is outside 0 to {levelCount}; reading {clamped}.");
        return clamped;
    }

    void TraceLevelPass(int value) => trace?.Begin("levelPass").Field("value", value).End();
}
