namespace Gunwall.Runtime.Animation;

/// <summary>A state of a controller: the clip it plays and how fast, as a factor on the controller's speed.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip, float Speed = 1f);
