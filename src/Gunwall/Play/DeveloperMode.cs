namespace Gunwall.Play;

/// <summary>Set from <c>--dev</c>: test keys and test buttons do nothing in a player's game.</summary>
public static class DeveloperMode
{
    public static bool Enabled { get; set; }
}
