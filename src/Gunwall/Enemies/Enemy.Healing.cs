using Gunwall.Effects;
using Gunwall.Runtime.Common;

namespace Gunwall.Enemies;

public partial class Enemy
{
    /// <summary>Gives back up to <paramref name="amount"/> health, never above the full; false when dead or already full.</summary>
    public bool Heal(int amount)
    {
        if (enemyState == EnemyState.Death || !IsPlaying || currentHealth >= health || amount <= 0) return false;
        int given = Math.Min(amount, health - currentHealth);
        currentHealth += given;
        healthBar?.UpdateValue(currentHealth / (float)health);
        Services.Find<FloatingTextManager>()?.ShowText(NumberTexts.Of(given), Owner.Position, healthBarOffset, DamageTextColors.Heal, 0);
        return true;
    }
}
