/*
 * Builds three HUD buttons through ControlKit, each in its own slot, and ties each to the
 * component that acts on its clicks. Every build method returns the component with its button, and
 * PlayHudWiring gathers them into PlayControls. The grenade and rocket components sit on their
 * button's root, while the speed component gets a scene object of its own and is handed the
 * caption, icon and hint it works with.
 */
using System.Numerics;
using Gunwall.Art;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;
using Gunwall.Widgets;

namespace Gunwall.Controls;

/// <summary>
/// The right column's speed toggle, grenade and rocket. The speed logic sits outside the HUD, so its blinking
/// and its hint keep their timing while the pause panel hides the HUD.
/// </summary>
public static class SideControlsBuilder
{
    public const string SpeedHintText = "Try double speed";
    static readonly Vector2 HintSize = new(260, 56);

    public static (IncreaseGameSpeed Speed, Button SpeedButton) BuildSpeed(Scene scene, HudObjects hud, UiPictures pictures)
    {
        var speed = new IncreaseGameSpeed { raiseIcon = Find(ArtNames.IconSpeed2), normalIcon = Find(ArtNames.IconSpeed1) };
        // The component is made before the button because the kit takes ChangeSpeed as its click
        // handler; the grenade and rocket are hooked up after, since they are added to the built
        // root.
        var control = ControlKit.Build(hud.Speed, "SpeedButton", new LayoutBox(), HudBuilder.SlotSize, pictures, speed.raiseIcon, IncreaseGameSpeed.RaiseLabel, speed.ChangeSpeed);
        speed.speedTxt = control.Caption;
        speed.speedIcon = control.Icon;
        speed.blinkingObj = control.Icon.Owner;
        speed.helperObj = Hint(hud, pictures);
        // Added last, so the component enters the scene with its widgets already set.
        scene.Add(new SceneObject("GameSpeed")).Add(speed);
        return (speed, control.Button);
    }

    public static (GrenadeButtonControl Grenade, Button Button) BuildGrenade(HudObjects hud, UiPictures pictures)
    {
        var control = ControlKit.Build(hud.Grenade, "GrenadeButton", new LayoutBox(), HudBuilder.SlotSize, pictures, Find(ArtNames.IconGrenade), "");
        var grenade = control.Root.Add(new GrenadeButtonControl { priceTxt = control.Caption });
        control.Button.Clicked += grenade.ThrowGrenade;
        return (grenade, control.Button);
    }

    public static (RocketButtonControl Rocket, Button Button) BuildRocket(HudObjects hud, UiPictures pictures)
    {
        var control = ControlKit.Build(hud.Rocket, "RocketButton", new LayoutBox(), HudBuilder.SlotSize, pictures, Find(ArtNames.IconRocket), "");
        var rocket = control.Root.Add(new RocketButtonControl { priceTxt = control.Caption });
        control.Button.Clicked += rocket.FireRocket;
        return (rocket, control.Button);
    }

    /// <summary>A note left of the speed button, level with it; it never takes a tap.</summary>
    static SceneObject Hint(HudObjects hud, UiPictures pictures)
    {
        var column = hud.RightColumn.Get<LayoutBox>()!;
        var slot = hud.Speed.Get<LayoutBox>()!;
        // The hint hangs from hud.Root, not the column, so the column's and slot's offsets are
        // summed. Half the height difference centres it: a slot 90 high would add (90 - 56) / 2 =
        // 17.
        var at = new Vector2(column.Offset.X - column.SizeDelta.X - 10, column.Offset.Y + slot.Offset.Y + (HudBuilder.SlotSize.Y - HintSize.Y) / 2);
        var hint = UiKit.Panel("SpeedHint", LayoutBox.At(new Vector2(1, 0), HintSize, at), pictures, hud.Root, catchesPointer: false);
        UiKit.Text(hint, "Text", SpeedHintText, UiStyle.HudSize, outline: true);
        return hint;
    }

    /// <summary>
    /// Art that lacks the picture yields null, which the callers pass on as the icon.
    /// </summary>
    static Picture? Find(string name) => GameArt.TryGet(name, out var picture) ? picture : null;
}
