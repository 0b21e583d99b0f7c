using System.Globalization;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>The shop's buy buttons' tooltips: what the purchase gives and what it costs now.</summary>
public static class ShopTooltips
{
    public static void Wire(ShopPanel shop)
    {
        for (int i = 0; i < shop.Guns.Count && i < shop.GunBuys.Count; i++)
        {
            var item = shop.Guns[i];
            string title = item.characterID is { } gun ? ShopGunsBuilder.Title(gun.gunType) + " upgrade" : "Gun upgrade";
            shop.GunBuys[i].Owner.Add(new Tooltip(title, "More damage for every shot of this gun, in every level", () => item.NextPrice));
        }
        shop.WallBuy.Owner.Add(new Tooltip("Wall upgrade", "A stronger wall: more health in every level", () => shop.Wall.NextPrice));
        for (int i = 0; i < shop.Packs.Count && i < shop.PackBuys.Count; i++)
        {
            var pack = shop.Packs[i];
            string units = pack.rewardedUnit.ToString(CultureInfo.InvariantCulture);
            shop.PackBuys[i].Owner.Add(new Tooltip(pack.itemName, "Adds " + units + " to your stock, for the boost panel in a level", () => pack.coinPrice));
        }
    }
}
