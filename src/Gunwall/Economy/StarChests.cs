using Gunwall.Progression;

namespace Gunwall.Economy;

/// <summary>
/// Every few stars earned over all levels open a chest of coins, once: the chests opened so far are stored, so
/// replaying a level for its third star pays off later too.
/// </summary>
public static class StarChests
{
    public const string OpenedKey = "StarChestsOpened";

    public static int StarsEarned(Progress progress, int levels)
    {
        int stars = 0;
        for (int level = 1; level <= levels; level++) stars += Math.Clamp(progress.LevelStar(level), 0, 3);
        return stars;
    }

    public static int Opened(Progress progress) => Math.Max(0, progress.GetInt(OpenedKey, 0));

    /// <summary>Chests earned and not yet opened.</summary>
    public static int Waiting(Progress progress, StarChestContent chest, int levels) =>
        Math.Max(0, StarsEarned(progress, levels) / chest.stars - Opened(progress));

    /// <summary>The stars at which the next chest opens.</summary>
    public static int NextAt(Progress progress, StarChestContent chest, int levels) => (StarsEarned(progress, levels) / chest.stars + 1) * chest.stars;

    /// <summary>Opens every waiting chest and gives the coins they paid; nothing waiting pays nothing and writes nothing.</summary>
    public static int ClaimAll(Progress progress, StarChestContent chest, int levels)
    {
        int waiting = Waiting(progress, chest, levels);
        if (waiting == 0) return 0;
        int coins = waiting * chest.coins;
        // The chest is marked opened first: an interrupted claim may lose a chest's coins, never pay one twice.
        progress.SetInt(OpenedKey, Opened(progress) + waiting);
        progress.AddCoins(coins);
        return coins;
    }
}
