using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies.Building;

/// <summary>Shows an enemy's status on its picture: icy blue while held, sickly green while poisoned.</summary>
public sealed class EnemyTint : Behaviour
{
    static readonly Color Frozen = new(140, 200, 255);
    static readonly Color Poisoned = new(150, 230, 120);

    public Enemy? enemy;
    public SpriteDrawer? drawer;

    protected override void OnLateFrame()
    {
        if (enemy is null || drawer is null) return;
        drawer.MaterialColor = enemy.enemyEffect switch
        {
            EnemyEffect.Freeze => Frozen,
            EnemyEffect.Poison => Poisoned,
            _ => Color.White,
        };
    }
}
