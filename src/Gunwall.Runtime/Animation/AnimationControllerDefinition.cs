namespace Gunwall.Runtime.Animation;

/// <summary>
/// The shape of a controller: states, parameters and transitions. Immutable, so every copy of an object
/// (and every enemy of a kind) can share one; the values that change live in each <see cref="AnimationController"/>.
/// Made by <see cref="AnimationControllerBuilder"/>.
/// </summary>
public sealed class AnimationControllerDefinition
{
    readonly AnimationState[] states;
    readonly AnimationParameter[] parameters;
    readonly Dictionary<string, int> stateIndex = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> clipLengths = new(StringComparer.Ordinal);

    internal AnimationControllerDefinition(AnimationState[] states, AnimationParameter[] parameters,
        AnimationTransition[][] transitionsFrom, AnimationTransition[] transitionsFromAny, int defaultState)
    {
        this.states = states;
        this.parameters = parameters;
        TransitionsFrom = transitionsFrom;
        TransitionsFromAny = transitionsFromAny;
        DefaultStateIndex = defaultState;
        for (int i = 0; i < states.Length; i++)
        {
            stateIndex[states[i].Name] = i;
            clipLengths.TryAdd(states[i].Clip.Name, states[i].Clip.Length);
        }
        for (int i = 0; i < parameters.Length; i++) parameterIndex[parameters[i].Name] = i;
    }

    public IReadOnlyList<AnimationState> States => states;

    public IReadOnlyList<AnimationParameter> Parameters => parameters;

    public AnimationState DefaultState => states[DefaultStateIndex];

    internal int DefaultStateIndex { get; }

    internal AnimationTransition[][] TransitionsFrom { get; }

    internal AnimationTransition[] TransitionsFromAny { get; }

    /// <summary>-1 when there is no such state.</summary>
    public int IndexOfState(string name) => stateIndex.GetValueOrDefault(name, -1);

    /// <summary>-1 when there is no such parameter.</summary>
    public int IndexOfParameter(string name) => parameterIndex.GetValueOrDefault(name, -1);

    /// <summary>Seconds of the first clip of that name, in state order; 0 when no state plays one.</summary>
    public float GetClipLength(string clipName) => clipLengths.GetValueOrDefault(clipName);

    internal void CopyInitialValues(float[] values)
    {
        for (int i = 0; i < parameters.Length; i++) values[i] = parameters[i].Initial;
    }
}
