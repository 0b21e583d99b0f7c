using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Controls;

/// <summary>The shape of the gunner's HUD controls: a framed button with a picture at the top and a short text under it.</summary>
public static class ControlKit
{
    public const float CaptionBand = 26;
    public const float Margin = 4;

    /// <summary>A control of that size in its box; the picture is square, as tall as the room above the caption allows.</summary>
    public static ControlButton Build(SceneObject parent, string name, LayoutBox box, Vector2 size, UiPictures pictures, Picture? icon, string caption, Action? onClick = null)
    {
        var node = UiKit.Node(name, box, parent);
        node.Add(pictures.Button is { } frame ? new Image { Picture = frame, Sliced = true, Color = UiStyle.PanelInner } : new Image { Color = UiStyle.PanelInner });
        var button = node.Add(new Button());
        if (onClick is not null) button.Clicked += onClick;
        float side = size.Y - CaptionBand - 2 * Margin;
        var image = Icon(node, "Icon", side, icon);
        var label = UiKit.Text(node, "Caption", caption, UiStyle.CaptionSize, CaptionBox(), outline: true);
        return new ControlButton(node, button, image, label);
    }

    /// <summary>A square picture centred at the top of a control.</summary>
    public static Image Icon(SceneObject node, string name, float side, Picture? icon) =>
        UiKit.Node(name, LayoutBox.At(new Vector2(0.5f, 0), new Vector2(side, side), new Vector2(0, Margin)), node)
            .Add(new Image { Picture = icon, Color = icon is null ? UiStyle.ButtonFill : Color.White, CatchesPointer = false });

    /// <summary>The band along a control's bottom edge that holds its text.</summary>
    public static LayoutBox CaptionBox() => LayoutBox.Stretch(new Vector2(0, 1), Vector2.One, top: -CaptionBand - Margin / 2, bottom: Margin / 2);
}
