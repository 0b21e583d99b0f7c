/*
 * Measures the in-game menu and HUD built by MenuRig, with and without pictures. The layout tests
 * call Use to pick the variant, then walk the whole tree from Menu.Root through Everything and
 * compare rectangles. Hidden panels are included because nothing filters on activity, so these
 * tests need not open the level. The last test does open it, and sends taps through the rig to see
 * which of two stacked controls receives them.
 */
using Gunwall.Controls;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;
using Gunwall.Widgets;
using static Gunwall.Tests.Play.LayoutGeometry;

namespace Gunwall.Tests.Play;

/// <summary>The menu and HUD as a player sees them at 1280×720: on screen, legible, nothing on top of anything else.</summary>
public sealed class MenuLayoutTests : IDisposable
{
    // The longest texts the live labels show in play.
    static readonly Dictionary<string, string> LongestTexts = new()
    {
        ["HealthText"] = "-1200/12000",
        ["CoinText"] = "99999999",
        ["Percent"] = "100%",
        ["AmmoText"] = "999/no limit",
        ["WallStory"] = Gunwall.Menus.ResultSummary.WallStory(1, won: true),
        ["Enemies"] = "Enemies defeated: 999 of 999",
        ["CoinsEarned"] = "Coins earned: +99999",
        ["Accuracy"] = "Shots on target: 99999 of 99999 (100%)",
        ["Damage"] = "Damage: gun 999999, grenades 99999, rockets 99999",
        ["Zones"] = "Zones: storm 99999, frost 99999, poison 99999",
        ["Best"] = Gunwall.Menus.ResultSummary.BestStory(3, 99999, newBest: true),
    };

    // Every picture the builders can take, so the layout is checked with the icons in place as well as without.
    static readonly UiPictures AllPictures = MakePictures();

    /// <summary>
    /// Starts without pictures. Use replaces it with a rig at the same level, so the pictures are
    /// the only setting that differs between the two variants.
    /// </summary>
    MenuRig rig = new(level: 99);

    public void Dispose() => rig.Dispose();

    IEnumerable<SceneObject> Everything() => Walk(rig.Menu.Root);

    /// <summary>
    /// Must run before the tree is walked, since objects taken from the first rig belong to a host
    /// that is disposed here. Dispose later releases whichever rig is current.
    /// </summary>
    void Use(bool pictures)
    {
        if (!pictures) return;
        rig.Dispose();
        rig = new MenuRig(level: 99, pictures: AllPictures);
    }

    /// <summary>
    /// One 2×2 white region fills every slot, so the checks cover the layout with pictures present,
    /// not the look of any icon. The home and map layout tests use it too.
    /// </summary>
    internal static UiPictures MakePictures()
    {
        var builder = new AtlasBuilder();
        builder.Add("p", 2, 2, c => c.Clear(Color.White));
        var p = builder.Build().Get("p");
        return new UiPictures
        {
            Panel = p, Button = p, StarFull = p, StarEmpty = p, Pause = p, Play = p, Restart = p, Home = p, Next = p,
            SoundOn = p, SoundOff = p, MusicOn = p, MusicOff = p, Coin = p, Heart = p, Lock = p, ArrowLeft = p, ArrowRight = p, Close = p,
        };
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_text_fits_its_box_at_a_readable_size(bool pictures)
    {
        Use(pictures);
        foreach (var obj in Everything())
        {
            if (obj.Get<Label>() is not { } label) continue;
            // The lookup goes by object name, so renaming a live label without updating
            // LongestTexts would quietly measure only its current text.
            string text = LongestTexts.GetValueOrDefault(obj.Name, label.Text);
            var size = TextMetrics.Measure(text, label.FontSize);
            var rect = LayoutBox.RectOf(obj);
            Assert.True(label.FontSize >= 18, $"{obj.Name} is set in {label.FontSize} px");
            Assert.True(size.X <= rect.Width && size.Y <= rect.Height, $"'{text}' ({size}) overflows {obj.Name} {rect}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Everything_lies_on_screen_and_inside_what_holds_it(bool pictures)
    {
        Use(pictures);
        foreach (var obj in Everything())
        {
            var rect = LayoutBox.RectOf(obj);
            Assert.True(Inside(rect, DesignScreen.Rect), $"{obj.Name} {rect} leaves the screen");
            // The root has no parent and gets only the screen check. Inside allows half a pixel: a
            // right edge at 1280.5 passes on a 1280-wide screen, 1280.6 fails.
            if (obj.Parent is { } parent) Assert.True(Inside(rect, LayoutBox.RectOf(parent)), $"{obj.Name} {rect} leaves {parent.Name}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Side_by_side_parts_never_overlap(bool pictures)
    {
        Use(pictures);
        foreach (var obj in Everything())
        {
            var parentRect = LayoutBox.RectOf(obj);
            // Layers that cover their parent (backdrops, fills, whole-screen panels) are meant to lie under or over the rest.
            var parts = obj.Children.Where(c => c.Name != "Fill" && LayoutBox.RectOf(c) != parentRect).ToList();
            // Starting j after i compares each pair once: three parts give (0,1), (0,2) and (1,2).
            // Edges that merely touch pass, such as one part ending at x = 100 where the next
            // begins. Hidden siblings count as well.
            for (int i = 0; i < parts.Count; i++)
                for (int j = i + 1; j < parts.Count; j++)
                {
                    var (a, b) = (LayoutBox.RectOf(parts[i]), LayoutBox.RectOf(parts[j]));
                    Assert.False(Overlap(a, b), $"{parts[i].Name} {a} overlaps {parts[j].Name} {b} in {obj.Name}");
                }
        }
    }

    [Fact]
    public void A_control_put_in_a_slot_gets_the_tap_before_the_move_area_beneath()
    {
        var hud = rig.Menu.Hud;
        var area = new SceneObject("Area");
        area.Add(new LayoutBox());
        int areaPresses = 0;
        area.Add(new PointerRegion()).PointerDown += _ => areaPresses++;
        rig.Scene.Add(area, hud.MoveArea);
        var grenade = new SceneObject("GrenadeButton");
        grenade.Add(new Image());
        int clicks = 0;
        grenade.Add(new Button()).Clicked += () => clicks++;
        rig.Scene.Add(grenade, hud.Grenade);
        rig.Open();

        rig.Tap(grenade);
        Assert.Equal((1, 0), (clicks, areaPresses));

        // The hints never stand in the way of aiming.
        rig.Tap(hud.Hud.helperTouch!);
        // The count was still 0 after the grenade tap, so 1 means this tap went through the hint
        // to the area.
        Assert.Equal(1, areaPresses);
    }
}
