using System.Numerics;

namespace Gunwall.Runtime.Input;

/// <summary>
/// The input of the current frame. The pointer position is in design-screen pixels (1280×720),
/// origin at the top-left corner, y growing downwards; the camera's screen conversions use the same.
/// </summary>
public sealed class InputState
{
    const int KeyCount = (int)Key.F12 + 1;
    readonly bool[] held = new bool[KeyCount];
    readonly bool[] pressed = new bool[KeyCount];
    readonly bool[] released = new bool[KeyCount];
    readonly List<PointerEdge> pointerEdges = new(4);

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>The second (right) button went down this frame: a cancel, never a press on a target.</summary>
    public bool SecondaryPressed { get; private set; }

    /// <summary>
    /// This frame's presses and releases in the order they came, each where the pointer was, so a press and a
    /// release inside one frame still make a click.
    /// </summary>
    public IReadOnlyList<PointerEdge> PointerEdges => pointerEdges;

    public bool IsKeyHeld(Key key) => held[(int)key];
    public bool IsKeyPressed(Key key) => pressed[(int)key];
    public bool IsKeyReleased(Key key) => released[(int)key];

    /// <summary>Starts a new frame: pressed and released flags last one frame.</summary>
    public void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        SecondaryPressed = false;
        pointerEdges.Clear();
        Array.Clear(pressed);
        Array.Clear(released);
    }

    /// <summary>Takes over another state's pointer and keys, flags of this frame included.</summary>
    public void CopyFrom(InputState other)
    {
        PointerPosition = other.PointerPosition;
        PointerHeld = other.PointerHeld;
        PointerPressed = other.PointerPressed;
        PointerReleased = other.PointerReleased;
        SecondaryPressed = other.SecondaryPressed;
        pointerEdges.Clear();
        pointerEdges.AddRange(other.pointerEdges);
        other.held.CopyTo(held, 0);
        other.pressed.CopyTo(pressed, 0);
        other.released.CopyTo(released, 0);
    }

    public void MovePointer(Vector2 position) => PointerPosition = position;

    public void SetPointer(bool down)
    {
        if (down == PointerHeld) return;
        PointerHeld = down;
        pointerEdges.Add(new PointerEdge(down, PointerPosition));
        if (down) PointerPressed = true;
        else PointerReleased = true;
    }

    public void PressSecondary() => SecondaryPressed = true;

    public void SetKey(Key key, bool down)
    {
        int k = (int)key;
        if (held[k] == down) return;
        held[k] = down;
        if (down) pressed[k] = true;
        else released[k] = true;
    }
}
