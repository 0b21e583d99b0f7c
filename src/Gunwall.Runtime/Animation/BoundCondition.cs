namespace Gunwall.Runtime.Animation;

/// <summary>A condition with its parameter looked up, ready to test against a controller's values.</summary>
internal readonly record struct BoundCondition(int Parameter, ConditionTest Test, float Value)
{
    public bool Holds(float[] values)
    {
        float current = values[Parameter];
        return Test switch
        {
            ConditionTest.TriggerSet => current != 0,
            ConditionTest.BoolIs => current != 0 == (Value != 0),
            ConditionTest.Greater => current > Value,
            ConditionTest.Less => current < Value,
            _ => current == Value,
        };
    }
}
