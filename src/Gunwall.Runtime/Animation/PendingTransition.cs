namespace Gunwall.Runtime.Animation;

/// <summary>A transition as written in a builder, by names; <see cref="From"/> is null for any state.</summary>
internal sealed record PendingTransition(string? From, string To, AnimationCondition[] When, float? ExitTime)
{
    public override string ToString() => $"transition {From ?? "(any state)"} → {To}";
}
