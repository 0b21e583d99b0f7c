/*
 * Builds the boosts tab from the Packs table, one card per row. Each pass makes a card, a
 * ShopItemReward with its captions, and a buy button that calls the item's UseCoin. The returned
 * tab holds items and buttons in table order, and ShopTooltips pairs them by index, so both lists
 * must grow together.
 */
using System.Numerics;
using Gunwall.Art;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>The boosts tab: a pack of each boost kind with the count owned and its coin price.</summary>
public static class ShopPacksBuilder
{
    public static readonly Vector2 CardSize = new(360, 488);
    /// <summary>
    /// The step is the card width of 360 plus a gap of 20, so three cards start at 0, 380 and 760
    /// and span 1120 in all; change it together with CardSize.
    /// </summary>
    const float CardStep = 380;
    const int PackSize = 5;

    /// <summary>The packs on sale: name, kind, icon and price of five boosts.</summary>
    static readonly (string Name, ShopItemReward.ItemType Type, string Icon, int Price)[] Packs =
    [
        ("Double Shots", ShopItemReward.ItemType.DoubleArrow, ArtNames.IconBoostDoubleShot, 150),
        ("Poison Bullets", ShopItemReward.ItemType.Poison, ArtNames.IconBoostPoison, 200),
        ("Frost Bullets", ShopItemReward.ItemType.Freeze, ArtNames.IconBoostFreeze, 200),
    ];

    public static ShopTabItems<ShopItemReward> Build(SceneObject shopPanel, UiPictures pictures)
    {
        var panel = UiKit.Node("PacksPanel", ShopBuilder.ContentBox(), shopPanel);
        var tab = new ShopTabItems<ShopItemReward>(panel, [], []);
        for (int i = 0; i < Packs.Length; i++)
        {
            var (name, type, icon, price) = Packs[i];
            var card = ShopItemKit.Card(panel, "Pack" + type, LayoutBox.At(Vector2.Zero, CardSize, new Vector2(i * CardStep, 0)), pictures);
            var item = new ShopItemReward
            {
                itemName = name,
                itemType = type,
                rewardedUnit = PackSize,
                coinPrice = price,
                nameTxt = ShopItemKit.Caption(card, "Name", "", 12, UiStyle.HeadingSize, UiStyle.Gold),
            };
            UiKit.Picture(card, "Icon", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(96, 96), new Vector2(0, 72)), Icon(icon), UiStyle.ButtonFill);
            item.rewardedAmountTxt = ShopItemKit.Caption(card, "Amount", "", 188, UiStyle.TitleSize);
            item.currentAmountTxt = ShopItemKit.Caption(card, "Owned", "", 262, UiStyle.HeadingSize, UiStyle.TextMuted);
            // The button takes item.UseCoin as its action, so the item has to exist first; the
            // price label comes back with the button and is stored in the item afterwards.
            var buy = ShopItemKit.Buy(card, pictures, item.UseCoin);
            item.coinTxt = buy.Label;
            // Added only once its labels are set, so the item does not join the card half filled.
            card.Add(item);
            tab.Items.Add(item);
            tab.Buys.Add(buy);
        }
        return tab;
    }

    /// <summary>
    /// A picture that cannot be found gives null instead of an exception, so the card is still
    /// built.
    /// </summary>
    static Picture? Icon(string name) => GameArt.TryGet(name, out var picture) ? picture : null;
}
