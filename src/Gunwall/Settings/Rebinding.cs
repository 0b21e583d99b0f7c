namespace Gunwall.Settings;

public enum RebindOutcome
{
    Bound,
    Reserved,
    Taken,
}

/// <summary>What a rebinding did; when refused as taken, <see cref="Action"/> is the action that holds the key.</summary>
public readonly record struct Rebinding(RebindOutcome Outcome, GameAction Action);
