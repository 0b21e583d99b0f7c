using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.UI;

/// <summary>Settings for a whole subtree of widgets: fading, switching off, and what the pointer does over it.</summary>
public sealed class WidgetGroup : Component
{
    float alpha = 1f;

    /// <summary>Multiplies into the opacity of everything drawn below; nested groups multiply.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false the buttons and regions below look dimmed and do not respond, yet still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true the group's own rectangle stops the pointer, so nothing beneath it gets a click (a modal backdrop).</summary>
    public bool BlocksInput { get; set; }

    /// <summary>When true the pointer passes through the whole subtree as if it were not there (a faded-out panel).</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>True when no enabled group on the object or above it, up to its canvas, switched interaction off.</summary>
    public static bool InteractableAt(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.Get<WidgetGroup>() is { IsActive: true, Interactable: false }) return false;
            if (o.Get<Canvas>() is not null) break;
        }
        return true;
    }
}
