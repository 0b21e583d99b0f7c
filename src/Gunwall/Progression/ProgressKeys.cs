using System.Globalization;
using Gunwall.Fortress;

namespace Gunwall.Progression;

/// <summary>Every key of the progress store, so no two classes spell one differently.</summary>
public static class ProgressKeys
{
    public const string Coins = "Coins";
    public const string IsEarnCoin = "isEarnCoin";
    public const string LevelReached = "LevelReached";

    /// <summary>The furthest wave reached in the endless siege.</summary>
    public const string EndlessBestWave = "EndlessBestWave";
    public const string LevelStarsPrefix = "LevelStars";

    /// <summary>The most coins a won run of a level has picked up, for its result panel.</summary>
    public const string LevelBestCoinsPrefix = "LevelBestCoins";
    public const string ItemDoubleShot = "ItemDoubleArrow";
    public const string ItemPoison = "ItemPoison";
    public const string ItemFreeze = "ItemFreeze";
    public const string ItemTripleShot = "ItemTripleArrow";
    public const string IsNewGame = "isNewGame";
    public const string UpgradeWall = "UpgradeWall";
    public const string UpgradeWallHealth = "UpgradeWallHealth";
    public const string GunUpgradeCurrentSuffix = "upgradeCurrent";
    public const string GunUpgradeRangeDamageSuffix = "UpgradeRangeDamage";
    public const string DontShowAgain = "DontShowAgain";
    public const string IncreaseGameSpeedDontShowAgain = "IncreaseGameSpeedDontShowAgain";
    public const string GetBulletPrefix = "GetBullet";
    public const string LastDayShowNativeAd2 = "lastDayShowNativeAd2";
    public const string LastDayShowNativeAd3 = "lastDayShowNativeAd3";

    public static string LevelStars(int level) => LevelStarsPrefix + Number(level);

    public static string LevelBestCoins(int level) => LevelBestCoinsPrefix + Number(level);

    public static string GetBullet(int gunId) => GetBulletPrefix + Number(gunId);

    /// <param name="gunTypeName">The gun type's name as written, e.g. "Shotgun".</param>
    public static string GunUpgradeCurrent(string gunTypeName) => gunTypeName + GunUpgradeCurrentSuffix;

    public static string GunUpgradeRangeDamage(string gunTypeName) => gunTypeName + GunUpgradeRangeDamageSuffix;

    // Plain decimal with a minus sign, whatever the machine's culture.
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
