using Gunwall.Player;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Play;

/// <summary>What each weapon did in the level, for the result panel: the gun's shots and hits, and the damage dealt by each.</summary>
public sealed partial class PlayTally
{
    public enum Weapon
    {
        Gun,
        Grenade,
        Rocket,
        Storm,
        Frost,
        Poison,
        Other,
    }

    readonly int[] damage = new int[(int)Weapon.Other + 1];

    public int shots;
    public int shotsOnTarget;

    /// <summary>The damage dealt by one weapon so far.</summary>
    public int DamageBy(Weapon weapon) => damage[(int)weapon];

    /// <summary>Share of the gun's bullets that met something they could damage; 0 before the first shot.</summary>
    public float Accuracy => shots == 0 ? 0 : shotsOnTarget / (float)shots;

    public void RecordShot(bool onTarget)
    {
        shots++;
        if (onTarget) shotsOnTarget++;
    }

    public void RecordDamage(SceneObject? instigator, int amount)
    {
        if (amount > 0) damage[(int)WeaponOf(instigator)] += amount;
    }

    static Weapon WeaponOf(SceneObject? instigator)
    {
        if (instigator is null) return Weapon.Other;
        if (instigator.Get<PlayerController>() is not null) return Weapon.Gun;
        if (instigator.Get<Grenade>() is not null) return Weapon.Grenade;
        if (instigator.Get<RocketController>() is not null) return Weapon.Rocket;
        return instigator.Get<EffectZone>()?.zoneType switch
        {
            EffectZoneType.Lightning => Weapon.Storm,
            EffectZoneType.Frozen => Weapon.Frost,
            EffectZoneType.Poison => Weapon.Poison,
            _ => Weapon.Other,
        };
    }
}
