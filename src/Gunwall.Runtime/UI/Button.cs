using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

/// <summary>
/// Clicks when the pointer is pressed and released over it. It draws nothing itself: its look is a tint on
/// everything drawn in its subtree (its image, its label), following hover, press and <see cref="PointerTarget.Interactable"/>.
/// </summary>
public sealed class Button : PointerTarget
{
    public event Action? Clicked;

    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = new(235, 235, 235);
    public Color PressedTint { get; set; } = new(190, 190, 190);
    public Color DisabledTint { get; set; } = new(150, 150, 150, 160);

    /// <summary>The rim drawn round the button while the pointer rests on it or the keyboard's focus is on it, and it can be pressed; clear for none.</summary>
    public Color HoverRim { get; set; } = new(255, 236, 160, 230);

    public const float HoverRimWidth = 3;

    /// <summary>True while the hover rim shows.</summary>
    public bool ShowsHover => (IsHovered || IsFocused) && !IsPressed && IsInteractable && HoverRim.A > 0;

    /// <summary>The tint of the current state: dimmed when not interactable, darker while held down over it.</summary>
    public Color CurrentTint =>
        !IsInteractable ? DisabledTint
        : IsPressed && IsHovered ? PressedTint
        : IsHovered || IsPressed || IsFocused ? HoverTint
        : NormalTint;

    /// <summary>The first label at or below the button, if it has one.</summary>
    public Label? Label => Owner.GetInChildren<Label>();

    /// <summary>Clicks from code (a keyboard shortcut); does nothing when not interactable.</summary>
    public void Click()
    {
        if (IsInteractable) Clicked?.Invoke();
    }

    internal override void HandlePress(Vector2 position) { }

    internal override void HandleDrag(Vector2 delta) { }

    internal override void HandleRelease(Vector2 position, bool over)
    {
        if (over) Click();
    }
}
