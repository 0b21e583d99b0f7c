/*
 * Resolves an animation event to method calls once, so that firing it later needs no lookup by
 * name. Bind asks EventOperations for a matching method on each behaviour of the owner and keeps
 * the hits in one of two forms: a combined delegate when the event has no argument, a list of
 * reflected calls when it has one. Invoke runs whichever form was filled.
 */
using System.Reflection;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Animation;

/// <summary>The behaviours of one object that answer one animation event, found once and then called directly.</summary>
internal sealed class AnimationEventBinding
{
    readonly Action? calls;
    readonly (MethodInfo Method, Behaviour Target, object?[] Arguments)[] callsWithArgument;

    AnimationEventBinding(Action? calls, (MethodInfo, Behaviour, object?[])[] callsWithArgument)
    {
        this.calls = calls;
        this.callsWithArgument = callsWithArgument;
    }

    /// <summary>Every behaviour on <paramref name="owner"/> but the controller itself with an operation of the event's name.</summary>
    public static AnimationEventBinding Bind(SceneObject owner, Behaviour controller, AnimationEvent e, string clipName, Log? log)
    {
        Action? calls = null;
        var withArgument = new List<(MethodInfo, Behaviour, object?[])>();
        foreach (var component in owner.Components)
        {
            if (component is not Behaviour b || b == controller) continue;
            var method = EventOperations.Find(b.GetType(), e.Operation, e.Argument?.GetType());
            if (method is null) continue;
            if (e.Argument is null)
            {
                // Receivers join one multicast delegate in component order; an exception from one
                // keeps those after it from running.
                calls += method.CreateDelegate<Action>(b);
                continue;
            }
            try
            {
                // Converting here rather than in Invoke means an enum name that does not parse is
                // logged once, while binding, and only this behaviour is left out.
                withArgument.Add((method, b, [EventOperations.Convert(e.Argument, method.GetParameters()[0].ParameterType)]));
            }
            catch (ArgumentException problem)
            {
                log?.Warning($"Animation event {e.Operation} in clip {clipName}: {e.Argument} does not fit {b.GetType().Name}.{e.Operation}: {problem.Message}");
            }
        }
        if (calls is null && withArgument.Count == 0) log?.Warning($"Animation event {e.Operation} in clip {clipName} has no receiver on {owner}");
        return new AnimationEventBinding(calls, [.. withArgument]);
    }

    public void Invoke()
    {
        calls?.Invoke();
        // Without DoNotWrapExceptions, reflection would hide an operation's exception inside a
        // TargetInvocationException, unlike the delegate call above.
        foreach (var (method, target, arguments) in callsWithArgument)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
