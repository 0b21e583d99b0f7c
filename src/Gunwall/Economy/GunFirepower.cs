using Gunwall.Guns;

namespace Gunwall.Economy;

/// <summary>What a gun deals, worked out from its content: a steady rate over clips and reloads, and a switch's worth of bullets.</summary>
public static class GunFirepower
{
    /// <summary>The wait between an emptied clip and the reload starting.</summary>
    const float ReloadStartDelay = 0.1f;

    /// <summary>The share of its damage a bullet deals on average: a random share from the gun's least up to all of it.</summary>
    public static float MeanShare(GunContent gun) => (gun.minPercentAffect * 0.01f + 1) * 0.5f;

    /// <summary>Mean damage of one trigger pull's bullets that hit, counting a pair's second gun.</summary>
    static float PerShot(GunContent gun, int damage) => damage * MeanShare(gun) * gun.accuracy * Math.Max(gun.maxBulletPerShoot, 1);

    /// <summary>Damage per second over full clips and their reloads, at the given damage per bullet.</summary>
    public static float DamagePerSecond(GunContent gun, int damage)
    {
        int perPull = gun.dualShot ? 2 : 1;
        int pulls = Math.Max(1, (gun.maxBulletClip + perPull - 1) / perPull);
        // A gun that pumps after each shot waits for the pump or the rate, whichever is longer.
        float interval = gun.reloadPerShoot ? Math.Max(gun.rate, gun.reloadTime) : gun.rate;
        float cycle = pulls * interval + ReloadStartDelay + gun.reloadTime;
        return gun.maxBulletClip * PerShot(gun, damage) / cycle;
    }

    /// <summary>Everything one switch to the gun deals before it runs dry: its clip and its store; unlimited for the pistol.</summary>
    public static float SwitchDamage(GunContent gun, int damage) =>
        gun.maxBulletStore < 0 ? float.PositiveInfinity : (gun.maxBulletClip + gun.maxBulletStore) * PerShot(gun, damage);

    /// <summary>Damage per coin of a switch; a free switch counts one coin.</summary>
    public static float SwitchDamagePerCoin(GunContent gun, int damage, int price) => SwitchDamage(gun, damage) / Math.Max(price, 1);

    public static int StepDamage(GunContent gun, int step) => gun.UpgradeSteps![Math.Clamp(step, 0, gun.UpgradeSteps.Count - 1)].damage;
}
