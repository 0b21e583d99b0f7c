namespace Gunwall.Enemies.Content;

/// <summary>The silhouettes the enemy pictures are drawn from.</summary>
public enum EnemyFigure
{
    Soldier,
    Brute,
    Gunner,
    Grenadier,
    Shaman,
    Mole,
    Bomber,
}
