namespace Gunwall.Enemies.Content;

/// <summary>The items an enemy may drop, by the names enemies.json uses.</summary>
public static class DropItemNames
{
    /// <summary>A bag of coins, collected by touch like a coin but worth more.</summary>
    public const string CoinBag = "coinBag";

    public static readonly IReadOnlySet<string> All = new HashSet<string> { CoinBag };
}
