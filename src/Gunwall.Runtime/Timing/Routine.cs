using System.Collections;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Timing;

/// <summary>A running routine: a handle to stop it or to wait for it from another routine.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public Behaviour Owner { get; }

    internal IEnumerator Body { get; }

    public bool IsRunning { get; internal set; } = true;

    internal RoutineWait Wait;
    internal double WaitUntilTime;
    internal long WaitStamp;
    internal Routine? Awaited;
    internal Func<bool>? Condition;
}

internal enum RoutineWait
{
    NextFrame,
    GameSeconds,
    UnscaledSeconds,
    EndOfFrame,
    PhysicsStep,
    OtherRoutine,
    Condition,
}
