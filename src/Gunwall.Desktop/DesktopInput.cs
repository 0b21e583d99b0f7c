using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Raylib_cs;

namespace Gunwall.Desktop;

/// <summary>The mouse's left button and position (mapped to design pixels) and our keys, read from Raylib.</summary>
internal static class DesktopInput
{
    static readonly KeyboardKey[] ByKey = BuildMap();

    public static void Sample(InputState input, Letterbox box)
    {
        input.MovePointer(box.WindowToDesign(Raylib.GetMousePosition()));
        Apply(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonPressed(MouseButton.Left), input.SetPointer);
        for (int k = 1; k < ByKey.Length; k++)
        {
            var key = (Key)k;
            bool down = Raylib.IsKeyDown(ByKey[k]);
            // A tap shorter than a frame still counts as pressed and released.
            if (!down && Raylib.IsKeyPressed(ByKey[k])) input.SetKey(key, true);
            input.SetKey(key, down);
        }
    }

    static void Apply(bool down, bool pressedThisFrame, Action<bool> set)
    {
        if (!down && pressedThisFrame) set(true);
        set(down);
    }

    static KeyboardKey[] BuildMap()
    {
        var map = new KeyboardKey[(int)Key.F12 + 1];
        for (var k = Key.A; k <= Key.Z; k++) map[(int)k] = KeyboardKey.A + (k - Key.A);
        for (var k = Key.Digit0; k <= Key.Digit9; k++) map[(int)k] = KeyboardKey.Zero + (k - Key.Digit0);
        for (var k = Key.F1; k <= Key.F12; k++) map[(int)k] = KeyboardKey.F1 + (k - Key.F1);
        map[(int)Key.Space] = KeyboardKey.Space;
        map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Escape] = KeyboardKey.Escape;
        map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.Left] = KeyboardKey.Left;
        map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.Up] = KeyboardKey.Up;
        map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        map[(int)Key.RightControl] = KeyboardKey.RightControl;
        map[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        map[(int)Key.RightShift] = KeyboardKey.RightShift;
        map[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        map[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        return map;
    }
}
