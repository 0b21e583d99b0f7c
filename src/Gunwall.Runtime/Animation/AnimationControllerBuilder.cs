namespace Gunwall.Runtime.Animation;

/// <summary>
/// Writes a controller in code (or from content files): states with clips, parameters, transitions.
/// The first state is the one a controller starts in unless <see cref="DefaultState"/> says otherwise.
/// Parameters that transitions test are declared by the test itself (a float for greater/less);
/// declare the others, or give initial values, with <see cref="Trigger"/>, <see cref="Bool"/>, <see cref="Float"/> and <see cref="Int"/>.
/// Transitions are tried in the order written, those from any state first; the first that passes is taken, one a frame.
/// </summary>
public sealed partial class AnimationControllerBuilder
{
    readonly List<AnimationState> states = [];
    readonly List<AnimationParameter> declared = [];
    readonly List<PendingTransition> transitions = [];
    string? defaultState;

    public AnimationControllerBuilder State(string name, AnimationClip clip, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(clip);
        if (!(speed >= 0) || !float.IsFinite(speed)) throw new ArgumentOutOfRangeException(nameof(speed), $"state {name} needs a speed of 0 or more");
        if (states.Exists(s => s.Name == name)) throw new ArgumentException($"state {name} is written twice", nameof(name));
        states.Add(new AnimationState(name, clip, speed));
        return this;
    }

    public AnimationControllerBuilder DefaultState(string name)
    {
        defaultState = name;
        return this;
    }

    public AnimationControllerBuilder Trigger(string name) => Declare(name, AnimationParameterKind.Trigger, 0);

    public AnimationControllerBuilder Bool(string name, bool initial = false) => Declare(name, AnimationParameterKind.Bool, initial ? 1 : 0);

    public AnimationControllerBuilder Float(string name, float initial = 0) => Declare(name, AnimationParameterKind.Float, initial);

    public AnimationControllerBuilder Int(string name, int initial = 0) => Declare(name, AnimationParameterKind.Int, initial);

    /// <summary>Leaves <paramref name="from"/> as soon as every condition holds.</summary>
    public AnimationControllerBuilder Transition(string from, string to, params AnimationCondition[] when)
    {
        if (when.Length == 0) throw new ArgumentException($"transition {from} → {to} has no condition; use {nameof(TransitionOnExit)} to leave at the end of the clip", nameof(when));
        return Add(new PendingTransition(from, to, when, null));
    }

    /// <summary>Leaves <paramref name="from"/> when its clip reaches its end (and every condition holds).</summary>
    public AnimationControllerBuilder TransitionOnExit(string from, string to, params AnimationCondition[] when) => TransitionOnExit(from, to, 1f, when);

    /// <summary>Leaves <paramref name="from"/> when its clip reaches <paramref name="exitTime"/> (progress, 1 = the end) and every condition holds.</summary>
    public AnimationControllerBuilder TransitionOnExit(string from, string to, float exitTime, params AnimationCondition[] when)
    {
        if (!(exitTime >= 0) || !float.IsFinite(exitTime)) throw new ArgumentOutOfRangeException(nameof(exitTime), $"transition {from} → {to} needs an exit time of 0 or more");
        return Add(new PendingTransition(from, to, when, exitTime));
    }

    /// <summary>
    /// Leaves whatever state is playing. Into the state already playing only when a trigger is among the
    /// conditions (so each trigger restarts it); a bool or float condition that stays true does not restart it every frame.
    /// </summary>
    public AnimationControllerBuilder FromAnyState(string to, params AnimationCondition[] when)
    {
        if (when.Length == 0) throw new ArgumentException($"transition from any state to {to} has no condition", nameof(when));
        return Add(new PendingTransition(null, to, when, null));
    }

    AnimationControllerBuilder Declare(string name, AnimationParameterKind kind, float initial)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (declared.Exists(p => p.Name == name)) throw new ArgumentException($"parameter {name} is declared twice", nameof(name));
        declared.Add(new AnimationParameter(name, kind, initial));
        return this;
    }

    AnimationControllerBuilder Add(PendingTransition transition)
    {
        ArgumentException.ThrowIfNullOrEmpty(transition.To);
        transitions.Add(transition with { When = [.. transition.When] });
        return this;
    }
}
