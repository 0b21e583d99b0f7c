using Gunwall.Runtime.Drawing;

namespace Gunwall.Enemies.Building;

/// <summary>The pictures of one enemy kind's clips; a clip without pictures keeps the one shown before.</summary>
public sealed class EnemyFrames
{
    public Picture[] Idle = [];
    public Picture[] Walk = [];
    public Picture[] Attack = [];
    public Picture[] Hit = [];
    public Picture[] Die = [];
    public Picture[] Spawn = [];
    public Picture[] Summon = [];
}
