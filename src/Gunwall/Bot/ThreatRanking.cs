using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Bot;

/// <summary>
/// Orders the enemies by how soon each will hurt the wall: one already attacking comes first, then the one that
/// will arrive soonest, so a fast runner far off can come before a slow walker close by.
/// </summary>
public static class ThreatRanking
{
    /// <summary>A target the track cannot bring the muzzle level with is worth nothing to aim at.</summary>
    const float OutOfHeight = 1000;

    /// <summary>A target beyond the gun's sight is worth aiming at only when nothing nearer is in sight.</summary>
    const float OutOfSight = 100;

    /// <summary>Distance breaks ties between enemies that hurt the wall at the same time.</summary>
    const float GapWeight = 0.1f;

    const float SlowestSpeed = 0.1f;

    /// <summary>Seconds until the enemy reaches the place where it starts its attack; 0 once it attacks.</summary>
    public static float SecondsToHarm(in EnemySighting enemy, float wallX)
    {
        if (enemy.Attacking) return 0;
        float gap = enemy.Body.Min.X - wallX - enemy.Reach;
        return gap <= 0 ? 0 : gap / MathF.Max(enemy.Speed, SlowestSpeed);
    }

    /// <summary>Lower is more urgent.</summary>
    public static float Urgency(in EnemySighting enemy, BattleSnapshot field)
    {
        float score = SecondsToHarm(enemy, field.WallX) + GapWeight * field.GapToWall(enemy);
        var gunner = field.Gunner;
        if (!gunner.CanAimAt(enemy.Body.Min.Y, enemy.Body.Max.Y)) score += OutOfHeight;
        else if (enemy.Body.Min.X > gunner.Muzzle.X + gunner.Reach) score += OutOfSight;
        return score;
    }

    /// <summary>The index of the most urgent enemy, or −1 when there is none.</summary>
    public static int MostUrgent(BattleSnapshot field)
    {
        int best = -1;
        float bestScore = float.PositiveInfinity;
        var enemies = field.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            float score = Urgency(enemies[i], field);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }

    /// <summary>How many enemies attack or stand within this distance of the wall.</summary>
    public static int CountNearWall(BattleSnapshot field, float distance)
    {
        int count = 0;
        var enemies = field.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].Attacking || field.GapToWall(enemies[i]) < distance) count++;
        }
        return count;
    }
}
