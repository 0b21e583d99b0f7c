/*
 * Checks that a purchase made through ShopVisit leaves the same saved progress as one made with
 * the shop's buttons. After builds a fresh ShopRig with a given number of coins, runs the
 * purchase, lets two frames pass and takes a snapshot with Stored. The purchase is either a button
 * press on the rig or ByCampaign, which opens a ShopVisit on the rig's host and reports whether
 * Buy went through. Since both ways start from the same coins and level, the tests can compare
 * whole snapshots.
 */
using System.Reflection;
using Gunwall.Campaign;
using Gunwall.Economy;
using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Progression;
using Gunwall.Tests.Shop;

namespace Gunwall.Tests.Campaign;

public sealed class ShopVisitTests
{
    /// <summary>Every key a purchase could touch, with its stored value or null when absent.</summary>
    static Dictionary<string, int?> Stored(ShopRig rig)
    {
        // Reflection gathers the constants, so a key added to ProgressKeys joins the comparison by
        // itself. A constant that is not a string would fail the cast.
        var keys = typeof(ProgressKeys).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!)
            .Concat(Enum.GetValues<GunType>().SelectMany(g => new[] { GunNames.UpgradeCurrentKey(g), GunNames.UpgradeRangeDamageKey(g) }))
            .Append(StarChests.OpenedKey);
        var prefs = rig.Home.Host.Prefs;
        // An absent key becomes null and not 0, so writing a zero where the other way writes
        // nothing counts as a difference. Distinct is needed because ToDictionary throws on a
        // repeated key.
        return keys.Distinct().ToDictionary(k => k, k => prefs.HasKey(k) ? prefs.GetInt(k) : (int?)null);
    }

    static Dictionary<string, int?> After(int coins, Action<ShopRig> buy)
    {
        using var rig = new ShopRig(levelPass: 1, progress: p => p.SetInt(ProgressKeys.Coins, coins));
        buy(rig);
        rig.Home.Frames(2);
        return Stored(rig);
    }

    static bool ByCampaign(ShopRig rig, GunType? gun, int price)
    {
        var visit = new ShopVisit(rig.Home.Host, n => rig.Home.Frames(n));
        visit.Open();
        return visit.Buy(new Purchase(gun, price, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_campaign_purchase_writes_exactly_what_a_players_purchase_writes(bool gun)
    {
        var player = After(400, rig =>
        {
            // The wall's buy button is reached by switching to tab 1 first; the gun case stays on
            // the tab the rig opens with.
            if (!gun) rig.Tab(1);
            rig.BuyConfirmed(gun ? rig.Shop.GunBuys[(int)GunType.Pistol] : rig.Shop.WallBuy);
        });
        bool bought = false;
        var campaign = After(400, rig => bought = ByCampaign(rig, gun ? GunType.Pistol : null, gun ? 150 : 300));
        Assert.True(bought);
        Assert.Equal(player, campaign);
        // From 400 coins the pistol's 150 leaves 250 and the wall's 300 leaves 100.
        Assert.Equal(gun ? 250 : 100, campaign[ProgressKeys.Coins]);
        Assert.Equal(gun ? 25 : 800, campaign[gun ? GunNames.UpgradeRangeDamageKey(GunType.Pistol) : UpgradeWall.HealthKey]);
    }

    [Fact]
    public void A_purchase_the_shop_refuses_is_reported_and_changes_nothing()
    {
        Dictionary<string, int?> before = [];
        // Starts as true so that the check for a refusal fails if the purchase callback never sets
        // it.
        bool bought = true;
        var after = After(100, rig =>
        {
            // Taken inside the callback, once the rig is built, so that keys written during setup
            // do not count as changes.
            before = Stored(rig);
            bought = ByCampaign(rig, GunType.Pistol, 150);
        });
        Assert.False(bought);
        Assert.Equal(before, after);
    }
}
