using Gunwall.Art.Effects;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Bot;

public sealed partial class AutoplayPlanner
{
    /// <summary>Enemies a grenade must catch to be worth its price.</summary>
    const int GrenadeGroup = 3;

    /// <summary>Enemies a zone must catch; zones cost nothing but their cool-down.</summary>
    const int ZoneGroup = 2;

    /// <summary>A rocket hits every enemy: worth it for a crowd, or for a swamped wall that is already hurt.</summary>
    const int RocketCrowd = 6;
    const int RocketSwamp = 3;
    const float RocketHurtShare = 0.6f;
    const float SwampGap = 2.5f;

    /// <summary>
    /// Damage per coin a gun must give to be worth its price: a grenade on a group of three gives about six, so a
    /// gun with a small store for a big price is left for the grenades and rockets.
    /// </summary>
    const float GunWorth = 8;

    /// <summary>A blast counts a little smaller than it is: the enemies may not walk quite as foreseen.</summary>
    const float BlastShare = 0.85f;

    /// <summary>Seconds from a zone button's tap to the zone working.</summary>
    const float ZoneLead = 0.4f;

    /// <summary>The same kind of button is not tapped again sooner: the game needs a moment to show the effect.</summary>
    const float PressSpacing = 0.8f;

    /// <summary>
    /// Coins saved for the next shop upgrade, and the damage per coin that upgrade gives over the levels left: a buy
    /// in play worth less per coin leaves the savings alone. The reserve is kept for the wall's bad moments: it is
    /// spent only once the wall is this hurt.
    /// </summary>
    public int KeepCoins { get; set; }
    public float KeepWorth { get; set; }
    public int ReserveCoins { get; set; }
    const float SpendAllShare = 0.4f;

    float nextGunAt;
    float nextGrenadeAt;
    float nextRocketAt;
    float nextZoneAt;

    /// <param name="worth">Damage per coin of the buy in view.</param>
    int Spendable(BattleSnapshot field, float worth)
    {
        int saved = worth >= KeepWorth ? 0 : KeepCoins;
        int reserve = field.FortressShare <= SpendAllShare ? 0 : ReserveCoins;
        return Math.Max(0, field.Coins - saved - reserve);
    }

    static float PerCoin(float damage, int price) => damage / Math.Max(price, 1);

    bool TryRocket(BattleSnapshot field, out BotIntent intent)
    {
        intent = default;
        float worth = PerCoin(field.Enemies.Count * field.RocketDamage, field.Rocket.Price);
        if (field.Time < nextRocketAt || !field.Rocket.AffordableWith(Spendable(field, worth))) return false;
        bool crowd = field.Enemies.Count >= RocketCrowd;
        bool swamped = ThreatRanking.CountNearWall(field, SwampGap) >= RocketSwamp && field.FortressShare < RocketHurtShare;
        if (!crowd && !swamped) return false;
        nextRocketAt = field.Time + PressSpacing;
        intent = BotIntent.Press(field.Rocket.Rect);
        return true;
    }

    /// <summary>From the pistol to the unlocked gun that gives the most damage for the coins it costs.</summary>
    bool TryBetterGun(BattleSnapshot field, out BotIntent intent)
    {
        intent = default;
        if (field.Time < nextGunAt || field.Gunner.Gun != GunType.Pistol) return false;
        int best = -1;
        for (int i = 0; i < field.Guns.Count; i++)
        {
            var offer = field.Guns[i];
            if (offer.Gun == GunType.Pistol || offer.Value < GunWorth || !offer.Button.AffordableWith(Spendable(field, offer.Value))) continue;
            if (best < 0 || offer.Value > field.Guns[best].Value) best = i;
        }
        if (best < 0) return false;
        nextGunAt = field.Time + PressSpacing;
        intent = BotIntent.Press(field.Guns[best].Button.Rect);
        return true;
    }

    bool TryGrenade(BattleSnapshot field, out BotIntent intent)
    {
        intent = default;
        var flight = field.GrenadeFlight;
        if (field.Time < nextGrenadeAt || !flight.Known) return false;
        var blast = flight.BlastFrom(field.Gunner.ThrowPoint);
        int caught = GroupFinder.InCircle(field, blast, flight.Radius * BlastShare, flight.Seconds);
        if (caught < GrenadeGroup || !field.Grenade.AffordableWith(Spendable(field, PerCoin(caught * field.GrenadeDamage, field.Grenade.Price)))) return false;
        // The next grenade waits for this one's blast: until then the same group would count again.
        nextGrenadeAt = field.Time + MathF.Max(PressSpacing, flight.Seconds);
        intent = BotIntent.Press(field.Grenade.Rect);
        return true;
    }

    bool TryZone(BattleSnapshot field, out BotIntent intent)
    {
        intent = default;
        if (field.Time < nextZoneAt || UsableZone(field) is not { } button) return false;
        int area = GroupFinder.BusiestArea(field, ZoneLead, out int caught);
        if (area < 0 || caught < ZoneGroup || !ZoneSpot.TryFind(field, field.ZoneAreas[area], out var spot)) return false;
        nextZoneAt = field.Time + PressSpacing;
        intent = BotIntent.PlaceZone(button.Rect, spot);
        return true;
    }

    /// <summary>The zone button pressed last is waiting: touch the busiest area where nothing else lies.</summary>
    BotIntent TouchZoneArea(BattleSnapshot field)
    {
        int area = GroupFinder.BusiestArea(field, ZoneLead, out _);
        if (area >= 0 && ZoneSpot.TryFind(field, field.ZoneAreas[area], out var spot)) return BotIntent.TouchField(spot);
        for (int i = 0; i < field.ZoneAreas.Count; i++)
        {
            if (ZoneSpot.TryFind(field, field.ZoneAreas[i], out spot)) return BotIntent.TouchField(spot);
        }
        return BotIntent.Wait;
    }

    /// <summary>Frost holds a group where it stands, so it comes first; then lightning, then poison.</summary>
    static HudControl? UsableZone(BattleSnapshot field)
    {
        HudControl? best = null;
        int bestRank = int.MaxValue;
        foreach (var zone in field.Zones)
        {
            if (!zone.Button.Present || !zone.Button.Usable) continue;
            int rank = zone.Type switch
            {
                EffectZoneType.Frozen => 0,
                EffectZoneType.Lightning => 1,
                _ => 2,
            };
            if (rank < bestRank)
            {
                bestRank = rank;
                best = zone.Button;
            }
        }
        return best;
    }
}
