using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Objects;

public abstract partial class Behaviour
{
    // Shared by every host of the process (tests run several side by side).
    static readonly ConcurrentDictionary<(Type, string), MethodInfo> MethodsByName = new();

    Dictionary<string, Action>? namedCalls;

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => Host.Scheduler.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null) Host.Scheduler.Stop(routine);
    }

    public void StopAllRoutines() => Host.Scheduler.StopRoutines(this);

    /// <summary>Calls the parameterless operation <paramref name="operation"/> (use nameof) after a delay of game time.</summary>
    public void CallLater(string operation, float delay) => Host.Scheduler.Schedule(this, operation, ResolveCall(operation), delay, 0);

    /// <summary>Calls the operation after a delay, then again every <paramref name="interval"/> seconds.</summary>
    public void CallRepeating(string operation, float delay, float interval) =>
        Host.Scheduler.Schedule(this, operation, ResolveCall(operation), delay, interval > 0 ? interval : throw new ArgumentOutOfRangeException(nameof(interval)));

    public void CancelCall(string operation) => Scene?.Host.Scheduler.Cancel(this, operation);

    public void CancelAllCalls() => Scene?.Host.Scheduler.Cancel(this, null);

    public bool IsCallPending(string operation) => Scene is not null && Host.Scheduler.IsPending(this, operation);

    Action ResolveCall(string operation)
    {
        namedCalls ??= [];
        if (namedCalls.TryGetValue(operation, out var call)) return call;
        var key = (GetType(), operation);
        if (!MethodsByName.TryGetValue(key, out var method))
        {
            method = FindMethod(GetType(), operation)
                ?? throw new ArgumentException($"{GetType().Name} has no parameterless operation named {operation}", nameof(operation));
            method = MethodsByName.GetOrAdd(key, method);
        }
        call = method.CreateDelegate<Action>(this);
        namedCalls[operation] = call;
        return call;
    }

    static MethodInfo? FindMethod(Type type, string name)
    {
        const BindingFlags DeclaredMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null; t = t.BaseType)
        {
            var method = t.GetMethod(name, DeclaredMembers, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(void)) return method;
        }
        return null;
    }
}
