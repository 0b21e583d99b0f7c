/*
 * Selects the comparison BoundCondition.Holds makes; IntEquals lands in its default arm, plain
 * equality.
 */
namespace Gunwall.Runtime.Animation;

public enum ConditionTest
{
    TriggerSet,
    BoolIs,
    Greater,
    Less,
    IntEquals,
}
