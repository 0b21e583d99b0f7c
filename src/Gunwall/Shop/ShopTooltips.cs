using System.Globalization;
using Gunwall.Guns;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>The shop's tooltips: what each tab sells, what a purchase gives and costs now, and when a locked gun goes on sale.</summary>
public static class ShopTooltips
{
    static readonly (string Title, string Text)[] TabTips =
    [
        ("Guns", "Upgrade the damage of each gun the gunner can carry"),
        ("Wall", "Upgrade the wall's health for every level"),
        ("Boosts", "Buy double shot, frost and poison shots for the boost panel"),
    ];

    public static void Wire(ShopPanel shop)
    {
        for (int i = 0; i < shop.Tabs.Length && i < TabTips.Length; i++) shop.Tabs[i].Owner.Add(new Tooltip(TabTips[i].Title, TabTips[i].Text));
        for (int i = 0; i < shop.Guns.Count && i < shop.GunBuys.Count; i++)
        {
            var item = shop.Guns[i];
            string title = item.characterID is { } gun ? ShopGunsBuilder.Title(gun.gunType) + " upgrade" : "Gun upgrade";
            shop.GunBuys[i].Owner.Add(new Tooltip(title, "More damage for every shot of this gun, in every level", () => item.NextPrice));
            if (item is { lockedObj: { } cover, characterID: { } locked }) LockedTip(cover, locked);
        }
        shop.WallBuy.Owner.Add(new Tooltip("Wall upgrade", "A stronger wall: more health in every level", () => shop.Wall.NextPrice));
        for (int i = 0; i < shop.Packs.Count && i < shop.PackBuys.Count; i++)
        {
            var pack = shop.Packs[i];
            string units = pack.rewardedUnit.ToString(CultureInfo.InvariantCulture);
            shop.PackBuys[i].Owner.Add(new Tooltip(pack.itemName, "Adds " + units + " to your stock, for the boost panel in a level", () => pack.coinPrice));
        }
    }

    // The cover takes the pointer and does nothing with a press; the region only gives the tooltip something to rest on.
    static void LockedTip(SceneObject cover, UpgradedCharacterParameter gun)
    {
        cover.Add(new PointerRegion());
        string level = gun.unlockAtLevel.ToString(CultureInfo.InvariantCulture);
        cover.Add(new Tooltip(ShopGunsBuilder.Title(gun.gunType) + " (locked)", "Unlocks when you pass level " + level + "; then it can be upgraded here"));
    }
}
