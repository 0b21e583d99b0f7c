/*
 * Rests the pointer on shop tabs and on a locked gun and checks the tooltip that appears. The
 * constructor opens the shop from shipped content with only level 1 passed, which leaves guns
 * locked. RestOn does the pointer work and returns the tip the scene's TooltipView shows, or null.
 */
using System.Globalization;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Shop;
using Gunwall.Tests.Home;
using Gunwall.Widgets;

namespace Gunwall.Tests.Shop;

/// <summary>The shop's tabs and its locked guns say what they are when the pointer rests on them.</summary>
public sealed class ShopTooltipTests : IDisposable
{
    readonly HomeRig rig = new(levelPass: 1, shop: ShippedShop.Content);
    readonly ShopPanel shop;

    public ShopTooltipTests()
    {
        rig.Tap(rig.Built.ShopButton!);
        rig.Frames(2);
        shop = rig.Built.Shop!;
    }

    public void Dispose() => rig.Dispose();

    Tooltip? RestOn(SceneObject obj)
    {
        var at = LayoutBox.RectOf(obj).Center;
        rig.Input.MovePointerTo(at.X, at.Y);
        rig.Input.RunQueued(rig.Host);
        // The tip is read only after the pointer has stayed put for 30 frames, giving it time to
        // appear.
        rig.Frames(30);
        return rig.Scene.FindObject("Tooltips")!.Get<TooltipView>()!.Shown;
    }

    [Theory]
    [InlineData(0, "Guns")]
    [InlineData(1, "Wall")]
    [InlineData(2, "Boosts")]
    public void Each_tab_says_what_it_sells(int tab, string title)
    {
        // With no tip the title is null, so the test fails on the comparison instead of on a null
        // reference.
        Assert.Equal(title, RestOn(shop.Tabs[tab].Owner)?.Title);
    }

    [Fact]
    public void A_locked_gun_says_at_which_level_it_unlocks()
    {
        // First throws if no gun is locked, so the shipped content must keep a gun that unlocks
        // after level 1.
        var locked = shop.Guns.First(g => g.lockedObj!.ActiveInScene);
        string level = locked.characterID!.unlockAtLevel.ToString(CultureInfo.InvariantCulture);

        var tip = RestOn(locked.lockedObj!);

        Assert.NotNull(tip);
        Assert.Contains("locked", tip.Title);
        Assert.Contains("pass level " + level, tip.Text);
        Assert.Equal(-1, tip.Price);
    }
}
