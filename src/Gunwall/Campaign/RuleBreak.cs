namespace Gunwall.Campaign;

/// <summary>A balance rule the content or a campaign breaks, and where.</summary>
public readonly record struct RuleBreak(string Rule, string Reason)
{
    public override string ToString() => Rule + ": " + Reason;
}
