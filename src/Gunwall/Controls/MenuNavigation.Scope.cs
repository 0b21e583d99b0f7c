using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

public sealed partial class MenuNavigation
{
    /// <summary>The object whose buttons the keys reach now: the newest panel, else the newest shown menu; null in play.</summary>
    SceneObject? ScopeRoot()
    {
        var stack = Host.Services.Find<PanelStack>();
        if (stack?.Top is ClosesOnEscape panel) return panel.Owner;
        if (stack is { HasOpen: true }) return null;
        for (int i = scopes.Count - 1; i >= 0; i--)
        {
            if (scopes[i].IsActive) return scopes[i].Owner;
        }
        return null;
    }

    PointerTarget? First(SceneObject scope)
    {
        Collect(scope);
        var first = targets.Count > 0 ? targets[0] : null;
        targets.Clear();
        return first;
    }

    /// <summary>Shown, pressable, inside the scope and not covered: the keys reach what the pointer could (a locked gun's cover keeps both off its buy button).</summary>
    bool Reachable(PointerTarget target, SceneObject scope)
    {
        if (!target.IsActive || !target.Owner.ActiveInScene || !target.IsInteractable || Host.UI.TargetAt(target.Rect.Center) != target) return false;
        for (var o = target.Owner; o is not null; o = o.Parent)
        {
            if (o == scope) return true;
        }
        return false;
    }

    /// <summary>The scope's shown, pressable buttons and sliders in tree order, which is the order they were laid out in.</summary>
    void Collect(SceneObject scope)
    {
        targets.Clear();
        Walk(scope);
    }

    void Walk(SceneObject obj)
    {
        if (!obj.ActiveInScene) return;
        if (obj.Get<PointerTarget>() is { IsActive: true, IsInteractable: true } target and (Button or Slider)
            && Host.UI.TargetAt(target.Rect.Center) == target) targets.Add(target);
        for (int i = 0; i < obj.ChildCount; i++) Walk(obj.GetChild(i));
    }
}
