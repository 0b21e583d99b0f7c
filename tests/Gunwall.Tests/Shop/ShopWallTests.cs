/*
 * Covers the wall's upgrade item on the shop's second tab: what it shows, what a purchase charges
 * and stores, and how it behaves at its last step. Open builds the rig, switches to the tab and
 * clears the sounds, and Buy presses the button and answers the confirmation if one appears. Shown
 * gathers the visible state into one tuple, so a test can prove that nothing or everything
 * changed.
 */
using Gunwall.Fortress;
using Gunwall.Progression;
using Gunwall.Sound;

namespace Gunwall.Tests.Shop;

public sealed class ShopWallTests : IDisposable
{
    /// <summary>
    /// Prices are paid to reach a step: 300 takes the wall from 500 to 800 health, and 600 more
    /// takes it to 1200.
    /// </summary>
    static readonly UpgradeWallStep[] ThreeSteps = [ShopRig.Wall(0, 500), ShopRig.Wall(300, 800), ShopRig.Wall(600, 1200)];

    /// <summary>
    /// Set by Open, which has to run first in a test because Dispose uses it.
    /// </summary>
    ShopRig rig = null!;

    public void Dispose() => rig.Dispose();

    void Open(int coins, UpgradeWallStep[]? steps = null, int storedStep = 0)
    {
        rig = new ShopRig(wall: steps ?? ThreeSteps, progress: p =>
        {
            p.SetInt(ProgressKeys.Coins, coins);
            if (storedStep != 0) p.SetInt(ProgressKeys.UpgradeWall, storedStep);
        });
        rig.Tab(1);
        rig.TakeSounds();
    }

    (string Health, string Next, bool NextShown, string Price, int Dots) Shown()
    {
        var item = rig.Shop.Wall;
        // The next step counts as shown only if both its text and its picture are active.
        return (item.currentHealthTxt!.Text, item.nextHealthTxt!.Text, item.nextHealthTxt.IsActive && item.nextImg!.Owner.ActiveSelf,
            item.coinTxt!.Text, ShopRig.Lit(item.upgradeDots));
    }

    void Buy()
    {
        rig.BuyConfirmed(rig.Shop.WallBuy);
    }

    [Fact]
    public void A_short_balance_is_refused_with_the_sound_and_changes_nothing()
    {
        Open(coins: 200);
        Assert.Equal(("500", "-> 800", true, "300", 1), Shown());

        Buy();

        Assert.Equal(ShopRig.Refused, rig.TakeSounds());
        Assert.Equal((200, 0), (rig.Home.Progress.Coins, rig.Shop.Wall.upgradeWallParameter!.CurrentUpgrade));
        Assert.Equal(("500", "-> 800", true, "300", 1), Shown());
    }

    [Fact]
    public void Buying_with_the_exact_price_charges_it_stores_the_step_and_its_health_and_shows_the_next()
    {
        Open(coins: 300);

        Buy();

        Assert.Equal([SoundNames.Upgrade], rig.TakeSounds());
        // Step and health are stored under separate keys, so both are checked after one purchase.
        Assert.Equal((0, 1, 800), (rig.Home.Progress.Coins, rig.Home.Host.Prefs.GetInt(ProgressKeys.UpgradeWall, 0), rig.Home.Host.Prefs.GetInt(ProgressKeys.UpgradeWallHealth, 0)));
        Assert.Equal(("800", "-> 1200", true, "600", 2), Shown());
        Assert.Equal("0", rig.Shop.Coins.Text);
        // Pictures follow the step number: at step 1 the current wall is picture 1 and the next is
        // picture 2.
        Assert.Same(rig.Shop.Wall.wallSprites[1], rig.Shop.Wall.currentImg!.Picture);
        Assert.Same(rig.Shop.Wall.wallSprites[2], rig.Shop.Wall.nextImg!.Picture);
    }

    [Fact]
    public void The_last_step_shows_max_hides_what_comes_next_and_refuses_further_presses_silently()
    {
        // 2000 - 300 - 600 leaves 1100, which would still pay for another step, so the later
        // silence comes from max and not from the balance.
        Open(coins: 2000);
        Buy();
        Buy();
        rig.TakeSounds();

        var item = rig.Shop.Wall;
        Assert.True(item.isMax);
        Assert.Equal(("1200", "MAX", 3), (item.currentHealthTxt!.Text, item.coinTxt!.Text, ShopRig.Lit(item.upgradeDots)));
        Assert.False(item.nextHealthTxt!.IsActive);
        Assert.False(item.nextImg!.Owner.ActiveSelf);
        Assert.False(item.arrowImg!.Owner.ActiveSelf);

        Buy();
        Assert.Empty(rig.TakeSounds());
        Assert.Equal((1100, 2), (rig.Home.Progress.Coins, item.upgradeWallParameter!.CurrentUpgrade));
    }

    [Fact]
    public void A_wall_of_one_step_starts_at_max()
    {
        // The starting step is also the last one here, so there is nothing to sell even before a
        // purchase.
        Open(coins: 500, steps: [ShopRig.Wall(0, 500)]);
        Assert.True(rig.Shop.Wall.isMax);
        Assert.Equal(("500", "MAX", 1), (rig.Shop.Wall.currentHealthTxt!.Text, rig.Shop.Wall.coinTxt!.Text, ShopRig.Lit(rig.Shop.Wall.upgradeDots)));
    }

    /// <summary>
    /// Steps run from 0 to 2, so 3 is the first value past the end and 9 lies well beyond it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void A_stored_step_outside_the_steps_shows_the_last_wall_as_max_and_charges_nothing(int stored)
    {
        Open(coins: 1000, storedStep: stored);

        Buy();

        Assert.True(rig.Shop.Wall.isMax);
        Assert.Equal(("MAX", 3), (rig.Shop.Wall.coinTxt!.Text, ShopRig.Lit(rig.Shop.Wall.upgradeDots)));
        Assert.Same(rig.Shop.Wall.wallSprites[2], rig.Shop.Wall.currentImg!.Picture);
        // The stored number stays as it was and is not pulled back to 2, although the screen shows
        // the last wall.
        Assert.Equal((1000, stored), (rig.Home.Progress.Coins, rig.Home.Host.Prefs.GetInt(ProgressKeys.UpgradeWall, 0)));
    }
}
