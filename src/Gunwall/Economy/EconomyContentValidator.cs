/*
 * Checks economy content before EconomyContentLoader returns it, stopping at the first broken rule
 * with an error that names the file and the JSON path.
 */
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Storage;

namespace Gunwall.Economy;

/// <summary>The rules economy.json must keep.</summary>
public static class EconomyContentValidator
{
    public static void Validate(string file, EconomyContent content)
    {
        ContentValidation.NotNegative(file, "$.grenadePrice", content.grenadePrice);
        ContentValidation.NotNegative(file, "$.rocketPrice", content.rocketPrice);
        ContentValidation.NotNegative(file, "$.rewardedVideoCoins", content.rewardedVideoCoins);
        var prices = content.gunSwitchPrices ?? throw ContentValidation.Fail(file, "$.gunSwitchPrices", "is missing");
        foreach (var (name, price) in prices)
        {
            string at = "$.gunSwitchPrices." + name;
            // TryParse also accepts a number such as "1", so the key must equal the parsed gun's
            // own name, the one SwitchPrice looks up.
            if (!Enum.TryParse<GunType>(name, out var gun) || GunNames.Name(gun) != name)
                throw ContentValidation.Fail(file, at, "names no gun; the guns are " + string.Join(", ", Enum.GetNames<GunType>()));
            ContentValidation.NotNegative(file, at, price);
        }
        var chest = content.starChest ?? throw ContentValidation.Fail(file, "$.starChest", "is missing");
        // StarChests divides the stars earned by this number, so zero would throw there.
        if (chest.stars < 1) throw ContentValidation.Fail(file, "$.starChest.stars", "must be at least 1");
        ContentValidation.NotNegative(file, "$.starChest.coins", chest.coins);
    }
}
