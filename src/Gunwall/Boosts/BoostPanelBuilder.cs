/*
 * Builds the boost controls and connects them to their logic. Build first creates the BoostItems
 * object, because the buttons need its methods as click handlers, then stores the finished widgets
 * in its fields. Clicks change flags on one AnimationController, and BoostFold turns those flags
 * into the panel's visibility and the toggle's colour.
 */
using System.Numerics;
using Gunwall.Art;
using Gunwall.Controls;
using Gunwall.Runtime;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Boosts;

/// <summary>
/// The boosts: the toggle in the right column, the panel that folds out to its left with one button per boost
/// and its count, and the running-boost icons with their seconds beside the ammunition. The boost logic sits on
/// an object outside the HUD, so its countdowns go on while the HUD is hidden by the pause panel.
/// </summary>
public static class BoostPanelBuilder
{
    public static readonly Vector2 ButtonSize = new(76, 84);
    const float Gap = 8;
    static readonly Vector2 IconSize = new(44, 44);

    /// <summary>
    /// The controller serves as a store for two flags: its single looping state has no transitions
    /// that depend on them.
    /// </summary>
    static readonly AnimationControllerDefinition Flags = new AnimationControllerBuilder()
        .State("Idle", new AnimationClip("Idle", 1f) { Loop = true })
        .Bool("show")
        .Bool("on")
        .Build();

    public static (BoostItems Boosts, Button Toggle) Build(Scene scene, HudObjects hud, UiPictures pictures)
    {
        var logic = new SceneObject("BoostItems");
        var flags = logic.Add(new AnimationController(Flags));
        // Both fields point to the same controller, so BoostFold can read "show" and "on" from one
        // place.
        var boosts = new BoostItems { boostItemAnim = flags, boostButtonAnim = flags };
        var toggle = ControlKit.Build(hud.Boost, "BoostButton", new LayoutBox(), HudBuilder.SlotSize, pictures, Find(ArtNames.IconBoostDoubleShot), "Boost", boosts.BoostItem);
        var panel = Panel(hud, pictures, boosts);
        // Three icons and two gaps make the row 3 * 44 + 2 * 8 = 148 units wide.
        var running = UiKit.Node("ActiveBoosts", LayoutBox.At(Vector2.Zero, new Vector2(3 * IconSize.X + 2 * Gap, IconSize.Y), new Vector2(248, 76)), hud.Root);
        boosts.activeIcons = running;
        boosts.DoubleShotIcon = RunningIcon(running, "DoubleRunning", 0, ArtNames.IconBoostDoubleShot, out boosts.DoubleShotTimerText);
        boosts.PoisonShotIcon = RunningIcon(running, "PoisonRunning", 1, ArtNames.IconBoostPoison, out boosts.PoisonShotTimerText);
        boosts.FreezeShotIcon = RunningIcon(running, "FreezeRunning", 2, ArtNames.IconBoostFreeze, out boosts.FreezeShotTimerText);
        // Added once the labels, buttons and icons are in place, so OnFirstFrame finds them
        // filled.
        logic.Add(boosts);
        logic.Add(new BoostFold { anim = flags, panel = panel, toggle = toggle.Root.Get<Image>() });
        scene.Add(logic);
        return (boosts, toggle.Button);
    }

    static SceneObject Panel(HudObjects hud, UiPictures pictures, BoostItems boosts)
    {
        // Counts a gap at both ends as well as between buttons: 3 * 76 + 4 * 8 = 260 wide and 84 +
        // 2 * 8 = 100 high.
        var size = new Vector2(3 * ButtonSize.X + 4 * Gap, ButtonSize.Y + 2 * Gap);
        // To the left of the toggle, level with it.
        var column = hud.RightColumn.Get<LayoutBox>()!;
        var slot = hud.Boost.Get<LayoutBox>()!;
        // Steps back from the column's offset by its width and one gap; with offset -10 and width
        // 80 that would be -98.
        float right = column.Offset.X - column.SizeDelta.X - Gap;
        // Half the height difference centres the panel on the toggle's slot; it turns negative
        // when the slot is lower than the panel's 100 units.
        float top = column.Offset.Y + slot.Offset.Y + (HudBuilder.SlotSize.Y - size.Y) / 2;
        var panel = UiKit.Panel("BoostPanel", LayoutBox.At(new Vector2(1, 0), size, new Vector2(right, top)), pictures, hud.Root);
        boosts.DoubleShotButton = Boost(panel, "BoostDouble", 0, ArtNames.IconBoostDoubleShot, pictures, boosts.ActivateDoubleShot, out boosts.DoubleShotCountText);
        boosts.PoisonShotButton = Boost(panel, "BoostPoison", 1, ArtNames.IconBoostPoison, pictures, boosts.ActivatePoisonShot, out boosts.PoisonShotCountText);
        boosts.FreezeShotButton = Boost(panel, "BoostFreeze", 2, ArtNames.IconBoostFreeze, pictures, boosts.ActivateFreezeShot, out boosts.FreezeShotCountText);
        // Starts hidden, and BoostFold activates it once "show" is set.
        panel.SetActive(false);
        return panel;
    }

    static Button Boost(SceneObject panel, string name, int index, string icon, UiPictures pictures, Action onClick, out Label? count)
    {
        // Buttons start at x 8, 92 and 176; the last ends at 252, leaving the closing gap of the
        // 260-unit panel.
        var box = LayoutBox.At(Vector2.Zero, ButtonSize, new Vector2(Gap + index * (ButtonSize.X + Gap), Gap));
        var control = ControlKit.Build(panel, name, box, ButtonSize, pictures, Find(icon), "", onClick);
        // The caption starts empty and becomes the count label, which ShowCount fills with text
        // such as "x3".
        count = control.Caption;
        return control.Button;
    }

    static SceneObject RunningIcon(SceneObject row, string name, int index, string icon, out Label? seconds)
    {
        // Each icon has a fixed place at x 0, 52 or 104, so it does not move when its neighbours
        // are hidden.
        var node = UiKit.Node(name, LayoutBox.At(Vector2.Zero, IconSize, new Vector2(index * (IconSize.X + Gap), 0)), row);
        // Without a picture the icon becomes a plain block in the button colour, and it lets the
        // pointer through.
        node.Add(new Image { Picture = Find(icon), Color = Find(icon) is null ? UiStyle.ButtonFill : Color.White, CatchesPointer = false });
        seconds = UiKit.Text(node, "Seconds", "", UiStyle.CaptionSize, LayoutBox.At(new Vector2(1, 1), new Vector2(32, 24), new Vector2(4, 4)), TextAlign.BottomRight, outline: true);
        return node;
    }

    /// <summary>
    /// Returns null for missing art, so the panel can still be built without it.
    /// </summary>
    static Picture? Find(string name) => GameArt.TryGet(name, out var picture) ? picture : null;
}
