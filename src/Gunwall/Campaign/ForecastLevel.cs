using Gunwall.Map;

namespace Gunwall.Campaign;

/// <summary>A level as the forecast sees it before it is played: the loadout bought so far and what the level asks and pays.</summary>
/// <param name="GunDamagePerSecond">The pistol's damage per second at the step bought so far.</param>
/// <param name="NextStepPrice">The price of the next shop step the policy would buy; 0 when nothing is left.</param>
public sealed record ForecastLevel(int Level, int World, Loadout Before, float GunDamagePerSecond, float NeededDamagePerSecond,
    float Health, float WonTryCoins, int NextStepPrice);
