using System.Globalization;
using Gunwall.App;
using Gunwall.Economy;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Campaign;

/// <summary>
/// The balance rules that the content alone decides, checked on paper: the damage a level needs against what the
/// earlier levels' coins buy, how fast enemy health grows, what a won try pays, and that every gun has a use.
/// </summary>
public static class BalanceRules
{
    public const float NeedOverReach = 1.1f;
    public const float WorldGrowth = 0.25f;
    public const float BossGrowth = 0.6f;
    public const float WonTryShareOfStep = 0.6f;

    public static List<RuleBreak> Check(GameContent content)
    {
        var broken = new List<RuleBreak>();
        var forecast = EconomyForecast.Run(content);
        NeededDamage(forecast, broken);
        HealthGrowth(content, forecast, broken);
        WonTryPays(forecast, broken);
        GunsHaveAUse(content, broken);
        return broken;
    }

    /// <summary>R2: the damage per second a level needs is at most 1.1 times what the pistol bought so far gives.</summary>
    static void NeededDamage(List<ForecastLevel> forecast, List<RuleBreak> broken)
    {
        foreach (var level in forecast)
        {
            if (level.NeededDamagePerSecond > NeedOverReach * level.GunDamagePerSecond)
                broken.Add(new("R2 damage needed", $"level {level.Level} needs {N(level.NeededDamagePerSecond)}/s, the pistol bought by then gives {N(level.GunDamagePerSecond)}/s ({level.Before})"));
        }
    }

    /// <summary>R3: total enemy health grows at most 25 % a level within a world, 60 % into a boss level.</summary>
    static void HealthGrowth(GameContent content, List<ForecastLevel> forecast, List<RuleBreak> broken)
    {
        for (int i = 1; i < forecast.Count; i++)
        {
            var (before, now) = (forecast[i - 1], forecast[i]);
            if (before.World != now.World || before.Health <= 0) continue;
            float limit = content.Levels[i].boss ? BossGrowth : WorldGrowth;
            float growth = now.Health / before.Health - 1;
            if (growth > limit)
                broken.Add(new("R3 health growth", $"level {now.Level} has {N(growth * 100)} % more enemy health than level {before.Level} ({N(now.Health)} after {N(before.Health)}); at most {N(limit * 100)} %"));
        }
    }

    /// <summary>R4, the won half: a won try pays at least 60 % of the next shop step worth buying.</summary>
    static void WonTryPays(List<ForecastLevel> forecast, List<RuleBreak> broken)
    {
        foreach (var level in forecast)
        {
            if (level.NextStepPrice > 0 && level.WonTryCoins < WonTryShareOfStep * level.NextStepPrice)
                broken.Add(new("R4 won try pays", $"a won try of level {level.Level} pays about {N(level.WonTryCoins)} coins; the next shop step costs {level.NextStepPrice}"));
        }
    }

    /// <summary>R6: no gun is worse than another in both damage per coin and damage per second, new or fully upgraded.</summary>
    static void GunsHaveAUse(GameContent content, List<RuleBreak> broken)
    {
        var guns = content.Guns.guns!;
        foreach (bool upgraded in new[] { false, true })
        {
            foreach (var a in guns)
            {
                foreach (var b in guns)
                {
                    if (a == b) continue;
                    var (aPerCoin, aPerSecond) = Figures(content, a, upgraded);
                    var (bPerCoin, bPerSecond) = Figures(content, b, upgraded);
                    if (aPerCoin < bPerCoin && aPerSecond < bPerSecond)
                        broken.Add(new("R6 every gun has a use", $"{a.gunType}{(upgraded ? " fully upgraded" : "")} gives {N(aPerCoin)} damage a coin and {N(aPerSecond)}/s, {b.gunType} more of both ({N(bPerCoin)}, {N(bPerSecond)}/s)"));
                }
            }
        }
    }

    public static (float PerCoin, float PerSecond) Figures(GameContent content, GunContent gun, bool upgraded)
    {
        int damage = GunFirepower.StepDamage(gun, upgraded ? gun.UpgradeSteps!.Count - 1 : 0);
        int price = gun.gunType == GunType.Pistol ? 0 : content.Economy.SwitchPrice(gun.gunType!.Value, 0);
        return (GunFirepower.SwitchDamagePerCoin(gun, damage, price), GunFirepower.DamagePerSecond(gun, damage));
    }

    static string N(double value) => value.ToString("0", CultureInfo.InvariantCulture);
}
