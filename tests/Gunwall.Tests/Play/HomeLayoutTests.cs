/*
 * Opens one home panel at a time and holds it to the shared rules of LayoutGeometry. Open builds a
 * HomeRig and works its way to the named panel; Shown then walks the widget tree and keeps the
 * active objects, which the assertions measure. The last test instead asks the UI which target it
 * finds at the centre of each expected button.
 */
using Gunwall.App;
using Gunwall.Home;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Shop;
using Gunwall.Tests.Home;
using Gunwall.TutorialPrompts;
using static Gunwall.Tests.Play.LayoutGeometry;

namespace Gunwall.Tests.Play;

/// <summary>
/// Every home panel at 1280×720 with the most it can hold: the shop's and the tutorial's buttons, and the test
/// buttons of developer mode; with the game's pictures and with plain colour blocks.
/// </summary>
public sealed class HomeLayoutTests : IDisposable
{
    static readonly GameContent Content = GameContent.Load(null);

    /// <summary>
    /// Null until Open builds it, and Dispose uses it without a check, so a test has to call Open
    /// first.
    /// </summary>
    HomeRig rig = null!;

    public void Dispose() => rig.Dispose();

    public static TheoryData<string, bool> Panels() => new()
    {
        { "title", false }, { "title", true },
        { "menu", false }, { "menu", true },
        { "settings", false }, { "settings", true },
        { "confirm", false }, { "confirm", true },
        { "loading", false }, { "loading", true },
    };

    void Open(string panel, bool pictures)
    {
        rig = new HomeRig(developer: true, tutorial: true, openMenu: panel != "title", pictures: pictures ? MenuLayoutTests.MakePictures() : null,
            shop: new ShopContent(Content.Guns, Content.Fortress));
        // The confirm panel is reached through settings: "confirm" taps Settings here and then
        // ResetProgress, so the order of these two steps matters.
        if (panel is "settings" or "confirm") rig.Tap(rig.Built.Menu.Settings);
        if (panel == "confirm") rig.Tap(rig.Built.Settings.ResetProgress);
        if (panel == "loading") rig.Home.LoadScene();
        rig.Frames(1);
    }

    IEnumerable<SceneObject> Shown() => Walk(rig.Built.Root).Where(o => o.ActiveInScene);

    [Theory]
    [MemberData(nameof(Panels))]
    public void Everything_lies_on_screen_inside_what_holds_it_and_side_by_side_parts_never_overlap(string panel, bool pictures)
    {
        Open(panel, pictures);
        AssertLaidOut(Shown());
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_text_fits_its_box_at_a_readable_size(string panel, bool pictures)
    {
        Open(panel, pictures);
        // Coins and percent are measured at these texts whatever they show now, so a box that only
        // fits a short current value fails.
        AssertTextsFit(Shown(), (obj, label) => obj.Name switch
        {
            "CoinText" => "99999",
            "Percent" => "100%",
            _ => label.Text,
        });
    }

    [Theory]
    [InlineData("title")]
    [InlineData("menu")]
    [InlineData("settings")]
    [InlineData("confirm")]
    public void Every_button_of_the_panel_on_top_takes_the_tap_at_its_centre(string panel)
    {
        Open(panel, pictures: true);
        var menu = rig.Built.Menu;
        var settings = rig.Built.Settings;
        var test = menu.Test!;
        // The last arm serves "confirm". A panel name added to the data without its own arm would
        // be checked against Erase and Keep. The buttons marked non-null rely on Open switching on
        // developer mode, the tutorial and the shop.
        Button[] buttons = panel switch
        {
            "title" => [rig.Built.Start],
            "menu" => [menu.Play, menu.Shop!, menu.Settings, menu.Tutorial!, menu.Exit, test.MaxCoins, test.UnlockAll, test.ResetLevels, test.EraseAll, test.ResetData],
            "settings" => [settings.Sound, settings.Music, settings.Community, settings.News, settings.ResetProgress, settings.Close],
            _ => [rig.Built.ResetConfirm.Erase, rig.Built.ResetConfirm.Keep],
        };
        foreach (var button in buttons) Assert.Same(button, rig.Host.UI.TargetAt(LayoutBox.RectOf(button.Owner).Center));
    }
}
