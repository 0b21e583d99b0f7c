namespace Gunwall.Runtime.Animation;

public enum AnimationParameterKind
{
    /// <summary>Set by the game, cleared by the transition it lets through.</summary>
    Trigger,
    Bool,
    Float,
    Int,
}
