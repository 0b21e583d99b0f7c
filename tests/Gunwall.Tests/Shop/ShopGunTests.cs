/*
 * Drives the pistol's row in the opened shop through real button taps and checks labels, dots,
 * sounds, coins and the stored step. Each test first calls Open, which builds a ShopRig with
 * chosen coins and progress. It then presses Buy and compares what Shown reads off the screen with
 * what the progress and preferences hold. The remaining guns come from the rig's fixture and are
 * not looked at here.
 */
using Gunwall.Guns;
using Gunwall.Progression;
using Gunwall.Shop;
using Gunwall.Sound;

namespace Gunwall.Tests.Shop;

public sealed class ShopGunTests : IDisposable
{
    /// <summary>
    /// A step's price is what it costs to reach it, so from step 0 (damage 10) the shop asks 100
    /// for damage 15, then 250 for damage 22.
    /// </summary>
    static readonly UpgradeStep[] ThreeSteps = [ShopRig.Step(0, 10), ShopRig.Step(100, 15), ShopRig.Step(250, 22)];

    /// <summary>
    /// Null until Open runs, and Dispose uses it unchecked, so a test must call Open before
    /// anything else.
    /// </summary>
    ShopRig rig = null!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Guns is indexed by the number of the enum value, so this holds only while the shop lists its
    /// guns in GunType order.
    /// </summary>
    ShopCharacterUpgrade Pistol => rig.Shop.Guns[(int)GunType.Pistol];

    void Open(int coins, UpgradeStep[]? steps = null, int unlock = 1, int levelPass = 5, int storedStep = 0)
    {
        rig = new ShopRig(pistol: steps ?? ThreeSteps, pistolUnlock: unlock, levelPass: levelPass, progress: p =>
        {
            p.SetInt(ProgressKeys.Coins, coins);
            // Step 0 is left unwritten, so those tests also cover a player with no stored step.
            if (storedStep != 0) p.SetInt(GunNames.UpgradeCurrentKey(GunType.Pistol), storedStep);
        });
        // Drops the sounds made by opening the shop, so later checks see only what a purchase
        // plays.
        rig.TakeSounds();
    }

    (string Damage, string Next, string Price, int Dots) Shown() =>
        (Pistol.currentRangeDamage!.Text, Pistol.upgradeRangeDamageStep!.Text, Pistol.price!.Text, ShopRig.Lit(Pistol.upgradeDots));

    void Buy()
    {
        rig.BuyConfirmed(rig.Shop.GunBuys[(int)GunType.Pistol]);
    }

    [Fact]
    public void Every_step_gets_a_dot_the_authored_one_and_copies_under_the_holder_side_by_side()
    {
        Open(coins: 0, steps: [.. ThreeSteps, ShopRig.Step(400, 30)]);
        Assert.Equal(4, Pistol.upgradeDots.Count);
        Assert.Equal(4, Pistol.dotHoder!.ChildCount);
        Assert.All(Pistol.upgradeDots, d => Assert.Same(Pistol.dotHoder, d.Owner.Parent));
        var lefts = Pistol.upgradeDots.Select(d => d.Rect.X).ToList();
        // Sorted order alone would let dots share a place, so the distinct count below also rules
        // out copies lying on top of each other.
        Assert.Equal(lefts.Order(), lefts);
        Assert.Equal(4, lefts.Distinct().Count());
    }

    /// <summary>
    /// With the unlock at 5, having passed level 4 is still locked and passing level 5 opens the
    /// gun, so the boundary itself counts as unlocked.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_lock_covers_the_gun_until_its_unlock_level_is_passed_and_takes_the_press_off_the_buy_button(int levelPass, bool locked)
    {
        Open(coins: 1000, unlock: 5, levelPass: levelPass);
        Assert.Equal(locked, Pistol.lockedObj!.ActiveSelf);
        Assert.Equal("5", Pistol.unlockAtLevelTxt!.Text);
        Assert.True(rig.Home.Logged(Gunwall.Runtime.Diagnostics.LogLevel.Debug, "Level Pass: " + levelPass));

        Buy();

        // 1000 coins cover the 100 for step 1, so an unchanged balance can only come from the
        // lock.
        Assert.Equal(locked ? 1000 : 900, rig.Home.Progress.Coins);
    }

    [Fact]
    public void Buying_charges_the_next_price_raises_the_stored_step_and_damage_and_shows_the_step_after()
    {
        Open(coins: 100);
        Assert.Equal(("10", "-> 15", "100", 1), Shown());

        Buy();

        Assert.Equal([SoundNames.Upgrade], rig.TakeSounds());
        Assert.Equal(("15", "-> 22", "250", 2), Shown());
        var record = Pistol.characterID!;
        Assert.Equal((0, 1, 15), (rig.Home.Progress.Coins, record.CurrentUpgrade, record.UpgradeRangeDamage));
        Assert.Equal("0", rig.Shop.Coins.Text);
    }

    [Fact]
    public void A_short_balance_is_refused_with_the_sound_and_changes_nothing()
    {
        Open(coins: 99);
        Buy();
        Assert.Equal(ShopRig.Refused, rig.TakeSounds());
        Assert.Equal((99, 0, 10), (rig.Home.Progress.Coins, Pistol.characterID!.CurrentUpgrade, Pistol.characterID.UpgradeRangeDamage));
        Assert.Equal(("10", "-> 15", "100", 1), Shown());
    }

    [Fact]
    public void The_last_step_shows_max_and_further_presses_do_nothing()
    {
        // Exactly 100 + 250, so two purchases reach the last step with nothing left.
        Open(coins: 350);
        Buy();
        Buy();
        Assert.True(Pistol.isMax);
        Assert.Equal(("22", "MAX", 3), (Pistol.currentRangeDamage!.Text, Pistol.price!.Text, ShopRig.Lit(Pistol.upgradeDots)));
        Assert.False(Pistol.upgradeRangeDamageStep!.IsActive);
        rig.TakeSounds();

        Buy();

        // With 0 coins left a refusal would sound, so silence shows that max is decided before the
        // balance is looked at.
        Assert.Empty(rig.TakeSounds());
        Assert.Equal((0, 2), (rig.Home.Progress.Coins, Pistol.characterID!.CurrentUpgrade));
    }

    [Fact]
    public void A_stored_step_beyond_the_steps_counts_as_max_so_buying_never_resets_the_gun()
    {
        // Valid steps are 0 to 2. The stored 5 must stay as it is, and the 1000 coins rule out a
        // short balance as the reason nothing is charged.
        Open(coins: 1000, storedStep: 5);
        Assert.True(Pistol.isMax);
        Buy();
        Assert.Equal((1000, 5), (rig.Home.Progress.Coins, rig.Home.Host.Prefs.GetInt(GunNames.UpgradeCurrentKey(GunType.Pistol), 0)));
        Assert.Equal(("MAX", 3), (Pistol.price!.Text, ShopRig.Lit(Pistol.upgradeDots)));
    }
}
