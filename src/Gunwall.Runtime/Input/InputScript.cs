namespace Gunwall.Runtime.Input;

/// <summary>
/// A script's events and, when it is a recording, the seed, the frame step and the number of frames the recorded run
/// had: with them a replay of the same level is that run again, frame by frame, and as long.
/// </summary>
public sealed record InputScript(IReadOnlyList<TimedInputEvent> Events, int? Seed = null, double? Step = null, int? Frames = null);
