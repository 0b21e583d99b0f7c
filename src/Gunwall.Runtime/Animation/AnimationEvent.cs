namespace Gunwall.Runtime.Animation;

/// <summary>
/// At <see cref="Time"/> seconds into its clip, calls the operation named <see cref="Operation"/> on the behaviours
/// of the animated object. <see cref="Argument"/> is passed when set: a string, float, int or bool
/// (an int or a string also reaches an operation that takes an enum).
/// </summary>
public readonly record struct AnimationEvent(float Time, string Operation, object? Argument = null);
