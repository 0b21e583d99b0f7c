namespace Gunwall.Runtime.Input;

/// <summary>
/// A script's events and, when it is a recording, the seed and the frame step the recorded run had: with them a
/// replay of the same level is that run again, frame by frame.
/// </summary>
public sealed record InputScript(IReadOnlyList<TimedInputEvent> Events, int? Seed = null, double? Step = null);
