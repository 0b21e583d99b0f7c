/*
 * Drives the home scene by keyboard alone, apart from the clicks that open panels. The scene
 * starts on its title with the shipped shop content and the settings installed. Tap sends a key
 * and runs a frame, Open brings up a panel from the menu, and tests then check which roots are
 * active.
 */
using Gunwall.App;
using Gunwall.Progression;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Settings;
using Gunwall.Shop;

namespace Gunwall.Tests.Home;

/// <summary>The home scene's keys: Enter or Space passes the title, Escape closes the newest open panel.</summary>
public sealed class HomeKeysTests : IDisposable
{
    /// <summary>
    /// Loaded on first use and shared by the tests, so the content is read only once.
    /// </summary>
    static readonly Lazy<ShopContent> Shipped = new(() =>
    {
        var content = GameContent.Load(null);
        return new ShopContent(content.Guns, content.Fortress);
    });

    readonly HomeRig rig;

    public HomeKeysTests()
    {
        rig = new HomeRig(openMenu: false, shop: Shipped.Value);
        SettingsSetup.Install(rig.Host);
    }

    public void Dispose() => rig.Dispose();

    void Tap(Key key)
    {
        rig.Input.TapKey(key);
        // A tapped key only waits in the queue until this runs it through the host; the frame
        // after it lets the scene settle.
        rig.Input.RunQueued(rig.Host);
        rig.Frames();
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_or_space_passes_the_title(Key key)
    {
        Tap(key);
        Assert.False(rig.Built.Start.Owner.ActiveSelf);
        Assert.True(rig.Built.Menu.Root.ActiveSelf);
    }

    [Fact]
    public void Other_keys_leave_the_title_up()
    {
        Tap(Key.G);
        Assert.True(rig.Built.Start.Owner.ActiveSelf);
    }

    public static TheoryData<string> Panels => ["Settings", "Map", "Shop"];

    [Theory]
    [MemberData(nameof(Panels))]
    public void Escape_closes_the_open_panel(string panel)
    {
        // The title has to be passed first, because the panels are opened from the menu behind it.
        Tap(Key.Enter);
        var root = Open(panel);
        Assert.True(root.ActiveSelf);
        Tap(Key.Escape);
        rig.Frames(2);
        Assert.False(root.ActiveSelf);
        Assert.True(rig.Built.Menu.Root.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_reset_question_before_the_settings_under_it_and_keeps_the_progress()
    {
        Tap(Key.Enter);
        Open("Settings");
        rig.Tap(rig.Built.Settings.ResetProgress);
        // Set after the question is up, so an Escape that confirmed the reset would wipe the 777
        // checked at the end.
        rig.Progress.Coins = 777;

        Tap(Key.Escape);
        // Captured between the two Escapes, since the second one closes the settings too.
        bool questionClosedFirst = !rig.Built.ResetConfirm.Root.ActiveSelf && rig.Built.Settings.Root.ActiveSelf;
        Tap(Key.Escape);

        Assert.True(questionClosedFirst);
        Assert.False(rig.Built.Settings.Root.ActiveSelf);
        Assert.Equal(777, rig.Progress.Coins);
    }

    /// <summary>
    /// Needs the menu to be showing. A name other than Settings or Map opens the shop.
    /// </summary>
    SceneObject Open(string panel)
    {
        switch (panel)
        {
            case "Settings": rig.Tap(rig.Built.Menu.Settings); return rig.Built.Settings.Root;
            case "Map": rig.OpenMap(); return rig.Map.Root;
            default: rig.Tap(rig.Built.ShopButton!); return rig.Built.Shop!.Root;
        }
    }
}
