using System.Numerics;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;

namespace Gunwall.Bot;

/// <summary>
/// Moves the one pointer the way a finger would, a step a frame: it holds the move area to steer the gunner and
/// slides while held; for a tap it lifts first, presses on the spot in the next frame and lifts in the one after,
/// then goes back to holding. It never lifts and slides in the same frame, which would drag the gunner along, and
/// it reaches a tap's spot with the finger up, so the camera is never panned.
/// </summary>
public sealed partial class PointerDriver
{
    /// <summary>Heights tried for a fresh press when the wanted point lies under a HUD widget; the x stays, so the slide is straight up or down.</summary>
    static readonly float[] SpareHeights = [360, 300, 420, 240, 480, 180, 540];

    readonly Vector2[] taps = new Vector2[2];
    int tapCount;
    int tapIndex;
    TapStep step;

    /// <summary>A tap is under way; holding waits until it is over.</summary>
    public bool Busy => step != TapStep.None;

    public void Tap(Vector2 point) => Queue(point, point, 1);

    /// <summary>Two taps one after the other, with no hold between them: a zone button, then where the zone goes.</summary>
    public void Tap(Vector2 first, Vector2 second) => Queue(first, second, 2);

    /// <summary>One frame of the pointer.</summary>
    /// <param name="hold">Where the held finger should be; null leaves the pointer as it is.</param>
    /// <param name="isFieldAt">Whether a press there lands on the move area.</param>
    public void Step(InputState input, Vector2? hold, Func<Vector2, bool> isFieldAt)
    {
        if (Busy)
        {
            StepTap(input);
            return;
        }
        if (hold is not { } at) return;
        if (input.PointerHeld)
        {
            input.MovePointer(at);
            return;
        }
        // A fresh press must land on the move area, never on a button; the slide to the wanted point follows.
        if (PressPoint(at, isFieldAt) is not { } press) return;
        input.MovePointer(press);
        input.SetPointer(true);
    }

    /// <summary>Lifts the finger and forgets any tap, e.g. when the level is over.</summary>
    public void LetGo(InputState input)
    {
        step = TapStep.None;
        tapCount = 0;
        if (input.PointerHeld) input.SetPointer(false);
    }

    void Queue(Vector2 first, Vector2 second, int count)
    {
        taps[0] = first;
        taps[1] = second;
        tapCount = count;
        tapIndex = 0;
        step = TapStep.Lift;
    }

    void StepTap(InputState input)
    {
        switch (step)
        {
            case TapStep.Lift when input.PointerHeld:
                input.SetPointer(false);
                step = TapStep.Press;
                break;
            case TapStep.Lift:
            case TapStep.Press:
                input.MovePointer(taps[tapIndex]);
                input.SetPointer(true);
                step = TapStep.Release;
                break;
            case TapStep.Release:
                input.SetPointer(false);
                tapIndex++;
                step = tapIndex < tapCount ? TapStep.Press : TapStep.None;
                break;
        }
    }

    static Vector2? PressPoint(Vector2 wanted, Func<Vector2, bool> isFieldAt)
    {
        if (DesignScreen.Rect.Contains(wanted) && isFieldAt(wanted)) return wanted;
        foreach (float y in SpareHeights)
        {
            var spare = new Vector2(wanted.X, y);
            if (isFieldAt(spare)) return spare;
        }
        return null;
    }
}
