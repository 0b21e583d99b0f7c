using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

/// <summary>
/// A horizontal value from 0 to 1 over its rectangle: a press puts the value under the pointer, dragging moves it,
/// and the pointer may leave the slider while held. <see cref="Changed"/> reports each new value, stepped by <see cref="Step"/>.
/// </summary>
public sealed partial class Slider : PointerTarget
{
    float value;
    float pointerX;

    public event Action<float>? Changed;

    /// <summary>0..1; setting it from code does not report a change.</summary>
    public float Value
    {
        get => value;
        set => this.value = Snap(value);
    }

    /// <summary>The smallest change; 0.01 gives whole percents.</summary>
    public float Step { get; set; } = 0.01f;

    /// <summary>Design pixels kept free at each end, so the knob stays inside the rectangle at 0 and 1.</summary>
    public float Inset { get; set; } = 12;

    /// <summary>Moves the value by this much, as a key does, and reports the change.</summary>
    public void Nudge(float delta)
    {
        if (!IsInteractable) return;
        float next = Snap(value + delta);
        if (next == value) return;
        value = next;
        Changed?.Invoke(value);
    }

    internal override void HandlePress(Vector2 position)
    {
        pointerX = position.X;
        MoveTo(pointerX);
    }

    internal override void HandleDrag(Vector2 delta)
    {
        pointerX += delta.X;
        MoveTo(pointerX);
    }

    internal override void HandleRelease(Vector2 position, bool over) { }

    /// <summary>The value a pointer at this x would give.</summary>
    public float ValueAt(float x)
    {
        var rect = Rect;
        float width = rect.Width - 2 * Inset;
        return width <= 0 ? 0 : Snap((x - rect.X - Inset) / width);
    }

    void MoveTo(float x)
    {
        float next = ValueAt(x);
        if (next == value) return;
        value = next;
        Changed?.Invoke(value);
    }

    float Snap(float v)
    {
        if (float.IsNaN(v)) return 0;
        v = Math.Clamp(v, 0f, 1f);
        return Step > 0 ? Math.Clamp(MathF.Round(v / Step) * Step, 0f, 1f) : v;
    }
}
