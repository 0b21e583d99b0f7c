/*
 * Turns the collected states, transitions and parameters into a definition in which names have
 * become array indexes. Build resolves each transition's states through IndexOf and its conditions
 * through ParameterFor, which may add parameters as it goes. An unknown state or a test that does
 * not fit its parameter's kind throws, with the place it was found in the message.
 */
namespace Gunwall.Runtime.Animation;

public sealed partial class AnimationControllerBuilder
{
    /// <summary>Checks the names and makes the shareable definition; throws naming the first fault.</summary>
    public AnimationControllerDefinition Build()
    {
        if (states.Count == 0) throw new InvalidOperationException("a controller needs at least one state");
        var stateArray = states.ToArray();
        int start = defaultState is null ? 0 : IndexOf(stateArray, defaultState, "default state");
        // A copy, so parameters added by conditions below stay out of the declared list.
        var parameters = new List<AnimationParameter>(declared);
        var from = new List<AnimationTransition>[stateArray.Length];
        for (int i = 0; i < from.Length; i++) from[i] = [];
        var fromAny = new List<AnimationTransition>();
        foreach (var pending in transitions)
        {
            string where = pending.ToString();
            int target = IndexOf(stateArray, pending.To, where);
            var conditions = new BoundCondition[pending.When.Length];
            for (int i = 0; i < conditions.Length; i++)
            {
                var c = pending.When[i];
                // Parameters are only ever appended, so an index bound here stays right as the
                // list grows.
                conditions[i] = new BoundCondition(ParameterFor(parameters, c, where), c.Test, c.Value);
            }
            var transition = new AnimationTransition(target, conditions, pending.ExitTime);
            // Order is kept within each list, and the controller takes the first transition that
            // passes, so adding order is priority.
            if (pending.From is null) fromAny.Add(transition);
            else from[IndexOf(stateArray, pending.From, where)].Add(transition);
        }
        return new AnimationControllerDefinition(stateArray, [.. parameters], Array.ConvertAll(from, l => l.ToArray()), [.. fromAny], start);
    }

    static int IndexOf(AnimationState[] states, string name, string where)
    {
        int index = Array.FindIndex(states, s => s.Name == name);
        return index >= 0 ? index : throw new InvalidOperationException($"{where}: there is no state {name}");
    }

    /// <summary>The parameter a condition tests, declared by the test when nobody declared it.</summary>
    static int ParameterFor(List<AnimationParameter> parameters, AnimationCondition condition, string where)
    {
        int index = parameters.FindIndex(p => p.Name == condition.Parameter);
        if (index < 0)
        {
            // The first test fixes the kind: with an undeclared name, IntEquals then Greater works
            // on one Int, but Greater then IntEquals throws, as Greater has made it a Float.
            parameters.Add(new AnimationParameter(condition.Parameter, KindTestedBy(condition.Test), 0));
            return parameters.Count - 1;
        }
        var kind = parameters[index].Kind;
        bool fits = condition.Test switch
        {
            ConditionTest.TriggerSet => kind == AnimationParameterKind.Trigger,
            ConditionTest.BoolIs => kind == AnimationParameterKind.Bool,
            ConditionTest.IntEquals => kind == AnimationParameterKind.Int,
            _ => kind is AnimationParameterKind.Float or AnimationParameterKind.Int,
        };
        return fits ? index : throw new InvalidOperationException($"{where}: {condition.Test} cannot test {kind} parameter {condition.Parameter}");
    }

    /// <summary>
    /// Greater and Less fit Float and Int alike; undeclared, they get Float.
    /// </summary>
    static AnimationParameterKind KindTestedBy(ConditionTest test) => test switch
    {
        ConditionTest.TriggerSet => AnimationParameterKind.Trigger,
        ConditionTest.BoolIs => AnimationParameterKind.Bool,
        ConditionTest.IntEquals => AnimationParameterKind.Int,
        _ => AnimationParameterKind.Float,
    };
}
