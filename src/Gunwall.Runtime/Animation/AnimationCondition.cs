namespace Gunwall.Runtime.Animation;

/// <summary>One test of a transition on a named parameter; a transition passes when all of its tests hold.</summary>
public readonly record struct AnimationCondition(string Parameter, ConditionTest Test, float Value = 0)
{
    public static AnimationCondition Trigger(string parameter) => new(parameter, ConditionTest.TriggerSet);

    public static AnimationCondition Bool(string parameter, bool value = true) => new(parameter, ConditionTest.BoolIs, value ? 1 : 0);

    /// <summary>A float (or int) parameter above the value.</summary>
    public static AnimationCondition Greater(string parameter, float value) => new(parameter, ConditionTest.Greater, value);

    /// <summary>A float (or int) parameter below the value.</summary>
    public static AnimationCondition Less(string parameter, float value) => new(parameter, ConditionTest.Less, value);

    public static AnimationCondition IntEquals(string parameter, int value) => new(parameter, ConditionTest.IntEquals, value);
}
