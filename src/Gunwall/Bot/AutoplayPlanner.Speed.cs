namespace Gunwall.Bot;

public sealed partial class AutoplayPlanner
{
    /// <summary>The field is calm with at most this many enemies, all at least this far from the wall.</summary>
    const int CalmCount = 2;
    const float CalmGap = 7;

    /// <summary>The wall is under pressure with this many enemies, or one this close.</summary>
    const int BusyCount = 5;
    const float PressureGap = 3;

    /// <summary>A wall this hurt never hurries.</summary>
    const float HurtShare = 0.25f;

    /// <summary>
    /// Game seconds after a toggle before the next: pressure is answered soon, but a lull must last before the
    /// game hurries again, so the speed does not flicker between waves.
    /// </summary>
    const float SlowDownSpacing = 1;
    const float SpeedUpSpacing = 4;

    float nextSlowDownAt;
    float nextSpeedUpAt;

    bool TrySpeed(BattleSnapshot field, out BotIntent intent)
    {
        intent = default;
        if (!field.Speed.Present || !field.Speed.Usable) return false;
        bool fast = field.TimeScale > 1;
        bool toggle = fast
            ? field.Time >= nextSlowDownAt && IsUnderPressure(field)
            : field.Time >= nextSpeedUpAt && IsCalm(field);
        if (!toggle) return false;
        nextSlowDownAt = field.Time + SlowDownSpacing;
        nextSpeedUpAt = field.Time + SpeedUpSpacing;
        intent = BotIntent.Press(field.Speed.Rect);
        return true;
    }

    static bool IsCalm(BattleSnapshot field) =>
        field.Enemies.Count <= CalmCount && field.FortressShare > HurtShare && ThreatRanking.CountNearWall(field, CalmGap) == 0;

    static bool IsUnderPressure(BattleSnapshot field) =>
        field.Enemies.Count >= BusyCount || field.FortressShare <= HurtShare || ThreatRanking.CountNearWall(field, PressureGap) > 0;
}
