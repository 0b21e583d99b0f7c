namespace Gunwall.Runtime.Animation;

/// <summary>A named input of a controller and the value it starts with (bools and triggers as 0 or 1).</summary>
public readonly record struct AnimationParameter(string Name, AnimationParameterKind Kind, float Initial);
