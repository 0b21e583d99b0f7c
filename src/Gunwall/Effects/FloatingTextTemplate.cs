using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Effects;

/// <summary>The game's floating label: centred outlined text that rises a little and fades within a second.</summary>
public static class FloatingTextTemplate
{
    public const string Name = "FloatingText";
    public static readonly Vector2 Size = new(240, 48);
    public const float FontSize = 30;

    /// <summary>A template to preload in the pool and set as the manager's <c>FloatingText</c>.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.Add(LayoutBox.At(Vector2.Zero, Size, pivot: new Vector2(0.5f, 0.5f)));
        var group = root.Add(new WidgetGroup { IgnoresPointer = true });
        var textObject = new SceneObject("Text");
        textObject.SetParent(root);
        var rising = textObject.Add(new LayoutBox());
        var label = textObject.Add(new Label { FontSize = FontSize, Align = TextAlign.Center, Effect = TextEffect.Outline });
        root.Add(new FloatingText { floatingText = label });
        root.Add(new FloatingTextRise { rising = rising, fade = group });
        return root;
    }
}
