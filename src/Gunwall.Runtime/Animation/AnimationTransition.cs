namespace Gunwall.Runtime.Animation;

/// <summary>A way out of a state (or out of any state) into <see cref="Target"/>, with its conditions looked up.</summary>
internal sealed class AnimationTransition(int target, BoundCondition[] conditions, float? exitTime)
{
    public int Target { get; } = target;

    public BoundCondition[] Conditions { get; } = conditions;

    /// <summary>Progress of the source state's clip at which the transition may be taken; null for any time.</summary>
    public float? ExitTime { get; } = exitTime;

    /// <summary>Fires on an event rather than a level, so leading back into the current state (a restart) is allowed.</summary>
    public bool HasTrigger { get; } = Array.Exists(conditions, c => c.Test == ConditionTest.TriggerSet);

    public bool ConditionsHold(float[] values)
    {
        for (int i = 0; i < Conditions.Length; i++)
        {
            if (!Conditions[i].Holds(values)) return false;
        }
        return true;
    }

    /// <summary>Clears the triggers this transition used, so one setting lets one transition through.</summary>
    public void ConsumeTriggers(float[] values)
    {
        for (int i = 0; i < Conditions.Length; i++)
        {
            if (Conditions[i].Test == ConditionTest.TriggerSet) values[Conditions[i].Parameter] = 0;
        }
    }

    /// <summary>
    /// Whether the exit point lies in the step from one normalized time to the next. A looping clip offers it once a pass,
    /// so a state leaves at the end of a pass; a clip that has run out keeps offering it.
    /// </summary>
    public bool ExitReached(double before, double after, bool looping)
    {
        if (ExitTime is not { } exit) return true;
        if (after < exit) return false;
        if (!looping || before < exit) return true;
        return Math.Floor(after - exit) > Math.Floor(before - exit);
    }
}
