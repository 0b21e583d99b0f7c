/*
 * Checks the play HUD's geometry with its panels and icons open: text fits, parts stay on screen
 * and apart, and controls receive their taps. The constructor starts the level, unfolds the boost
 * panel and turns on the boost icons, so that Shown includes them when it walks the active
 * objects. Texts that change in play are measured at their longest through LongestTexts, not at
 * whatever they show at the moment. The tests then compare rectangles from LayoutBox and ask the
 * UI which target lies under a point.
 */
using Gunwall.Controls;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using static Gunwall.Tests.Play.LayoutGeometry;

namespace Gunwall.Tests.Play;

/// <summary>The play HUD with every control in place, as a player sees it at 1280×720 with the game's own pictures.</summary>
public sealed class PlayingSceneLayoutTests : IDisposable
{
    // The longest texts the live labels show in play, by the label's object and its parent's.
    static readonly Dictionary<string, string> LongestTexts = new()
    {
        ["SpeedButton/Caption"] = "Speed x2",
        ["HealthText"] = "-1200/12000",
        ["AmmoText"] = "999/9999",
        ["CoinText"] = "99999999",
        ["Seconds"] = "30",
        ["ZoneLightningTimer"] = "20",
        ["ZoneFrozenTimer"] = "20",
        ["ZonePoisonTimer"] = "20",
    };

    readonly PlaySceneRig rig = new(level: 1);

    public PlayingSceneLayoutTests()
    {
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        // The fold-out panel and the running-boost icons shown, so they are checked too.
        rig.Tap(rig.Built.Controls.BoostToggle);
        // The icons are switched on directly, so all three can be checked together without
        // spending coins or waiting on boosts.
        foreach (var icon in new[] { rig.Built.Controls.Boosts.DoubleShotIcon, rig.Built.Controls.Boosts.PoisonShotIcon, rig.Built.Controls.Boosts.FreezeShotIcon }) icon!.SetActive(true);
        rig.Frames(1);
    }

    public void Dispose() => rig.Dispose();

    IEnumerable<SceneObject> Shown() => Walk(rig.Built.Menu.Hud.Root).Where(o => o.ActiveInScene);

    [Fact]
    public void Every_text_fits_its_box_at_a_readable_size()
    {
        // Locked guns show the longest price text there is.
        Assert.Contains(rig.Built.Controls.Guns, g => g.price!.Text.StartsWith("Unlock", StringComparison.Ordinal));
        foreach (var obj in Shown())
        {
            if (obj.Get<Label>() is not { } label) continue;
            // The lookup tries parent and name first, then the name alone, then the label's
            // current text. For example, a Caption under SpeedButton is measured as "Speed x2",
            // while a Caption elsewhere has no entry and keeps its own text.
            string text = LongestTexts.GetValueOrDefault(obj.Parent?.Name + "/" + obj.Name, LongestTexts.GetValueOrDefault(obj.Name, label.Text));
            var rect = LayoutBox.RectOf(obj);
            var lines = label.Wrap ? WrapLines(text, label.FontSize, rect.Width) : [text];
            float height = lines.Count * TextMetrics.LineHeight(label.FontSize);
            Assert.True(label.FontSize >= 18, $"{obj.Name} is set in {label.FontSize} px");
            // An outline widens the text by its width on each side.
            float outline = label.Effect == TextEffect.Outline ? 2 * label.EffectSize : 0;
            // With an outline of 2, a line has to be at least 4 units narrower than its box to
            // pass.
            Assert.All(lines, line => Assert.True(TextMetrics.Measure(line, label.FontSize).X + outline <= rect.Width, $"'{line}' is wider than {obj.Name} {rect}"));
            Assert.True(height <= rect.Height + 0.5f, $"'{text}' ({lines.Count} lines) is taller than {obj.Name} {rect}");
        }
    }

