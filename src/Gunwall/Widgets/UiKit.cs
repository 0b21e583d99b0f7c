using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Widgets;

/// <summary>The few widget shapes the menus and HUD are made of, so every panel, button and bar looks alike.</summary>
public static class UiKit
{
    public static SceneObject Node(string name, LayoutBox box, SceneObject? parent = null)
    {
        var node = new SceneObject(name);
        node.Add(box);
        parent?.AddChild(node);
        return node;
    }

    /// <summary>A framed panel: the panel picture, or a gold rim around a dark fill.</summary>
    public static SceneObject Panel(string name, LayoutBox box, UiPictures pictures, SceneObject? parent = null, bool catchesPointer = true)
    {
        var panel = Node(name, box, parent);
        if (pictures.Panel is { } picture)
        {
            panel.Add(new Image { Picture = picture, Sliced = true, CatchesPointer = catchesPointer });
            return panel;
        }
        panel.Add(new Image { Color = UiStyle.PanelRim, CatchesPointer = catchesPointer });
        var fill = Node("Fill", Inset(UiStyle.RimWidth), panel);
        fill.Add(new Image { Color = UiStyle.PanelFill, CatchesPointer = false });
        return panel;
    }

    /// <summary>A full-screen dimming layer that keeps the pointer off everything beneath it.</summary>
    public static SceneObject Backdrop(string name, Color color, SceneObject? parent = null)
    {
        var backdrop = Node(name, new LayoutBox(), parent);
        backdrop.Add(new Image { Color = color });
        return backdrop;
    }

    public static Label Text(SceneObject parent, string name, string text, float size, LayoutBox? box = null,
        TextAlign align = TextAlign.Center, Color? color = null, bool outline = false)
    {
        var node = Node(name, box ?? new LayoutBox(), parent);
        var label = node.Add(new Label { Text = text, FontSize = size, Align = align, Color = color ?? UiStyle.Text });
        if (outline)
        {
            label.Effect = TextEffect.Outline;
            label.EffectColor = UiStyle.Ink;
            label.EffectSize = UiStyle.OutlineWidth;
        }
        return label;
    }

    /// <summary>A captioned button; an icon, when the art has one, sits at its left.</summary>
    public static Button Button(SceneObject parent, string name, string caption, LayoutBox box, UiPictures pictures,
        Color fill, Action onClick, Picture? icon = null)
    {
        var node = Node(name, box, parent);
        node.Add(pictures.Button is { } picture ? new Image { Picture = picture, Sliced = true, Color = fill } : new Image { Color = fill });
        var button = node.Add(new Button());
        button.Clicked += onClick;
        float textLeft = 0;
        if (icon is not null)
        {
            var iconBox = LayoutBox.At(new Vector2(0, 0.5f), new Vector2(36, 36), new Vector2(10, 0));
            Node("Icon", iconBox, node).Add(new Image { Picture = icon, CatchesPointer = false });
            textLeft = 46;
        }
        Text(node, "Caption", caption, UiStyle.ButtonSize, LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: textLeft), outline: true);
        return button;
    }

    /// <summary>A square button showing a picture, or a plain block with a short sign until the art has one.</summary>
    public static Button IconButton(SceneObject parent, string name, LayoutBox box, Picture? icon, string sign, Action onClick)
    {
        var node = Node(name, box, parent);
        node.Add(new Image { Picture = icon, Color = icon is null ? UiStyle.ButtonFill : Color.White });
        var button = node.Add(new Button());
        button.Clicked += onClick;
        if (icon is null) Text(node, "Sign", sign, UiStyle.HeadingSize, outline: true);
        return button;
    }

    public static ProgressBar Bar(SceneObject parent, string name, LayoutBox box, Color fill) =>
        Node(name, box, parent).Add(new ProgressBar { FillColor = fill, BackgroundColor = UiStyle.BarBack });

    /// <summary>A picture or, without one, a block of colour; it never stops the pointer.</summary>
    public static Image Picture(SceneObject parent, string name, LayoutBox box, Picture? picture, Color fallback) =>
        Node(name, box, parent).Add(new Image { Picture = picture, Color = picture is null ? fallback : Color.White, CatchesPointer = false });

    /// <summary>Fills the parent less a margin on every side.</summary>
    public static LayoutBox Inset(float margin) => LayoutBox.Stretch(Vector2.Zero, Vector2.One, margin, margin, margin, margin);
}
