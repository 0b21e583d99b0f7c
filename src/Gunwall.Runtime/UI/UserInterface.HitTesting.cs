using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.UI;

public sealed partial class UserInterface
{
    /// <summary>The topmost widget or blocking group that catches the pointer at this design-screen position.</summary>
    public Component? HitTest(Vector2 position)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsActive) continue;
            var hit = HitTest(canvas.Owner, LayoutBox.RectOf(canvas.Owner), position);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>The button or region the pointer would act on at this position: the nearest one at or above the topmost hit.</summary>
    public PointerTarget? TargetAt(Vector2 position) => HitTest(position) is { } hit ? TargetOf(hit.Owner) : null;

    /// <summary>True when a widget stops the pointer there, so the game should not treat it as a touch on the world.</summary>
    public bool IsOverWidget(Vector2 position) => HitTest(position) is not null;

    static Component? HitTest(SceneObject obj, RectF rect, Vector2 position)
    {
        var group = obj.Get<WidgetGroup>();
        if (group is { IsActive: true, IgnoresPointer: true }) return null;
        for (int i = obj.ChildCount - 1; i >= 0; i--)
        {
            var child = obj.GetChild(i);
            if (!child.ActiveInScene || child.Get<Canvas>() is not null) continue;
            var childRect = child.Get<LayoutBox>() is { } box ? box.Resolve(rect) : rect;
            var hit = HitTest(child, childRect, position);
            if (hit is not null) return hit;
        }
        if (!rect.Contains(position)) return null;
        var components = obj.Components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Widget { IsActive: true, CatchesPointer: true } widget) return widget;
        }
        return group is { IsActive: true, BlocksInput: true } ? group : null;
    }

    static PointerTarget? TargetOf(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.Get<PointerTarget>() is { IsActive: true } target) return target;
            if (o.Get<Canvas>() is not null) break;
        }
        return null;
    }
}
