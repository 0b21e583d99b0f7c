using Gunwall.App;
using Gunwall.Economy;
using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Campaign;

/// <summary>
/// How the campaign spends between levels: it keeps a reserve for grenades and rockets, buys the gun upgrade
/// that adds the most damage per coin, and after a level's first fall buys the wall's next step first (after any
/// fall the reserve is spent on the next try too). In play it keeps the
/// price of that next upgrade while the upgrade beats what the coins would do as grenades.
/// </summary>
public sealed class SpendingPolicy(GameContent content)
{
    /// <summary>Grenades' worth the campaign keeps for the wall's bad moments.</summary>
    const int ReserveGrenades = 2;

    /// <summary>Switches to a bought gun a level is counted to hold.</summary>
    const float SwitchesPerLevel = 1;

    public int Reserve => ReserveGrenades * content.Economy.grenadePrice;

    /// <summary>The next step to buy with these coins, or null when nothing is worth it or affordable.</summary>
    /// <param name="levelPassed">The highest level passed: it unlocks the guns' upgrades.</param>
    /// <param name="nextLevel">The level to be played next: its length weighs a gun step's worth.</param>
    /// <param name="afterFall">A try was just lost: the reserve goes into the next try's strength too.</param>
    /// <param name="wallFirst">The wall's next step comes before damage; by default after a fall.</param>
    public Purchase? Next(Loadout have, int coins, int levelPassed, int nextLevel, bool afterFall, bool? wallFirst = null)
    {
        var wall = WallStep(have);
        if ((wallFirst ?? afterFall) && wall is { } w && w.Price <= coins) return w;
        int spendable = afterFall ? coins : coins - Reserve;
        var best = BestGunStep(have, levelPassed, nextLevel);
        if (best is { } b) return b.Price <= spendable ? b : null;
        return wall is { } last && last.Price <= spendable ? last : null;
    }

    /// <summary>
    /// What the bot saves in play: the next upgrade's price, and the damage per coin that upgrade gives over the
    /// levels left (a buy in play worth less per coin waits); after a fall, the wall's next step comes first.
    /// </summary>
    public (int Coins, float Worth) KeepInPlay(Loadout have, int levelPassed, int nextLevel, bool afterFall)
    {
        if (afterFall && WallStep(have) is { } wall) return (wall.Price, float.PositiveInfinity);
        if (BestGunStep(have, levelPassed, nextLevel) is not { } step) return (0, 0);
        int levelsLeft = Math.Max(1, content.Levels.Count - nextLevel + 1);
        return (step.Price, step.Value * levelsLeft);
    }

    Purchase? WallStep(Loadout have)
    {
        var steps = content.Fortress.UpgradeSteps!;
        int next = have.Wall + 1;
        return have.Wall >= 0 && next < steps.Length ? new Purchase(null, steps[next].price, 0) : null;
    }

    Purchase? BestGunStep(Loadout have, int levelPassed, int nextLevel)
    {
        Purchase? best = null;
        var taken = GunTakenInPlay(have, nextLevel);
        foreach (var gun in content.Guns.guns!)
        {
            if (gun.gunType is not { } type || levelPassed < gun.unlockAtLevel) continue;
            // Steps of a gun the bot never switches to would buy nothing.
            if (type != GunType.Pistol && type != taken) continue;
            int step = have.Gun(type);
            if (step < 0 || step + 1 >= gun.UpgradeSteps!.Count) continue;
            int price = gun.UpgradeSteps[step + 1].price;
            float value = Gain(gun, step, nextLevel) / Math.Max(price, 1);
            if (best is null || value > best.Value.Value) best = new Purchase(type, price, value);
        }
        return best;
    }

    /// <summary>The gun the bot switches to in play: the unlocked one with the most damage per coin, as its planner picks.</summary>
    GunType? GunTakenInPlay(Loadout have, int level)
    {
        GunType? taken = null;
        float best = 0;
        int world = content.Levels[Math.Clamp(level, 1, content.Levels.Count) - 1].world;
        foreach (var gun in content.Guns.guns!)
        {
            if (gun.gunType is not { } type || type == GunType.Pistol || (world < 2 && level < gun.unlockAtLevel)) continue;
            int step = Math.Max(0, have.Gun(type));
            float value = GunFirepower.SwitchDamagePerCoin(gun, GunFirepower.StepDamage(gun, step), content.Economy.SwitchPrice(type, 0));
            if (value > best)
            {
                best = value;
                taken = type;
            }
        }
        return taken;
    }

    /// <summary>Damage a level gains from the gun's next step: the pistol fires all level, another gun one switch's bullets.</summary>
    float Gain(GunContent gun, int step, int nextLevel)
    {
        int now = gun.UpgradeSteps![step].damage, then = gun.UpgradeSteps[step + 1].damage;
        if (gun.maxBulletStore < 0)
        {
            var level = content.Levels[Math.Clamp(nextLevel, 1, content.Levels.Count) - 1];
            float seconds = LevelFigures.SpawnSeconds(level) + LevelFigures.MarchSeconds;
            return (GunFirepower.DamagePerSecond(gun, then) - GunFirepower.DamagePerSecond(gun, now)) * seconds;
        }
        return (GunFirepower.SwitchDamage(gun, then) - GunFirepower.SwitchDamage(gun, now)) * SwitchesPerLevel;
    }
}
