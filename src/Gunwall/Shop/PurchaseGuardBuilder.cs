/*
 * Routes the shop's buy buttons through one PurchaseGuard. Build adds the guard to the shop, makes
 * its hidden confirmation panel, then goes through the three tabs and lets Guard swap each
 * button's direct purchase for a call to Attempt, which gets that purchase as a callback. It must
 * run after the tabs are built, and it relies on Items[i] and Buys[i] belonging together.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>Puts the purchase guard in front of every buy button of the shop, with its confirmation over the whole shop.</summary>
public static class PurchaseGuardBuilder
{
    public const string PanelName = "ConfirmPurchase";
    public const string WallName = "Wall upgrade";

    public static PurchaseGuard Build(SceneObject shop, UiPictures pictures,
        ShopTabItems<ShopCharacterUpgrade> guns, ShopTabItems<ShopItemUpgrade> wall, ShopTabItems<ShopItemReward> packs)
    {
        var guard = shop.Add(new PurchaseGuard());
        // Guard and panel need each other: the panel's buttons call Confirm and Cancel, so the
        // guard exists first and receives its panel and label here.
        guard.confirmPanel = ConfirmPanel(shop, pictures, guard, out guard.question);
        for (int i = 0; i < guns.Items.Count; i++)
        {
            var item = guns.Items[i];
            string name = ShopGunsBuilder.Title(item.characterID!.gunType) + " upgrade";
            // The title is fixed, but NextPrice is read inside the lambda, so each press is judged
            // by the price of the step then on sale, not the one on sale at build time.
            Guard(guard, guns.Buys[i], item.price, item.Upgrade, () => (name, item.NextPrice));
        }
        for (int i = 0; i < wall.Items.Count; i++)
        {
            var item = wall.Items[i];
            Guard(guard, wall.Buys[i], item.coinTxt, item.Upgrade, () => (WallName, item.NextPrice));
        }
        for (int i = 0; i < packs.Items.Count; i++)
        {
            var item = packs.Items[i];
            Guard(guard, packs.Buys[i], item.coinTxt, item.UseCoin, () => (item.itemName, item.coinPrice));
        }
        return guard;
    }

    static void Guard(PurchaseGuard guard, Button buy, Label? price, Action purchase, Func<(string Name, int Price)> offer)
    {
        var shake = buy.Owner.Add(new RefusalShake { price = price });
        // Removal works by delegate equality, same target and same method, so the purchase passed
        // in has to match the handler the button was given. If it did not, a press would buy
        // directly as well as through the guard.
        buy.Clicked -= purchase;
        buy.Clicked += () =>
        {
            var (name, cost) = offer();
            guard.Attempt(shake, name, cost, purchase);
        };
    }

    static SceneObject ConfirmPanel(SceneObject shop, UiPictures pictures, PurchaseGuard guard, out Label question)
    {
        var layer = UiKit.Backdrop(PanelName, UiStyle.Backdrop, shop);
        var panel = UiKit.Panel("Panel", LayoutBox.At(new Vector2(0.5f, 0.5f), new Vector2(640, 260)), pictures, layer);
        question = UiKit.Text(panel, "Question", "", UiStyle.HeadingSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(580, 96), new Vector2(0, 30), new Vector2(0.5f, 0)), color: UiStyle.Gold, outline: true);
        // The two buttons sit at -130 and +130, so their centres are 260 apart and a width of 220
        // leaves a gap of 40.
        var buttonSize = new Vector2(220, 64);
        UiKit.Button(panel, "Buy", "Buy", LayoutBox.At(new Vector2(0.5f, 1), buttonSize, new Vector2(-130, -32), new Vector2(0.5f, 1)),
            pictures, UiStyle.ButtonGo, guard.Confirm, pictures.Coin);
        UiKit.Button(panel, "Cancel", "Cancel", LayoutBox.At(new Vector2(0.5f, 1), buttonSize, new Vector2(130, -32), new Vector2(0.5f, 1)),
            pictures, UiStyle.ButtonFill, guard.Cancel, pictures.Close);
        layer.SetActive(false);
        return layer;
    }
}
