using System.Numerics;
using Gunwall.Ads;
using Gunwall.Battlefield;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>
/// The home scene's shop: a heading, the coin balance, a close button and three tabs (guns, wall, boost packs),
/// each with its panel. Coins cannot be bought on the desktop, so the third tab sells boost packs instead.
/// </summary>
public static class ShopBuilder
{
    public const string ShopName = "ShopUI";
    public const string Heading = "SHOP";
    public const string RewardedVideoName = "RewardedVideo";
    public static readonly string[] TabCaptions = ["GUNS", "WALL", "BOOSTS"];

    public static readonly Vector2 PanelSize = new(1180, 680);
    public static readonly Vector2 TabSize = new(220, 60);
    const float TabTop = 92;
    const float TabStep = 240;

    /// <summary>Where every tab's items sit inside the panel.</summary>
    public static LayoutBox ContentBox() => LayoutBox.Stretch(Vector2.Zero, Vector2.One, 30, 168, 30, 24);

    /// <summary>Builds the shop, hidden, under <paramref name="root"/>; its records go in <paramref name="scene"/>.</summary>
    public static ShopPanel Build(Scene scene, SceneObject root, ShopContent content, UiPictures pictures, Action close)
    {
        var shop = UiKit.Backdrop(ShopName, UiStyle.Backdrop, root);
        var panel = UiKit.Panel("Panel", LayoutBox.At(new Vector2(0.5f, 0.5f), PanelSize), pictures, shop);
        UiKit.Text(panel, "Heading", Heading, UiStyle.TitleSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(300, 64), new Vector2(0, 16)), color: UiStyle.Gold, outline: true);
        var coins = Balance(panel, pictures);
        var closeButton = UiKit.IconButton(panel, "Close", LayoutBox.At(new Vector2(1, 0), new Vector2(56, 56), new Vector2(-24, 20)), pictures.Close, "X", close);
        var manager = shop.Add(new ShopManager { buttonActiveImage = pictures.Button, buttonInActiveImage = pictures.ButtonOff });
        var guns = ShopGunsBuilder.Build(scene, panel, content.Guns, pictures);
        var wall = ShopWallBuilder.Build(scene, panel, content.Fortress, pictures);
        var packs = ShopPacksBuilder.Build(panel, pictures);
        manager.shopPanels = [guns.Panel, wall.Panel, packs.Panel];
        var tabs = new Button[TabCaptions.Length];
        for (int i = 0; i < tabs.Length; i++) tabs[i] = Tab(panel, i, manager, pictures);
        manager.upgradeBut = tabs[0].Owner.Get<Image>();
        manager.upgradeWallButton = tabs[1].Owner.Get<Image>();
        manager.buyCoinBut = tabs[2].Owner.Get<Image>();
        shop.Add(new ShopCoins { coinTxt = coins });
        scene.Add(new SceneObject(RewardedVideoName)).Add(new AdsRewardedVideo());
        var notEnough = shop.Add(new NotEnoughCoins());
        notEnough.Panel = NotEnoughPanel(shop, pictures, notEnough);
        PurchaseGuardBuilder.Build(shop, pictures, guns, wall, packs);
        shop.SetActive(false);
        return new ShopPanel(shop, manager, tabs, closeButton, coins, wall.Items[0], wall.Buys[0], guns.Items, guns.Buys, packs.Items, packs.Buys, notEnough);
    }

    static Label Balance(SceneObject panel, UiPictures pictures)
    {
        var row = UiKit.Node("Balance", LayoutBox.At(Vector2.Zero, new Vector2(260, 52), new Vector2(28, 22)), panel);
        UiKit.Picture(row, "CoinIcon", LayoutBox.At(new Vector2(0, 0.5f), new Vector2(44, 44)), pictures.Coin, UiStyle.Gold);
        return UiKit.Text(row, "CoinText", "", UiStyle.HeadingSize, LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 56),
            TextAlign.Left, UiStyle.Gold, outline: true);
    }

    static Button Tab(SceneObject panel, int i, ShopManager manager, UiPictures pictures)
    {
        var box = LayoutBox.At(new Vector2(0.5f, 0), TabSize, new Vector2((i - 1) * TabStep, TabTop), new Vector2(0.5f, 0));
        var target = manager.shopPanels[i];
        return UiKit.Button(panel, "Tab" + TabCaptions[i], TabCaptions[i], box, pictures, Color.White, () => manager.SwichPanel(target));
    }

    /// <summary>Shown only when a rewarded video could make up the balance; a modal layer over the whole shop.</summary>
    static SceneObject NotEnoughPanel(SceneObject shop, UiPictures pictures, NotEnoughCoins controller)
    {
        var layer = UiKit.Backdrop("NotEnoughCoins", UiStyle.Backdrop, shop);
        var panel = UiKit.Panel("Panel", LayoutBox.At(new Vector2(0.5f, 0.5f), new Vector2(540, 300)), pictures, layer);
        UiKit.Text(panel, "Message", "NOT ENOUGH COINS", UiStyle.HeadingSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(440, 48), new Vector2(0, 36)), color: UiStyle.Gold, outline: true);
        // The panel only opens while a video is ready: watching one makes up the balance.
        RewardedOfferBuilder.BuildOffer(panel, LayoutBox.At(new Vector2(0.5f, 0), RewardedOfferBuilder.OfferSize, new Vector2(0, 104)), pictures);
        UiKit.Button(panel, "Ok", "OK", LayoutBox.At(new Vector2(0.5f, 1), new Vector2(200, 64), new Vector2(0, -36)), pictures, UiStyle.ButtonFill, controller.Close);
        return layer;
    }
}
