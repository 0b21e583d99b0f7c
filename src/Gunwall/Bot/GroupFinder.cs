using System.Numerics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Bot;

/// <summary>Counts the enemies a blast or a zone would catch, where they will be by the time it works.</summary>
public static class GroupFinder
{
    public static int InCircle(BattleSnapshot field, Vector2 center, float radius, float secondsAhead)
    {
        int count = 0;
        var enemies = field.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            var body = enemies[i].Ahead(secondsAhead, field.WallX);
            var nearest = Vector2.Clamp(center, body.Min, body.Max);
            if (Vector2.DistanceSquared(nearest, center) <= radius * radius) count++;
        }
        return count;
    }

    public static int InBox(BattleSnapshot field, Bounds area, float secondsAhead)
    {
        int count = 0;
        var enemies = field.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].Ahead(secondsAhead, field.WallX).Intersects(area)) count++;
        }
        return count;
    }

    /// <summary>The zone area that would catch the most enemies, or −1 when there are no areas.</summary>
    public static int BusiestArea(BattleSnapshot field, float secondsAhead, out int caught)
    {
        int best = -1;
        caught = -1;
        for (int i = 0; i < field.ZoneAreas.Count; i++)
        {
            int count = InBox(field, field.ZoneAreas[i], secondsAhead);
            if (count > caught)
            {
                caught = count;
                best = i;
            }
        }
        return best;
    }
}
