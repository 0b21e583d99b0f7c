using System.Numerics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>
/// Menus by keyboard: Tab and the arrows move the focus between the buttons and sliders of the open panel (or of the
/// shown menu when no panel is open), Enter or Space presses the focused button, Left and Right move a focused slider.
/// Nothing happens while something that is not a panel is on the panel stack (a zone being placed, a key being rebound),
/// so play keys keep their jobs. Moving the pointer hands control back to it.
/// </summary>
public sealed partial class MenuNavigation : Behaviour
{
    public const float SliderStep = 0.05f;

    readonly List<FocusScope> scopes = [];
    // Scratch for one look at a scope, emptied after it: this object outlives scenes and must not hold their buttons.
    readonly List<PointerTarget> targets = [];
    Vector2 lastPointer;
    bool keyboardLed;
    // The button that opened a panel: the focus goes back to it when the panel closes.
    PointerTarget? opener;

    /// <summary>The focused button or slider, or null.</summary>
    public PointerTarget? Focused { get; private set; }

    internal void Enter(FocusScope scope)
    {
        scopes.Remove(scope);
        scopes.Add(scope);
    }

    internal void Leave(FocusScope scope) => scopes.Remove(scope);

    protected override void OnFrame()
    {
        var input = Host.Input;
        if (opener is { Owner.IsDestroyed: true }) opener = null;
        if (input.PointerPosition != lastPointer || input.PointerPressed)
        {
            lastPointer = input.PointerPosition;
            keyboardLed = false;
            opener = null;
            Focus(null);
        }
        var scope = ScopeRoot();
        if (scope is null || (Focused is { } focused && !Reachable(focused, scope)))
        {
            // Still shown: a panel opened over it. Gone: its own panel closed, and the opener stays as it was.
            if (Focused is { IsActive: true, Owner.ActiveInScene: true }) opener = Focused;
            Focus(null);
        }
        if (scope is null) return;
        if (keyboardLed && Focused is null) Focus(opener is not null && Reachable(opener, scope) ? opener : First(scope));
        Act(input, scope);
    }

    void Act(InputState input, SceneObject scope)
    {
        bool back = input.IsKeyHeld(Key.LeftShift) || input.IsKeyHeld(Key.RightShift);
        if (Focused is Slider slider && (input.IsKeyPressed(Key.Left) || input.IsKeyPressed(Key.Right)))
        {
            slider.Nudge(input.IsKeyPressed(Key.Right) ? SliderStep : -SliderStep);
            keyboardLed = true;
        }
        else if (input.IsKeyPressed(Key.Tab)) Move(scope, back ? -1 : 1);
        else if (input.IsKeyPressed(Key.Down) || input.IsKeyPressed(Key.Right)) Move(scope, 1);
        else if (input.IsKeyPressed(Key.Up) || input.IsKeyPressed(Key.Left)) Move(scope, -1);
        else if (Focused is Button button && (input.IsKeyPressed(Key.Enter) || input.IsKeyPressed(Key.Space))) button.Click();
    }

    void Move(SceneObject scope, int step)
    {
        keyboardLed = true;
        Collect(scope);
        if (targets.Count == 0) return;
        int at = Focused is null ? -1 : targets.IndexOf(Focused);
        at = at < 0 ? (step > 0 ? 0 : targets.Count - 1) : (at + step + targets.Count) % targets.Count;
        var next = targets[at];
        targets.Clear();
        Focus(next);
    }

    void Focus(PointerTarget? target)
    {
        if (Focused == target) return;
        if (Focused is not null) Focused.IsFocused = false;
        Focused = target;
        if (target is not null) target.IsFocused = true;
    }
}
