/*
 * Opens the shop from the home scene as a player would and checks its layout, texts and tap
 * targets on its three tabs. Each test calls Open, which builds the rig, taps through to a tab and
 * returns the panel; Shown then lists the visible objects for the shared checks in LayoutGeometry.
 * Several tests repeat with and without pictures, or with different levels passed, since these
 * change what the cards show.
 */
using Gunwall.App;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Shop;
using Gunwall.Tests.Home;
using static Gunwall.Tests.Play.LayoutGeometry;

namespace Gunwall.Tests.Play;

/// <summary>The shop sold from the shipped content at 1280×720, some guns locked, on each tab: legible, on screen, nothing on top of anything else.</summary>
public sealed class ShopLayoutTests : IDisposable
{
    /// <summary>
    /// Loaded on first use and then shared by the tests, so the shipped content is read only once.
    /// </summary>
    static readonly Lazy<ShopContent> Shipped = new(() =>
    {
        var content = GameContent.Load(null);
        return new ShopContent(content.Guns, content.Fortress);
    });

    // The longest texts the live labels can show.
    static readonly Dictionary<string, string> LongestTexts = new() { ["CoinText"] = "99999999", ["Caption"] = "9999" };

    /// <summary>
    /// Stays null until Open has run, and Dispose relies on it, so a test must call Open.
    /// </summary>
    HomeRig rig = null!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The tab can only be tapped once the shop is showing, hence the frames between the two taps.
    /// The default of three levels passed leaves some guns locked and others for sale.
    /// </summary>
    ShopPanel Open(bool pictures, int tab, int levelPass = 3)
    {
        rig = new HomeRig(levelPass: levelPass, pictures: pictures ? MenuLayoutTests.MakePictures() : null, shop: Shipped.Value);
        rig.Tap(rig.Built.ShopButton!);
        rig.Frames(2);
        var shop = rig.Built.Shop!;
        rig.Tap(shop.Tabs[tab]);
        rig.Frames(2);
        return shop;
    }

    static IEnumerable<SceneObject> Shown(SceneObject obj)
    {
        // An inactive object ends the walk there, so its whole branch is skipped; otherwise a
        // parent comes before its children.
        if (!obj.ActiveInScene) yield break;
        yield return obj;
        foreach (var child in obj.Children)
            foreach (var o in Shown(child)) yield return o;
    }

    public static TheoryData<bool, int> Tabs() => new() { { false, 0 }, { false, 1 }, { false, 2 }, { true, 0 }, { true, 1 }, { true, 2 } };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void Every_text_fits_its_box_at_a_readable_size(bool pictures, int tab)
    {
        var shop = Open(pictures, tab);
        AssertTextsFit(Shown(shop.Root), (obj, label) => LongestTexts.GetValueOrDefault(obj.Name, label.Text));
    }

    [Theory]
    [MemberData(nameof(Tabs))]
    public void Everything_lies_on_screen_inside_what_holds_it_and_side_by_side_parts_never_overlap(bool pictures, int tab)
    {
        var shop = Open(pictures, tab);
        AssertLaidOut(Shown(shop.Root));
    }

    /// <summary>Nothing passed: every gun but the pistol locked; everything passed: every gun for sale.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void Every_gun_card_shows_its_name_in_full_locked_or_unlocked(int levelPass)
    {
        var shop = Open(pictures: true, tab: 0, levelPass);
        var shown = Shown(shop.Root).ToList();

        AssertTextsFit(shown, (obj, label) => LongestTexts.GetValueOrDefault(obj.Name, label.Text));
        AssertLaidOut(shown);
        var names = shown.Select(o => o.Get<Label>()?.Text).ToHashSet();
        foreach (var gun in Enum.GetValues<GunType>()) Assert.Contains(ShopGunsBuilder.Title(gun), names);
        // Skip(1) leaves out the pistol, which is never locked here. With 0 levels passed, all the
        // other cards must show their lock; with 99, at least one must not.
        Assert.Equal(levelPass == 0, shop.Guns.Skip(1).All(g => g.lockedObj!.ActiveSelf));
    }

    [Fact]
    public void Every_button_of_the_shop_takes_the_tap_at_its_centre_and_a_locked_card_takes_its_buy_buttons()
    {
        var shop = Open(pictures: true, tab: 0);
        foreach (var button in shop.Tabs.Append(shop.Close)) Assert.Same(button, rig.Host.UI.TargetAt(button.Rect.Center));
        for (int i = 0; i < shop.Guns.Count; i++)
        {
            bool locked = shop.Guns[i].lockedObj!.ActiveSelf;
            var target = rig.Host.UI.TargetAt(shop.GunBuys[i].Rect.Center);
            // On a locked card the hit must land on something other than the buy button, and on an
            // unlocked one it must be that button.
            Assert.Equal(locked, !ReferenceEquals(shop.GunBuys[i], target));
        }
        // Both kinds of card have to be present, or the loop would have tried only one side of the
        // rule.
        Assert.Contains(shop.Guns, g => g.lockedObj!.ActiveSelf);
        Assert.Contains(shop.Guns, g => !g.lockedObj!.ActiveSelf);
    }
}
