using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Raylib_cs;

namespace Gunwall.Desktop;

/// <summary>
/// The mouse's left button and position (mapped to design pixels) and our keys, read from Raylib. Where the X server's
/// own button events are at hand they give the button instead, so no click is lost between two polls.
/// </summary>
internal static class DesktopInput
{
    static readonly KeyboardKey[] ByKey = BuildMap();

    /// <param name="buttons">The X server's button events, when they could be opened.</param>
    /// <param name="edges">A buffer for them, kept by the caller so a frame allocates nothing.</param>
    public static void Sample(InputState input, Letterbox box, X11ButtonEvents? buttons, List<bool> edges)
    {
        var mouse = Raylib.GetMousePosition();
        input.MovePointer(box.WindowToDesign(mouse));
        if (buttons is null) Apply(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonPressed(MouseButton.Left), input.SetPointer);
        else ApplyEdges(input, buttons, edges, IsOurs(mouse));
        if (Raylib.IsMouseButtonPressed(MouseButton.Right)) input.PressSecondary();
        for (int k = 1; k < ByKey.Length; k++)
        {
            var key = (Key)k;
            bool down = Raylib.IsKeyDown(ByKey[k]);
            // A tap shorter than a frame still counts as pressed and released.
            if (!down && Raylib.IsKeyPressed(ByKey[k])) input.SetKey(key, true);
            input.SetKey(key, down);
        }
        TapQueuedKeys(input);
    }

    // The window library queues every key press; one let go before the poll shows only there.
    static void TapQueuedKeys(InputState input)
    {
        for (var queued = (KeyboardKey)Raylib.GetKeyPressed(); queued != KeyboardKey.Null; queued = (KeyboardKey)Raylib.GetKeyPressed())
        {
            int k = Array.IndexOf(ByKey, queued, 1);
            if (k < 1 || input.IsKeyHeld((Key)k) || input.IsKeyPressed((Key)k)) continue;
            input.SetKey((Key)k, true);
            input.SetKey((Key)k, false);
        }
    }

    // Raw events come from the whole screen: a press counts only over our focused window, or when the window saw it too.
    static bool IsOurs(Vector2 mouse) =>
        Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Left) ||
        (Raylib.IsWindowFocused() && mouse.X >= 0 && mouse.Y >= 0 && mouse.X < Raylib.GetScreenWidth() && mouse.Y < Raylib.GetScreenHeight());

    static void ApplyEdges(InputState input, X11ButtonEvents buttons, List<bool> edges, bool ours)
    {
        edges.Clear();
        buttons.Drain(edges);
        for (int i = 0; i < edges.Count; i++)
        {
            if (edges[i] && !ours) continue;
            input.SetPointer(edges[i]);
        }
        if (buttons.RightPressed && ours) input.PressSecondary();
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
