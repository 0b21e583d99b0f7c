/*
 * Carries one input change from a script, recorder or test to the frame's InputState. The factory
 * methods pair each kind with the data it needs, and ApplyTo replays the event through the state's
 * own setters.
 */
using System.Numerics;

namespace Gunwall.Runtime.Input;

/// <summary>One pointer or key change. Down and up may carry a position, which is applied first.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2? Position = null, Key Key = Key.None)
{
    public static InputEvent MoveTo(Vector2 position) => new(InputEventKind.PointerMove, position);

    public static InputEvent PointerDown(Vector2? position = null) => new(InputEventKind.PointerDown, position);

    public static InputEvent PointerUp(Vector2? position = null) => new(InputEventKind.PointerUp, position);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public void ApplyTo(InputState input)
    {
        // The position goes first because SetPointer stores the current pointer position in the
        // edge it adds; the other order would place a click where the pointer was before.
        if (Position is { } at) input.MovePointer(at);
        switch (Kind)
        {
            case InputEventKind.PointerDown: input.SetPointer(true); break;
            case InputEventKind.PointerUp: input.SetPointer(false); break;
            case InputEventKind.KeyDown: input.SetKey(Key, true); break;
            case InputEventKind.KeyUp: input.SetKey(Key, false); break;
        }
    }
}
