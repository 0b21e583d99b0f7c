using System.Numerics;
using Gunwall.Art;
using Gunwall.Art.Effects;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;
using Gunwall.Zones;

namespace Gunwall.Controls;

/// <summary>
/// The three zone buttons: the zone's picture fills in clockwise as its cool-down runs out, the seconds left
/// stand over it at full strength, and the rest of the button dims while it cannot be used.
/// </summary>
public static class ZoneButtonsBuilder
{
    public static readonly Vector2 ButtonSize = new(90, 92);
    const float Spacing = 100;

    static readonly (EffectZoneType Type, string Icon, string Caption, float CoolDown)[] Zones =
    [
        (EffectZoneType.Lightning, ArtNames.IconLightning, "Storm", 15),
        (EffectZoneType.Frozen, ArtNames.IconFrost, "Frost", 20),
        (EffectZoneType.Poison, ArtNames.IconPoison, "Poison", 15),
    ];

    /// <summary>The button of a zone is named "Zone" and the zone type, e.g. "ZoneFrozen".</summary>
    public static string ButtonName(EffectZoneType type) => "Zone" + type;

    public static List<EffectZoneButton> Build(SceneObject slot, UiPictures pictures)
    {
        var buttons = new List<EffectZoneButton>();
        for (int i = 0; i < Zones.Length; i++)
        {
            var (type, iconName, caption, coolDown) = Zones[i];
            var icon = GameArt.TryGet(iconName, out var found) ? found : null;
            var control = ControlKit.Build(slot, ButtonName(type), LayoutBox.At(Vector2.Zero, ButtonSize, new Vector2(i * Spacing, 0)), ButtonSize, pictures, icon, caption);
            // The dim picture under the filling one shows what charges.
            control.Icon.Color = control.Icon.Color.Scaled(0.35f).WithAlpha(0.8f);
            float side = ButtonSize.Y - ControlKit.CaptionBand - 2 * ControlKit.Margin;
            var charge = ControlKit.Icon(control.Root, "Charge", side, icon);
            charge.FillMethod = FillMethod.Radial;
            // Beside the button, not in it: the dimming of a button that cannot be used would make its seconds hard to read.
            var timerPlace = LayoutBox.At(Vector2.Zero, new Vector2(side, side), new Vector2(i * Spacing + (ButtonSize.X - side) / 2, ControlKit.Margin));
            var timer = UiKit.Text(slot, ButtonName(type) + "Timer", "", UiStyle.HeadingSize, timerPlace, outline: true);
            var group = control.Root.Add(new WidgetGroup());
            buttons.Add(control.Root.Add(new EffectZoneButton { affectType = type, coolDown = coolDown, delayOnStart = 3, image = charge, timerTxt = timer, canvasGroup = group }));
        }
        return buttons;
    }
}
