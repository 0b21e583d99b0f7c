/*
 * Reads item counts, flags and bullets per gun straight from the store, with a default for a
 * missing key, and sets them through Write, which raises Changed unless the key already holds that
 * value.
 */
namespace Gunwall.Progression;

public sealed partial class Progress
{
    public int ItemDoubleShot
    {
        get => store.GetInt(ProgressKeys.ItemDoubleShot, 3);
        // Unlike Coins, the count is not clamped: -1 is stored and read back as -1.
        set => Write(ProgressKeys.ItemDoubleShot, value);
    }

    public int ItemPoison
    {
        get => store.GetInt(ProgressKeys.ItemPoison, 3);
        set => Write(ProgressKeys.ItemPoison, value);
    }

    public int ItemFreeze
    {
        get => store.GetInt(ProgressKeys.ItemFreeze, 3);
        set => Write(ProgressKeys.ItemFreeze, value);
    }

    public int ItemTripleShot
    {
        get => store.GetInt(ProgressKeys.ItemTripleShot, 1);
        set => Write(ProgressKeys.ItemTripleShot, value);
    }

    /// <summary>Stored inverted: 0 (the default) means a new game.</summary>
    public bool IsNewGame
    {
        get => store.GetInt(ProgressKeys.IsNewGame, 0) == 0;
        // Setting true while the key is missing still stores 0 and raises Changed.
        set => Write(ProgressKeys.IsNewGame, value ? 0 : 1);
    }

    public int LastDayShowNativeAd2
    {
        get => store.GetInt(ProgressKeys.LastDayShowNativeAd2, 0);
        set => Write(ProgressKeys.LastDayShowNativeAd2, value);
    }

    public int LastDayShowNativeAd3
    {
        get => store.GetInt(ProgressKeys.LastDayShowNativeAd3, 0);
        set => Write(ProgressKeys.LastDayShowNativeAd3, value);
    }

    /// <summary>
    /// The default is returned but not stored, so it can differ between calls until SetBullet
    /// writes a value.
    /// </summary>
    public int GetBullet(int gunId, int defaultBullet) => store.GetInt(ProgressKeys.GetBullet(gunId), defaultBullet);

    public void SetBullet(int gunId, int value) => Write(ProgressKeys.GetBullet(gunId), value);
}
