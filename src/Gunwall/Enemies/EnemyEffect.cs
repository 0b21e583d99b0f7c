using Gunwall.Art.Effects;

namespace Gunwall.Enemies;

/// <summary>The one status effect an enemy is under; BURNING and SHOKING are reserved.</summary>
public enum EnemyEffect
{
    None = 0,
    Burning = 1,
    Freeze = 2,
    Shocking = 3,
    Poison = 4,
    Explosion = 5,
}
