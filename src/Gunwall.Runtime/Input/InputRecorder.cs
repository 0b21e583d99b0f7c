namespace Gunwall.Runtime.Input;

/// <summary>
/// Turns the input of each frame into frame-stamped script events: a replay of them gives every frame the same
/// pointer position, held buttons and keys, and the same pressed and released flags, quick taps inside one frame included.
/// </summary>
public sealed class InputRecorder
{
    const int KeyCount = (int)Key.F12 + 1;

    readonly List<TimedInputEvent> events = [];
    readonly bool[] keysHeld = new bool[KeyCount];
    System.Numerics.Vector2 pointerAt;
    bool pointerHeld;
    int lastFrame;

    public IReadOnlyList<TimedInputEvent> Events => events;

    /// <summary>Notes what changed since the last frame; call once a frame after the input was sampled.</summary>
    public void Capture(InputState input, int frame)
    {
        lastFrame = frame;
        if (input.PointerPosition != pointerAt)
        {
            pointerAt = input.PointerPosition;
            events.Add(TimedInputEvent.AtFrame(frame, InputEvent.MoveTo(pointerAt)));
        }
        int pointerChanges = Changes(pointerHeld, input.PointerHeld, input.PointerPressed, input.PointerReleased);
        for (int i = 0; i < pointerChanges; i++)
        {
            pointerHeld = !pointerHeld;
            events.Add(TimedInputEvent.AtFrame(frame, pointerHeld ? InputEvent.PointerDown() : InputEvent.PointerUp()));
        }
        for (var key = Key.None + 1; (int)key < KeyCount; key++)
        {
            int k = (int)key;
            int keyChanges = Changes(keysHeld[k], input.IsKeyHeld(key), input.IsKeyPressed(key), input.IsKeyReleased(key));
            for (int i = 0; i < keyChanges; i++)
            {
                keysHeld[k] = !keysHeld[k];
                events.Add(TimedInputEvent.AtFrame(frame, keysHeld[k] ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key)));
            }
        }
    }

    /// <summary>The recording so far; its length is the last frame captured.</summary>
    public InputScript ToScript(int seed, double step) => new([.. events], seed, step, lastFrame);

    /// <summary>Writes the recording so far; a crash while writing leaves the old file or the new one, never half of one.</summary>
    public void Save(string path, int seed, double step)
    {
        string full = Path.GetFullPath(path);
        if (Storage.FileKinds.Of(full) is not (Storage.FileKind.Regular or Storage.FileKind.Missing))
            throw new IOException($"{full} is not a regular file, so no recording replaces it");
        string? folder = Path.GetDirectoryName(full);
        if (folder is not null) Directory.CreateDirectory(folder);
        Storage.AtomicFile.Write(full, System.Text.Encoding.UTF8.GetBytes(InputScriptWriter.Write(ToScript(seed, step))));
    }

    /// <summary>
    /// The fewest toggles from the last frame's held state that end in this frame's, with its pressed and released
    /// flags: a press and release inside one frame is two toggles, a release and press again while held is two as well.
    /// </summary>
    internal static int Changes(bool wasHeld, bool held, bool pressed, bool released)
    {
        bool both = pressed && released;
        if (wasHeld == held) return both ? 2 : 0;
        return both ? 3 : 1;
    }
}
