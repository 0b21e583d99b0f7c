/*
 * Checks how the shop's three tabs switch panels, looks and sounds, using the default ShopRig,
 * which already stands on the guns tab. PanelsShown and TabsLit turn the state into one flag per
 * tab, so a single comparison shows both that the right one is on and that the others are off.
 */
using Gunwall.Sound;

namespace Gunwall.Tests.Shop;

public sealed class ShopTabTests : IDisposable
{
    readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    bool[] PanelsShown() => [.. rig.Shop.Manager.shopPanels.Select(p => p.ActiveSelf)];

    /// <summary>
    /// Works because the rig's pictures give lit and unlit tabs different atlas entries.
    /// </summary>
    bool[] TabsLit() => [.. rig.Shop.Tabs.Select(t => t.Owner.Get<Gunwall.Runtime.UI.Image>()!.Picture == ShopRig.Pictures.Button)];

    [Fact]
    public void The_shop_opens_on_the_guns_and_each_tab_shows_its_own_panel_and_lights_only_itself()
    {
        Assert.Equal([true, false, false], PanelsShown());
        Assert.Equal([true, false, false], TabsLit());
        Assert.All(rig.Shop.Tabs.Where((_, i) => i > 0), t => Assert.Same(ShopRig.Pictures.ButtonOff, t.Owner.Get<Gunwall.Runtime.UI.Image>()!.Picture));

        // Runs backwards because the guns are already open: starting at 2 makes each tap a real
        // change, and the last one returns to the first tab.
        for (int i = 2; i >= 0; i--)
        {
            rig.TakeSounds();
            rig.Tab(i);
            bool[] expected = [i == 0, i == 1, i == 2];
            Assert.Equal(expected, PanelsShown());
            Assert.Equal(expected, TabsLit());
            Assert.Equal([SoundNames.UiClick], rig.TakeSounds());
        }
    }

    [Fact]
    public void A_panel_that_is_not_a_tab_changes_nothing_but_still_clicks()
    {
        rig.Tab(1);
        rig.TakeSounds();
        // The shop's root is not among the manager's panels, so the wall panel opened before must
        // stay.
        rig.Shop.Manager.SwichPanel(rig.Shop.Root);
        Assert.Equal([false, true, false], PanelsShown());
        Assert.Equal([SoundNames.UiClick], rig.TakeSounds());
    }

    [Fact]
    public void The_close_button_hides_the_shop_and_the_shop_button_opens_it_again_on_the_tab_last_shown()
    {
        rig.Tab(2);
        rig.Home.Tap(rig.Shop.Close);
        Assert.False(rig.Shop.Root.ActiveSelf);
        rig.Home.Tap(rig.Home.Built.ShopButton!);
        rig.Home.Frames(1);
        Assert.True(rig.Shop.Root.ActiveSelf);
        Assert.Equal([false, false, true], PanelsShown());
    }
}
