using Gunwall.Menus;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Shop;

namespace Gunwall.Campaign;

/// <summary>
/// Buys in the home scene's shop as a player does: opens it, turns to the item's tab and calls the item's own
/// purchase operation, so a campaign's purchase writes exactly what a player's does.
/// </summary>
public sealed class ShopVisit(GameHost host, Action<int> frames)
{
    /// <summary>Frames a tab is shown before its items are used: their first frame sets them up.</summary>
    const int SettleFrames = 2;

    ShopManager? manager;

    /// <summary>Opens the home scene with its shop.</summary>
    public void Open()
    {
        var scene = host.Scenes.LoadImmediately(MenuSceneBuilder.SceneName);
        frames(SettleFrames);
        var shop = scene.FindObject(ShopBuilder.ShopName) ?? throw new InvalidOperationException("the home scene has no shop");
        shop.SetActive(true);
        frames(SettleFrames);
        manager = shop.Get<ShopManager>() ?? throw new InvalidOperationException("the shop has no tabs");
    }

    /// <summary>
    /// Buys one step as a player who confirms it (the shop asks before a dear purchase); false when the shop refused it
    /// (short of coins, or nothing left to buy).
    /// </summary>
    public bool Buy(Purchase purchase)
    {
        int before = host.Services.Get<Progress>().Coins;
        if (purchase.Gun is { } gun)
        {
            var item = Tab(0).GetAllInChildren<ShopCharacterUpgrade>().FirstOrDefault(i => i.characterID?.gunType == gun)
                ?? throw new InvalidOperationException($"the shop sells no {gun}");
            item.Upgrade();
        }
        else
        {
            var item = Tab(1).GetInChildren<ShopItemUpgrade>() ?? throw new InvalidOperationException("the shop sells no wall");
            item.Upgrade();
        }
        frames(1);
        return host.Services.Get<Progress>().Coins < before;
    }

    SceneObject Tab(int index)
    {
        var panel = manager!.shopPanels[index];
        if (!panel.ActiveInScene)
        {
            manager.SwichPanel(panel);
            frames(SettleFrames);
        }
        return panel;
    }
}
