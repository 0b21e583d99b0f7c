using System.Numerics;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Physics;

namespace Gunwall.Bot;

/// <summary>
/// Where to touch a zone area so the touch finds the area itself: the game takes whatever lies first under the
/// finger, so a point on an enemy or a coin would miss. Tries the middle first, then points towards the edges.
/// </summary>
public static class ZoneSpot
{
    /// <summary>Room left around a body, in world units.</summary>
    const float Margin = 0.2f;

    const float CoinRadius = 0.4f;

    static readonly Vector2[] Tries =
    [
        new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.25f, 0.5f), new(0.75f, 0.5f),
        new(0.25f, 0.85f), new(0.75f, 0.85f), new(0.25f, 0.15f), new(0.75f, 0.15f),
    ];

    public static bool TryFind(BattleSnapshot field, Bounds area, out Vector2 point)
    {
        foreach (var share in Tries)
        {
            point = area.Min + share * area.Size;
            if (IsClear(field, point)) return true;
        }
        point = default;
        return false;
    }

    static bool IsClear(BattleSnapshot field, Vector2 point)
    {
        if (!field.IsOnScreen(point) || !field.IsFieldAt(field.Camera.WorldToScreen(point))) return false;
        foreach (var enemy in field.Enemies)
        {
            if (enemy.Body.Expanded(2 * Margin).Contains(point)) return false;
        }
        foreach (var coin in field.CoinsOnField)
        {
            if (Vector2.DistanceSquared(coin, point) < CoinRadius * CoinRadius) return false;
        }
        return true;
    }
}
