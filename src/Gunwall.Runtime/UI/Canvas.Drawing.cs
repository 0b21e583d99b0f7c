/*
 * Draws a canvas's tree depth first: an object's own widgets, then its children, then its button's
 * rim. Rectangle and tint are passed down by value, so a change affects only that subtree. Nested
 * group alphas multiply: 0.5 inside 0.5 gives 0.25.
 */
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.UI;

public sealed partial class Canvas
{
    public void Submit(DrawList list)
    {
        list.Screen.Layer = Order;
        DrawTree(list.Screen, Owner, LayoutBox.RectOf(Owner), Color.White);
    }

    // The tint carries group fading and button looks down the tree.
    static void DrawTree(ScreenWriter screen, SceneObject obj, RectF rect, Color tint)
    {
        if (obj.Get<WidgetGroup>() is { IsActive: true } group)
        {
            tint = tint.WithAlpha(tint.Alpha * group.Alpha);
            if (tint.A == 0) return;
        }
        var button = obj.Get<Button>() is { IsActive: true } b ? b : null;
        if (button is not null) tint *= button.CurrentTint;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsActive: true } widget) widget.Draw(screen, rect, tint);
        }
        for (int i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            // A nested canvas is skipped because it is its own draw source and would otherwise be
            // drawn twice.
            if (!child.ActiveInScene || child.Get<Canvas>() is not null) continue;
            var childRect = child.Get<LayoutBox>() is { } box ? box.Resolve(rect) : rect;
            DrawTree(screen, child, childRect, tint);
        }
        // Drawn last so children cannot cover it; it takes only the tint's alpha and keeps its own
        // hue.
        if (button is { ShowsHover: true }) screen.OutlineRect(rect, button.HoverRim.WithAlpha(button.HoverRim.Alpha * tint.Alpha), Button.HoverRimWidth);
    }
}
