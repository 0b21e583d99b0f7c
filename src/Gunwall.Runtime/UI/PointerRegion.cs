using System.Numerics;

namespace Gunwall.Runtime.UI;

/// <summary>An invisible area that reports presses and drags on it, e.g. the play field where dragging steers and pans.</summary>
public sealed class PointerRegion : PointerTarget
{
    /// <summary>The pointer went down on the region, at this design-screen position.</summary>
    public event Action<Vector2>? PointerDown;

    /// <summary>The pointer moved by this many design pixels while held after going down on the region, wherever it is now.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Once a frame, after routing, while the pointer that went down on the region stays down over it, at its position.</summary>
    public event Action<Vector2>? Held;

    /// <summary>The pointer that went down on the region was released, at this position.</summary>
    public event Action<Vector2>? PointerUp;

    internal override void HandlePress(Vector2 position) => PointerDown?.Invoke(position);

    internal override void HandleDrag(Vector2 delta) => Dragged?.Invoke(delta);

    internal override void HandleHeld(Vector2 position) => Held?.Invoke(position);

    internal override void HandleRelease(Vector2 position, bool over) => PointerUp?.Invoke(position);
}
