using System.Numerics;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;

namespace Gunwall.Runtime.Input;

/// <summary>
/// Random input for soak runs, seeded so a failing run replays: taps (mostly on the buttons on screen, so
/// every menu and scene gets visited), holds, drags and key taps. It writes through the same path as a
/// replay script. It never holds Control, so no developer shortcut can fire, and it taps no key that presses
/// a focused button (Enter, Space): a button it must not use could hold the keyboard focus.
/// </summary>
public sealed class MonkeyInput(int seed, Func<PointerTarget, bool>? allowed = null) : IInputSource
{
    static readonly Key[] Keys = [Key.Escape, Key.P, Key.Left, Key.Right, Key.Up, Key.Down, Key.Digit1, Key.Tab];

    readonly SeededRandom random = new(seed);
    readonly List<PointerTarget> targets = [];
    readonly Func<PointerTarget, bool> allowed = allowed ?? (static _ => true);
    Vector2 from;
    Vector2 to;
    int gestureFrames;
    int gestureLeft;
    int idleLeft;
    Key heldKey;
    UserInterface? ui;

    /// <summary>The widgets to aim at; until bound, taps land anywhere.</summary>
    public void Bind(UserInterface widgets) => ui = widgets;

    public void Sample(InputState input, GameTime time)
    {
        if (heldKey != Key.None)
        {
            input.SetKey(heldKey, false);
            heldKey = Key.None;
        }
        if (gestureLeft > 0)
        {
            ContinueGesture(input);
            return;
        }
        if (--idleLeft > 0) return;
        idleLeft = random.Range(1, 10);
        Begin(input);
    }

    void Begin(InputState input)
    {
        int roll = random.Range(0, 100);
        if (roll < 60 && TryPickTarget(out var button)) StartGesture(input, PointIn(button), PointIn(button), random.Range(1, 6));
        else if (roll < 70) StartGesture(input, RandomPoint(), null, random.Range(1, 6));
        else if (roll < 85) StartGesture(input, RandomPoint(), RandomPoint(), random.Range(5, 30));
        else if (roll < 93) StartGesture(input, RandomPoint(), null, random.Range(20, 90));
        else
        {
            heldKey = Keys[random.Range(0, Keys.Length)];
            input.SetKey(heldKey, true);
        }
    }

    void StartGesture(InputState input, Vector2 start, Vector2? end, int frames)
    {
        // A press on a button this run must not use (one that quits, say) is skipped, not sent.
        if (ui?.TargetAt(start) is { } target && !allowed(target)) return;
        from = start;
        to = end ?? start;
        gestureFrames = gestureLeft = frames;
        input.MovePointer(from);
        input.SetPointer(true);
    }

    void ContinueGesture(InputState input)
    {
        gestureLeft--;
        input.MovePointer(Vector2.Lerp(to, from, (float)gestureLeft / gestureFrames));
        if (gestureLeft == 0) input.SetPointer(false);
    }

    bool TryPickTarget(out RectF rect)
    {
        targets.Clear();
        rect = default;
        if (ui is null) return false;
        foreach (var canvas in ui.Canvases)
        {
            if (canvas.IsActive) canvas.Owner.GetAllInChildren(targets);
        }
        int usable = 0;
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].IsInteractable && allowed(targets[i])) targets[usable++] = targets[i];
        }
        if (usable > 0) rect = targets[random.Range(0, usable)].Rect;
        return usable > 0;
    }

    Vector2 PointIn(RectF rect) => new(rect.X + random.Value * rect.Width, rect.Y + random.Value * rect.Height);

    Vector2 RandomPoint() => PointIn(DesignScreen.Rect);
}
