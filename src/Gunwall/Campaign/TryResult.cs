namespace Gunwall.Campaign;

/// <summary>One try of a level: how it ended and what it paid.</summary>
/// <param name="CoinsCollected">Coins picked up on the field.</param>
/// <param name="CoinsSpent">Coins spent in play: grenades, rockets and gun switches.</param>
/// <param name="WallShare">The wall's health left at the end, as a share of its full health.</param>
public sealed record TryResult(bool Won, int Stars, int CoinsCollected, int CoinsSpent, double WallShare, double GameSeconds, double WallSeconds);