    [Fact]
    public void Everything_lies_on_screen_and_side_by_side_parts_never_overlap()
    {
        foreach (var obj in Shown())
        {
            var rect = LayoutBox.RectOf(obj);
            Assert.True(Inside(rect, DesignScreen.Rect), $"{obj.Name} {rect} leaves the screen");
            // A fill and any child with exactly its parent's rectangle are layers meant to lie
            // over or under their siblings, so they are left out of the overlap check.
            var parts = obj.Children.Where(c => c.ActiveInScene && c.Name != "Fill" && LayoutBox.RectOf(c) != rect).ToList();
            // Starting j after i compares each pair of siblings once: three parts give the pairs
            // 0-1, 0-2 and 1-2. Only children of the same parent are compared.
            for (int i = 0; i < parts.Count; i++)
                for (int j = i + 1; j < parts.Count; j++)
                {
                    var (a, b) = (LayoutBox.RectOf(parts[i]), LayoutBox.RectOf(parts[j]));
                    // A zone button's charging picture lies over its dim one, with the seconds on top, by design.
                    if (IsChargeStack(parts[i].Name, parts[j].Name)) continue;
                    Assert.False(Overlap(a, b), $"{parts[i].Name} {a} overlaps {parts[j].Name} {b} in {obj.Name}");
                }
        }
    }

    [Fact]
    public void Every_control_takes_the_tap_at_its_centre_and_carries_the_name_the_bot_looks_for()
    {
        var controls = rig.Built.Controls;
        var expected = new List<(string Name, Button Button)>
        {
            ("SpeedButton", controls.SpeedButton), ("BoostButton", controls.BoostToggle),
            ("GrenadeButton", controls.GrenadeButton), ("RocketButton", controls.RocketButton),
        };
        foreach (var gun in controls.Guns) expected.Add((GunChooserBuilder.ButtonName(gun.gunParameter.gunType), gun.Owner.Get<Button>()!));
        foreach (var zone in controls.Zones) expected.Add((ZoneButtonsBuilder.ButtonName(zone.affectType), zone.Owner.Get<Button>()!));
        expected.Add(("BoostDouble", controls.Boosts.DoubleShotButton!));
        expected.Add(("BoostPoison", controls.Boosts.PoisonShotButton!));
        expected.Add(("BoostFreeze", controls.Boosts.FreezeShotButton!));
        // The loops above take names from the builders themselves, so a renamed button would still
        // match there. These literal lists pin the names and their order.
        Assert.Equal(["GunPistol", "GunDualPistol", "GunSubmachine", "GunShotgun", "GunMachinegun"], controls.Guns.Select(g => g.Owner.Name));
        Assert.Equal(["ZoneLightning", "ZoneFrozen", "ZonePoison"], controls.Zones.Select(z => z.Owner.Name));
        foreach (var (name, button) in expected)
        {
            Assert.Equal(name, button.Owner.Name);
            // Hit-testing the centre must return this very button, so a control covered by
            // something else that takes taps fails here.
            Assert.Same(button, rig.Host.UI.TargetAt(LayoutBox.RectOf(button.Owner).Center));
        }
        // Anywhere else on the field, a press reaches the move area.
        Assert.Same(controls.MoveArea.Get<PointerRegion>(), rig.Host.UI.TargetAt(new System.Numerics.Vector2(640, 480)));
    }

    /// <summary>
    /// True for an Icon and Charge pair in either order, and for a part beside its own timer, such
    /// as "ZoneFrozen" with "ZoneFrozenTimer". Other pairs must stay apart.
    /// </summary>
    static bool IsChargeStack(string a, string b) =>
        (a is "Icon" or "Charge" && b is "Icon" or "Charge") || a == b + "Timer" || b == a + "Timer";

    /// <summary>Greedy word wrap, as a label that wraps lays its text out.</summary>
    static List<string> WrapLines(string text, float size, float width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (var word in text.Split(' '))
        {
            string tried = line.Length == 0 ? word : line + " " + word;
            // A word moves to a new line only if the current one already holds something. A single
            // word wider than the box therefore gets a line to itself and fails the width check,
            // rather than producing an empty line. If "aa bb" fits but "aa bb cc" doesn't, the
            // result is "aa bb" and "cc".
            if (line.Length > 0 && TextMetrics.Measure(tried, size).X > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = tried;
            }
        }
        // The line still being built is never added inside the loop, so it is added here; an empty
        // text gives one empty line.
        lines.Add(line);
        return lines;
    }
}
