using Gunwall.Guns;

namespace Gunwall.Economy;

/// <summary>
/// The root of economy.json: what coins buy inside a level, what a rewarded video pays, and the chests that stars
/// earn. Coins themselves only come from what enemies drop (enemies.json) and these few payouts.
/// </summary>
public sealed class EconomyContent
{
    public int grenadePrice = 50;
    public int rocketPrice = 100;

    /// <summary>What switching to a gun costs inside a level, by gun name; the pistol is always free to take back.</summary>
    public Dictionary<string, int> gunSwitchPrices = new()
    {
        [nameof(GunType.DualPistol)] = 50,
        [nameof(GunType.Submachine)] = 200,
        [nameof(GunType.Shotgun)] = 300,
        [nameof(GunType.Machinegun)] = 400,
    };

    /// <summary>The coins one watched rewarded video adds.</summary>
    public int rewardedVideoCoins = 5;

    public StarChestContent starChest = new();

    /// <summary>The switch price of a gun; a gun the file does not name keeps the given price.</summary>
    public int SwitchPrice(GunType gun, int otherwise) =>
        gunSwitchPrices.TryGetValue(GunNames.Name(gun), out int price) ? price : otherwise;
}
