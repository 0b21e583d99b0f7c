/*
 * Feeds a fresh PlayTally by hand, with no host or scene, and reads back its totals. The damage
 * test turns a name into an instigator object through Instigator and With, then checks the total
 * of every weapon. The accuracy test records shots directly.
 */
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Tests.Play;

/// <summary>The level's tally of what each weapon did: damage goes to the weapon that dealt it, shots count towards accuracy.</summary>
public sealed class PlayTallyWeaponsTests
{
    /// <summary>
    /// RecordDamage is given an object, not a component, so the part is wrapped in one that carries
    /// nothing else added here.
    /// </summary>
    static SceneObject With(Component part)
    {
        var obj = new SceneObject(part.GetType().Name);
        obj.Add(part);
        return obj;
    }

    public static TheoryData<string, PlayTally.Weapon> Instigators => new()
    {
        { "gunner", PlayTally.Weapon.Gun },
        { "grenade", PlayTally.Weapon.Grenade },
        { "rocket", PlayTally.Weapon.Rocket },
        { "storm", PlayTally.Weapon.Storm },
        { "frost", PlayTally.Weapon.Frost },
        { "poison", PlayTally.Weapon.Poison },
        { "nobody", PlayTally.Weapon.Other },
    };

    /// <summary>
    /// An unlisted name falls through to null, so a misspelt one would be tallied as "nobody".
    /// </summary>
    static SceneObject? Instigator(string name) => name switch
    {
        "gunner" => With(new PlayerController()),
        "grenade" => With(new Grenade()),
        "rocket" => With(new RocketController()),
        "storm" => With(new EffectZone { zoneType = EffectZoneType.Lightning }),
        "frost" => With(new EffectZone { zoneType = EffectZoneType.Frozen }),
        "poison" => With(new EffectZone { zoneType = EffectZoneType.Poison }),
        _ => null,
    };

    [Theory]
    [MemberData(nameof(Instigators))]
    public void Damage_goes_to_the_weapon_that_dealt_it_and_nothing_else(string instigator, PlayTally.Weapon weapon)
    {
        var tally = new PlayTally();
        var by = Instigator(instigator);

        tally.RecordDamage(by, 30);
        tally.RecordDamage(by, 12);
        tally.RecordDamage(by, 0);

        // The expected weapon holds 30 + 12 + 0 = 42, and the others must stay at 0, which catches
        // damage counted twice.
        foreach (var each in Enum.GetValues<PlayTally.Weapon>()) Assert.Equal(each == weapon ? 42 : 0, tally.DamageBy(each));
    }

    [Fact]
    public void Accuracy_is_the_share_of_shots_on_target_and_none_before_the_first()
    {
        var tally = new PlayTally();
        // With no shots the share would be 0 / 0, and the tally must answer 0.
        Assert.Equal(0, tally.Accuracy);

        tally.RecordShot(onTarget: true);
        tally.RecordShot(onTarget: false);
        tally.RecordShot(onTarget: true);
        tally.RecordShot(onTarget: true);

        // Three hits in four shots give 0.75, which a float holds exactly, so plain equality
        // works.
        Assert.Equal((4, 3, 0.75f), (tally.shots, tally.shotsOnTarget, tally.Accuracy));
    }
}
