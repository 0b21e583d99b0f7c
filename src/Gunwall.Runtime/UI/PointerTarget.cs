using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.UI;

/// <summary>A widget the pointer acts on. Only the topmost one under the pointer gets it; see <see cref="UserInterface"/>.</summary>
public abstract class PointerTarget : Widget
{
    protected PointerTarget() => CatchesPointer = true;

    /// <summary>Its own switch; groups above can switch it off too (<see cref="IsInteractable"/>).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and under no group that switched interaction off.</summary>
    public bool IsInteractable => Interactable && IsActive && WidgetGroup.InteractableAt(Owner);

    /// <summary>The pointer is over it and nothing above it.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The pointer went down on it and has not been released yet.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The keyboard's focus is on it; it looks as it does under the pointer.</summary>
    public bool IsFocused { get; set; }

    internal abstract void HandlePress(Vector2 position);

    internal abstract void HandleDrag(Vector2 delta);

    /// <summary>Once a frame, after routing, while the press that went down on it lasts and the pointer is over it, at the pointer's position.</summary>
    internal virtual void HandleHeld(Vector2 position) { }

    /// <summary>The press ends; over is true when the pointer is released over this same target.</summary>
    internal abstract void HandleRelease(Vector2 position, bool over);

    protected override void OnDeactivate()
    {
        IsHovered = false;
        IsPressed = false;
        IsFocused = false;
    }
}
