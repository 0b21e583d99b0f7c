using System.Numerics;
using Gunwall.Runtime.Common;

namespace Gunwall.Bot;

/// <summary>
/// The bot's choices, in order of priority: finish placing a zone, call a rocket when the wall is swamped, take a
/// better gun, throw a grenade at a group, put a zone on a group, set the game speed, pick up coins while it is
/// safe, and otherwise keep the gunner on the most urgent threat's line. It aims a little off, as a person would.
/// </summary>
public sealed partial class AutoplayPlanner(SeededRandom random)
{
    /// <summary>Half the spread of the aim around a target's middle, in world units.</summary>
    const float AimSpread = 0.12f;

    /// <summary>Coins are picked up only while no enemy is this close to the wall.</summary>
    const float CoinSafeGap = 4;

    public BotIntent Decide(BattleSnapshot field)
    {
        if (field.PlacingZone) return TouchZoneArea(field);
        if (TryRocket(field, out var intent)) return intent;
        if (TryBetterGun(field, out intent)) return intent;
        if (TryGrenade(field, out intent)) return intent;
        if (TryZone(field, out intent)) return intent;
        if (TrySpeed(field, out intent)) return intent;
        if (TryCoin(field, out intent)) return intent;
        return AimAtThreat(field);
    }

    BotIntent AimAtThreat(BattleSnapshot field)
    {
        int index = ThreatRanking.MostUrgent(field);
        if (index < 0) return BotIntent.Wait;
        var enemy = field.Enemies[index];
        var gunner = field.Gunner;
        float y = enemy.Center.Y + random.Range(-AimSpread, AimSpread);
        // Inside the body and inside the track's reach, when the two meet.
        float low = MathF.Max(enemy.Body.Min.Y, gunner.LowestAim);
        float high = MathF.Min(enemy.Body.Max.Y, gunner.HighestAim);
        if (low <= high) y = Math.Clamp(y, low, high);
        return BotIntent.Aim(new Vector2(enemy.Center.X, y), enemy.Source);
    }

    bool TryCoin(BattleSnapshot field, out BotIntent intent)
    {
        intent = default;
        if (field.CoinsOnField.Count == 0 || ThreatRanking.CountNearWall(field, CoinSafeGap) > 0) return false;
        // The coin nearest the wall: the shortest reach away from the fight.
        int best = -1;
        for (int i = 0; i < field.CoinsOnField.Count; i++)
        {
            var coin = field.CoinsOnField[i];
            // A coin under a HUD button is left there: the tap would press the button.
            if (!field.IsOnScreen(coin) || !field.IsFieldAt(field.Camera.WorldToScreen(coin))) continue;
            if (best < 0 || coin.X < field.CoinsOnField[best].X) best = i;
        }
        if (best < 0) return false;
        intent = BotIntent.Collect(field.CoinsOnField[best]);
        return true;
    }
}
