/*
 * Selects the InputState setter that InputEvent.ApplyTo calls; PointerMove adds none beyond
 * MovePointer.
 */
namespace Gunwall.Runtime.Input;

public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    KeyDown,
    KeyUp,
}
