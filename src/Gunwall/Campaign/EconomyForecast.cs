using Gunwall.App;
using Gunwall.Economy;
using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Campaign;

/// <summary>
/// The campaign worked out on paper: every level won on its first try, a set share of its drops picked up, and the
/// coins spent by the campaign's own policy between levels.
/// </summary>
public static class EconomyForecast
{
    /// <summary>The share of dropped coins a player picks up: a few lie under the fight or beyond the view.</summary>
    public const float PickupShare = 0.75f;

    /// <summary>The balance a fresh game starts with.</summary>
    public const int StartCoins = 200;

    public static List<ForecastLevel> Run(GameContent content)
    {
        var policy = new SpendingPolicy(content);
        var pistol = content.Guns.For(GunType.Pistol);
        var have = new Loadout(0, [.. Enum.GetValues<GunType>().Select(_ => 0)]);
        float coins = StartCoins;
        var levels = new List<ForecastLevel>();
        foreach (var level in content.Levels)
        {
            int passed = level.level - 1;
            while (policy.Next(have, (int)coins, passed, level.level, afterFall: false) is { } buy)
            {
                coins -= buy.Price;
                have = buy.Gun is { } gun ? have.WithGun(gun, have.Gun(gun) + 1) : have.WithWall(have.Wall + 1);
            }
            float won = LevelFigures.DropCoins(level, content.Enemies) * PickupShare;
            int next = policy.Next(have, int.MaxValue, level.level, level.level + 1, afterFall: false)?.Price ?? 0;
            levels.Add(new ForecastLevel(level.level, level.world, have,
                GunFirepower.DamagePerSecond(pistol, GunFirepower.StepDamage(pistol, have.Gun(GunType.Pistol))),
                LevelFigures.NeededDamagePerSecond(level, content.Enemies), LevelFigures.TotalHealth(level, content.Enemies), won, next));
            coins += won;
        }
        return levels;
    }
}
